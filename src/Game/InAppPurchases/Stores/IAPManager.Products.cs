/*
 * Answers questions about single products: price data, ownership and the store's own product
 * object. Lookups in the store go through CanLookUp, and when it refuses they answer false or
 * Unknown instead of throwing. GetUSDPrice stands apart, as it reads the default catalog and needs
 * no initialized store.
 */
using System.Diagnostics.CodeAnalysis;
using Platform.Store;
using static System.FormattableString;

namespace Game.InAppPurchases.Stores;

public abstract partial class IAPManager
{
    public bool GetProductInfo(string iapId, out ProductInfo info)
    {
        var product = CanLookUp(iapId) ? controller.WithId(iapId) : null;
        // Google's metadata wins over the general one. The out value is set even when the method
        // returns false, and then holds no metadata.
        info = new ProductInfo(product?.GoogleMetadata ?? product?.Metadata);
        if (info.MetaData is { } metadata)
        {
            Log.Info(Invariant($"[IAP] Found product '{iapId}', localizedPrice = {metadata.LocalizedPrice}, ")
                + $"localizedPriceString = {metadata.LocalizedPriceString}");
            return true;
        }

        // A product without metadata logs both warnings; one that was not found logs only the
        // second.
        if (product is not null)
            Log.Warning($"[IAP] The store gave no metadata for '{iapId}', so it gave no price either.");
        WarnNotFound(iapId);
        return false;
    }

    /// <summary>
    /// Gives 0 both for an id outside the catalog and for an entry without a Google price.
    /// </summary>
    public decimal GetUSDPrice(string productId) => purchasing.LoadDefaultCatalog().Find(productId)?.GooglePrice ?? 0;

    public bool IsProductOwned(string iapId) => GetProductOwnership(iapId) == ProductOwnership.Owned;

    /// <summary>A missing receipt proves nothing, so the answer is never <see cref="ProductOwnership.NotOwned"/>.</summary>
    public virtual ProductOwnership GetProductOwnership(string iapId) =>
        CanLookUp(iapId) && controller.WithId(iapId) is { HasReceipt: true } ? ProductOwnership.Owned : ProductOwnership.Unknown;

    bool GetProduct(string iapProductId, [NotNullWhen(true)] out StoreProduct? product)
    {
        product = null;
        if (string.IsNullOrEmpty(iapProductId))
            return false;
        if (!CanLookUp(iapProductId))
        {
            WarnNotFound(iapProductId);
            return false;
        }

        Log.Info($"[IAP] GetProduct method: {iapProductId}");
        product = controller.WithId(iapProductId);
        Log.Info($"[IAP] GetProduct method result: {product?.Definition.Id ?? "null"}");
        return product is not null;
    }

    /// <summary>
    /// The catalog is null until Init loads it, so every id is unknown before then.
    /// </summary>
    bool TryGetValueFromCatalog(string iapProductId, [NotNullWhen(true)] out ProductCatalogItem? iapEntry) =>
        (iapEntry = catalog?.Find(iapProductId)) is not null;

    /// <summary>
    /// The state is checked along with the controller because OnServiceDisconnected changes the
    /// state but leaves the controller set.
    /// </summary>
    [MemberNotNullWhen(true, nameof(controller))]
    bool CanLookUp(string iapProductId) => TryGetValueFromCatalog(iapProductId, out _) && IsInitialized && controller is not null;

    void WarnNotFound(string iapProductId) => Log.Warning(
        $"[IAP] IAP with Product ID '{iapProductId}' not found. Init state: {InitializationState} "
        + $"(real state: {InitializationState}). Init error: {initializationFailureReason}");
}
