using Platform.Store;

namespace Game.InAppPurchases.Stores;

public abstract partial class IAPManager
{
    // Until home is initialized the shop is empty and there is no screen to present goods on. Null from then on.
    List<StoreProduct>? delayedPurchases = [];

    /// <summary>An order is finished only once its goods are on disk; any other comes again at the next launch.</summary>
    public PurchaseProcessingResult ProcessPurchase(StoreProduct product)
    {
        Log.Info($"[IAP] Purchase completed. Product id: "
            + $"{product.Definition.Id}.{product.AvailableToPurchase}.{product.Definition.Enabled}");
        return DispatchOrDelayPurchaseSuccess(product, answeringPlayersTap: false)
            ? PurchaseProcessingResult.Complete
            : PurchaseProcessingResult.Pending;
    }

    public void GrantAlreadyOwnedProduct(StoreProduct product) =>
        DispatchOrDelayPurchaseSuccess(product, answeringPlayersTap: true);

    protected virtual bool MayApplyEntitlementTheStoreDelivered(string iapProductId) => true;

    protected void ApplyStoreDeliveredEntitlement(StoreProduct product)
    {
        var id = product.Definition.Id;
        if (!IsNonConsumable(product) || delayedPurchases?.Contains(product) == true || !MayApply(id))
            return;

        Log.Info($"[IAP] The store reports '{id}' as owned. Re-applying what it grants.");
        purchaseProcessor.ProcessInAppPurchase(product, StoreName!, isRestored: true, isAutomatic: true);
    }

    static bool IsNonConsumable(StoreProduct product) => product.Definition.Type == ProductType.NonConsumable;

    bool DispatchOrDelayPurchaseSuccess(StoreProduct product, bool answeringPlayersTap)
    {
        var id = product.Definition.Id;
        Log.Info($"[IAP] Dispatch or Delay Purchase Success for '{id}'");
        if (purchaseInFlightProductId == id)
            ClearPurchaseInFlight();

        try
        {
            var isRestored = IsNonConsumable(product) && (answeringPlayersTap || !IsPlayersOwnOrder(product));
            if (isRestored)
            {
                Log.Info($"[IAP] '{id}' arrived without the player buying it in this session. "
                    + "Treating it as a restore: only entitlements that outlive a purchase are re-applied.");
                if (!answeringPlayersTap && !MayApply(id))
                    return false;
            }
            else if (delayedPurchases is not null)
            {
                delayedPurchases.Add(product);
                return false;
            }

            var isDelivered = isRestored
                ? purchaseProcessor.ProcessInAppPurchase(product, StoreName!, isRestored: true, isAutomatic: false)
                : TryGrantOnce(product) && TrySaveGoods();
            if (!isDelivered)
                return false;
            ConfirmIfStillPending(product);
            return true;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            return false;
        }
    }

    // The order's id is saved with its goods, so one that comes again after a crash is finished without a second grant.
    bool TryGrantOnce(StoreProduct product)
    {
        var (save, order) = (purchasesSaver.SaveData, product.TransactionId);
        if (order is not null && save.GrantedOrders?.Contains(order) == true)
            return true;
        if (!purchaseProcessor.ProcessInAppPurchase(product, StoreName!, isRestored: false, isAutomatic: false))
            return false;
        if (order is not null)
            (save.GrantedOrders ??= []).Add(order);
        return true;
    }

    // Booster counts live in the preferences. They go first: a crash in between may then repeat them, but never lose them.
    bool TrySaveGoods()
    {
        preferences.Save();
        return saveScheduler.TrySaveNow();
    }

    // An order that a quit interrupted was paid in full, so it brings all its goods and not just what can be restored.
    bool IsPlayersOwnOrder(StoreProduct product) =>
        playerInitiatedPurchaseIds.Contains(product.Definition.Id)
            || (DidPlayerAskToBuy(product.Definition.Id) && IsOrderStillPending(product));

    void DispatchDelayedPurchases()
    {
        (var delayed, delayedPurchases) = (delayedPurchases, null);
        delayed?.ForEach(product => DispatchOrDelayPurchaseSuccess(product, answeringPlayersTap: false));
    }

    bool MayApply(string id)
    {
        if (MayApplyEntitlementTheStoreDelivered(id))
            return true;
        Log.Info($"[IAP] Not applying '{id}': nobody on this install ever asked to buy it, "
            + "and this store does not restore purchases on its own.");
        return false;
    }

    void ConfirmIfStillPending(StoreProduct product)
    {
        if (IsOrderStillPending(product))
        {
            controller!.ConfirmPendingPurchase(product);
            return;
        }

        Log.Info($"[IAP] '{product.Definition.Id}' has no pending order left to confirm — "
            + "the package finished it when ProcessPurchase answered Complete.");
    }

    bool IsOrderStillPending(StoreProduct product)
    {
        try
        {
            return purchasing.Purchases?.Pending.Any(order => order.Cart.Any(item => item.StoreSku == product.StoreSku)) ?? false;
        }
        catch (Exception failure)
        {
            Log.Error($"[IAP] Could not tell whether '{product.Definition.Id}' is still pending, confirming anyway: {failure}");
            return true;
        }
    }
}
