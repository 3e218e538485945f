using Platform.Store;

namespace Game.InAppPurchases.InAppItems;

public interface IPurchaseProcessor
{
    /// <summary>Grants or restores the product, and says whether its order may be finished.</summary>
    bool ProcessInAppPurchase(StoreProduct product, string storeId, bool isRestored, bool isAutomatic);
}

/// <summary>A purchase in two steps, for a shop: preview, then confirm.</summary>
public interface IIapShopPurchaseProtocol
{
    Task<bool> InitPreview(IInAppProduct product, Action? onFinishedPreview);

    bool ConfirmPurchase();

    void CancelPurchase();

    void RestoreOwnedItem(IInAppProduct product);
}
