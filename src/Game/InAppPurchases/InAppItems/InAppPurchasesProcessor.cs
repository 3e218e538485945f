/*
 * Grants paid orders, restores ad removal and runs the shop's two-step purchase.
 * ProcessInAppPurchase is the way in for store orders: restored ones go to RestoreInAppPurchase,
 * new ones to TryGrant, and the result tells the caller whether the order may be finished. Both
 * paths change the player's state first and then fire ProductPurchased through Announce. For the
 * shop, InitPreview reserves a product, and ConfirmPurchase or CancelPurchase releases it.
 */
using Game.InAppPurchases.Stores;
using Game.Shared.Configs;
using Game.Shared.Signals;
using Nembra.Ads;
using Nembra.Saves;
using Platform.Store;

namespace Game.InAppPurchases.InAppItems;

/// <summary>Turns what the store reports into what the player gets.</summary>
public sealed class InAppPurchasesProcessor(
    IAdDisabler adDisabler,
    SignalBus signalBus,
    StackvaleConfigs configs,
    ISaveScheduler saveScheduler) : IPurchaseProcessor, IIapShopPurchaseProtocol, IInitializable
{
    const string Tag = "[IAP Processor]";

    [Inject] readonly IIapStore store = null!;
    [Inject] readonly IapItemsProvider items = null!;

    /// <summary>
    /// The one product between preview and confirmation. While it is set, InitPreview turns down
    /// others.
    /// </summary>
    IInAppProduct? pendingBankProduct;
    bool iapInitialized;

    public void Initialize() => TryInit();

    public bool ProcessInAppPurchase(StoreProduct product, string storeId, bool isRestored, bool isAutomatic)
    {
        // A restored order counts as handled even when it held nothing to restore.
        if (isRestored)
        {
            RestoreInAppPurchase(product.Definition.Id, isAutomatic);
            return true;
        }

        try
        {
            return TryGrant(product);
        }
        catch (Exception failure)
        {
            LogFailure(failure);
            // A failed grant reports false, so the order is not finished as though the goods had
            // been delivered.
            return false;
        }
    }

    public Task<bool> InitPreview(IInAppProduct product, Action? onFinishedPreview)
    {
        TryInit();
        var isAccepted = pendingBankProduct is null && store.IsInitialized;
        if (isAccepted)
            pendingBankProduct = product;
        return Task.FromResult(isAccepted);
    }

    public bool ConfirmPurchase()
    {
        TryInit();
        (var product, pendingBankProduct) = (pendingBankProduct, null);
        return product is not null && store.InitiatePurchaseRequest(product.Id);
    }

    public void CancelPurchase() => pendingBankProduct = null;

    /// <summary>
    /// Only logs, because restores arrive through ProcessInAppPurchase.
    /// </summary>
    public void RestoreOwnedItem(IInAppProduct product) =>
        Log.Error($"{Tag} IMPOSIBRU : IShopPurchaseProtocol.RestoreOwnedItem you can't call this method.");

    static void LogFailure(Exception failure) =>
        Log.Info($"{Tag} !!! Got exception in post-processing purchase (non-critical part):\n <color=red>{failure}</color>");

    void TryInit()
    {
        if (!iapInitialized)
            items.Initialized += () => iapInitialized = true;
    }

    bool TryGrant(StoreProduct product)
    {
        var id = product.Definition.Id;
        var found = items.FindPaidProduct(id);
        Log.Info($"{Tag} ProcessInAppPurchase inAppProduct == null? - {found is null}, product.definition.id = {id}");

        // The discount cycle may have moved on since the order was made, so that no-ads now goes by its other id.
        if ((found ?? (FindNoAdsProductId(id) is null ? null : items.NoAdsProduct)) is not { } granted)
        {
            Log.Info($"<color=red>{Tag} Couldn't find bought item = {id}.</color>");
            // Also reached by an order that arrives before the products are built, since both
            // lookups are null then.
            return false;
        }

        granted.SetBought();
        // The price is looked up by the id the order was made with, while the signal carries the
        // product's present id. For no-ads the two can differ.
        Announce(new ProductPurchased(granted.Id, product.IsRestored, store.GetUSDPrice(id)));


        Log.Info(found is null ? $"{Tag} Item = {id} bought. is restored = {product.IsRestored}" : $"{Tag} Item = {id} bought.");
        return true;
    }

    // The goods are given by now: a failing listener must not leave the order pending, to be granted again.
    void Announce(ProductPurchased signal)
    {
        try
        {
            signalBus.Fire(signal);
        }
        catch (Exception failure)
        {
            LogFailure(failure);
        }
    }

    string? FindNoAdsProductId(string productId) => configs.NoAdsOfferConfigs.NoAdsProductsList.Find(id => id.IsId(productId));

    void RestoreInAppPurchase(string id, bool isAutomatic)
    {
        // Must be read before the grant below, which removes ads. It is false only for an
        // automatic restore when ads are already off; a restore the player asked for is announced
        // either way.
        var announce = !isAutomatic || !adDisabler.ShouldDisableAds;
        if (FindNoAdsProductId(id) is not null && items.NoAdsProduct is { } noAds)
        {
            noAds.SetBought();
            AnnounceRestore(noAds.Id, id, announce);
            Log.Info($"{Tag} Restored no ads from '{id}'.");
        }
        else if (items.FindPaidProduct(id) is IapBundleProduct bundle && bundle.HasNoAds())
        {
            // SetBought would hand out the coins, undos and bottles a second time, so only ad
            // removal is restored.
            bundle.RestoreNoAds();
            AnnounceRestore(bundle.Id, id, announce);
            Log.Info($"{Tag} Restored no ads out of bundle '{id}'. The rest of the bundle is spent content and "
                + "is not restorable.");
        }
        else
        {
            Log.Info($"{Tag} Nothing to restore for '{id}': it grants no entitlement that outlives the purchase.");
        }
    }

    void AnnounceRestore(string restoredProductId, string storeProductId, bool announce)
    {
        if (announce)
        {
            // The save is requested before listeners run, so it does not depend on them.
            saveScheduler.ScheduleSave();
            Announce(new ProductPurchased(restoredProductId, IsProductRestored: true, store.GetUSDPrice(storeProductId)));
            return;
        }

        Log.Info($"{Tag} '{storeProductId}' restores ad-free, which this player already had, "
            + "and nobody asked for this restore. Nothing announced.");
    }
}
