namespace Platform.Store;

/// <summary>An initialized store.</summary>
public interface IStoreController
{
    IReadOnlyList<StoreProduct?>? Products { get; }

    StoreProduct? WithId(string id);

    void InitiatePurchase(string productId, string payload);

    /// <summary>Finishes the oldest pending order of the product.</summary>
    void ConfirmPendingPurchase(StoreProduct product);

    /// <summary>Refreshes these products. Their pending orders reach the listener before the fetch reports success.</summary>
    void FetchAdditionalProducts(
        IReadOnlySet<ProductDefinition> products, Action onSuccess, Action<InitializationFailureReason, string> onFailure);
}
