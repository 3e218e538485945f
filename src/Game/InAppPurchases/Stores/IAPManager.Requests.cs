/*
 * Sends the player's purchase requests to the store and lets one at a time be in flight. A request
 * is refused, turned into a restore of something already owned, or recorded and sent. It settles
 * when an order for the same product arrives, when a failure is dispatched, or when a later
 * request finds that it has timed out. The records of what the player asked for later help decide
 * whether an order is granted in full or only restored.
 */
using Game.Shared.Signals;
using Platform.Store;

namespace Game.InAppPurchases.Stores;

public abstract partial class IAPManager
{
    public const float PurchaseInFlightTimeoutSeconds = 120;

    /// <summary>
    /// Lasts for this run only; the list in the save carries the ids over to later runs.
    /// </summary>
    readonly HashSet<string> playerInitiatedPurchaseIds = [];
    string? purchaseInFlightProductId;
    /// <summary>
    /// In unscaled time, so a paused or slowed game does not stretch the timeout.
    /// </summary>
    double purchaseInFlightStartedAt;

    public bool InitiatePurchaseRequest(string iapProductId, string? payload = null)
    {
        if (!IsInitialized)
        {
            Log.Error($"[IAP] Wrong initialization state {InitializationState} (real state: {InitializationState}). "
                + $"({initializationFailureReason}).");
            return false;
        }

        if (IsPurchaseInFlight())
        {
            Log.Info($"[IAP] Refusing '{iapProductId}': '{purchaseInFlightProductId}' is still in flight.");
            return false;
        }

        // False means that no order went to the store, though the owned product may just have been
        // applied again.
        if (TryRestoreInsteadOfBuyingAgain(iapProductId))
            return false;

        (purchaseInFlightProductId, purchaseInFlightStartedAt) = (iapProductId, clock.UnscaledTime);
        // The request is recorded before it is sent, because the store's answer is matched against
        // these records and could come during the call.
        playerInitiatedPurchaseIds.Add(iapProductId);
        RememberPlayerAskedToBuy(iapProductId);
        signalBus.Fire<InitiatedPurchaseRequest>();
        Log.Info($"[IAP] Initiating purchase of '{iapProductId}', payload = '{payload}'");
        SendPurchaseToStore(iapProductId, payload);
        return true;
    }

    /// <summary>In this run or any earlier one of this install.</summary>
    public bool DidPlayerAskToBuy(string iapProductId) =>
        playerInitiatedPurchaseIds.Contains(iapProductId)
            || purchasesSaver.SaveData.ProductsPlayerAskedToBuy.Contains(iapProductId);

    public void ClearPurchaseInFlight() => purchaseInFlightProductId = null;

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason failureReason)
    {
        var id = product.Definition.Id;
        if (failureReason != PurchaseFailureReason.DuplicateTransaction)
        {
            Log.Info($"[IAP] Purchase failed. Product id: {id}, Failure reason: {failureReason}.");
            DispatchOrDelayPurchaseFailure(id, failureReason);
            return;
        }

        // A duplicate means the store already knows an order for this product. Fetching the
        // product again gives that order a chance to arrive through ProcessPurchase, and the
        // request stays in flight until the fetch answers.
        controller!.FetchAdditionalProducts(
            new HashSet<ProductDefinition> { product.Definition },
            () =>
            {
                // Had the fetch delivered the earlier order, that would have settled the request.
                if (purchaseInFlightProductId == id)
                    DispatchOrDelayPurchaseFailure(id, failureReason);
            },
            (reason, message) =>
            {
                Log.Error($"[IAP] FetchAdditionalProducts fail {reason}, message: {message}");
                DispatchOrDelayPurchaseFailure(id, failureReason);
            });
    }

    protected virtual void SendPurchaseToStore(string iapProductId, string? payload) =>
        controller!.InitiatePurchase(iapProductId, payload ?? "");

    /// <summary>
    /// Not a pure check: it also drops an expired request. After 119 seconds a request still blocks
    /// the next one; at 120 it is cleared.
    /// </summary>
    bool IsPurchaseInFlight()
    {
        if (string.IsNullOrEmpty(purchaseInFlightProductId))
            return false;
        if (clock.UnscaledTime - purchaseInFlightStartedAt < PurchaseInFlightTimeoutSeconds)
            return true;

        Log.Info($"[IAP] '{purchaseInFlightProductId}' never settled within "
            + $"{PurchaseInFlightTimeoutSeconds}s; letting the next purchase through.");
        ClearPurchaseInFlight();
        return false;
    }

    /// <summary>
    /// Consumables fall through, so they can be bought repeatedly. Ownership that is merely Unknown
    /// does not stop a purchase either.
    /// </summary>
    bool TryRestoreInsteadOfBuyingAgain(string iapProductId)
    {
        if (!IsProductOwned(iapProductId) || !GetProduct(iapProductId, out var product) || !IsNonConsumable(product))
            return false;

        Log.Info($"[IAP] '{iapProductId}' is already owned. Re-applying it instead of asking the store to "
            + "sell it a second time.");
        GrantAlreadyOwnedProduct(product);
        return true;
    }

    void RememberPlayerAskedToBuy(string iapProductId)
    {
        // Loading replaces the whole record, so an id written before that would be lost. The set
        // for this run still holds it.
        if (!purchasesSaver.IsInitialized)
        {
            Log.Info($"<color=red>[IAP] No purchases save to write '{iapProductId}' into. "
                + "A purchase interrupted now will have to be restored by hand.</color>");
        }
        else if (purchasesSaver.SaveData.ProductsPlayerAskedToBuy is var asked && !asked.Contains(iapProductId))
        {
            asked.Add(iapProductId);
            purchasesSaver.Save();
        }
    }

    /// <summary>
    /// The request is cleared before the signal goes out, so a listener may start another purchase
    /// at once.
    /// </summary>
    void DispatchOrDelayPurchaseFailure(string productId, PurchaseFailureReason failureReason)
    {
        ClearPurchaseInFlight();
        signalBus.Fire(new ProductPurchaseFailed(productId, failureReason.ToString(), GetUSDPrice(productId)));
    }
}
