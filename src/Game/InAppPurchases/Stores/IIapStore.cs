using Platform.Store;

namespace Game.InAppPurchases.Stores;

public enum ProductOwnership
{
    Unknown = 0,
    NotOwned = 1,
    Owned = 2,
}

public readonly record struct ProductInfo(ProductMetadata? MetaData);

/// <summary>
/// The only door to the store. A purchase's result comes back as <c>ProductPurchased</c> or <c>ProductPurchaseFailed</c>.
/// </summary>
public interface IIapStore
{
    /// <summary>Raised after every attempt, with whether it succeeded.</summary>
    event Action<bool>? InitializeComplete;

    IAPManager.InitState InitializationState { get; }
    bool IsInitialized { get; }
    bool FetchCompleted { get; }
    List<StoreProduct> PendingProducts { get; }
    bool NotLoggedIn { get; }

    void Init();

    void SetFakeStoreUiMode(FakeStoreUiMode mode);

    /// <summary>Whether the purchase was sent to the store.</summary>
    bool InitiatePurchaseRequest(string iapProductId, string? payload = null);

    bool GetProductInfo(string iapId, out ProductInfo info);

    /// <summary>The catalog's price, or 0 for a product that it does not list.</summary>
    decimal GetUSDPrice(string productId);

    bool IsProductOwned(string iapId);

    ProductOwnership GetProductOwnership(string iapId);

    void RestorePurchases();
}

public static class StorePrices
{
    /// <summary>The product's price in the player's currency, when the store has one.</summary>
    public static ProductMetadata? ListingOf(this IIapStore store, string iapId) =>
        store.GetProductInfo(iapId, out var info) ? info.MetaData : null;
}
