/*
 * Turns the purchasing service's events into log lines and hands fetched purchases to
 * OnStorePurchasesFetched, which does nothing unless a subclass overrides it. Init attaches these
 * handlers before it calls purchasing.Initialize, so that events raised during start-up are caught
 * too.
 */
using Platform.Store;

namespace Game.InAppPurchases.Stores;

public abstract partial class IAPManager
{
    /// <summary>Logs the platform's service events, and passes the fetched purchases on.</summary>
    void SubscribeStoreDiagnostics()
    {
        // An exception here leaves the later handlers unattached, but Init still goes on to start
        // the store.
        try
        {
            purchasing.ProductsFetched += products => Log.Info($"[IAP] Fetch: succeeded for {products.Count} product(s).");
            purchasing.ProductsFetchFailed += OnProductsFetchFailed;
            purchasing.StoreConnected += () => Log.Info("[IAP] Store connected.");
            purchasing.StoreDisconnected += cause =>
                Log.Error($"[IAP] Store disconnected. Message='{cause.Message}', retryable={cause.IsRetryable}.");
            purchasing.PurchasesFetched += OnPurchasesFetched;
            purchasing.PurchasesFetchFailed += cause =>
                Log.Error($"[IAP] Purchases fetch FAILED. Reason='{cause.Reason}', message='{cause.Message}'.");
        }
        catch (Exception failure)
        {
            Log.Error($"[IAP] Could not attach store diagnostics: {failure}");
        }
    }

    static void OnProductsFetchFailed(ProductsFetchFailure cause)
    {
        // The failure may carry no product list; the log then says "unknown".
        var products = cause.Products?.Select(product => $"{product.Id}->{product.StoreSpecificId}") ?? ["unknown"];
        Log.Info($"<color=red>[IAP] Fetch FAILED. Reason='{cause.Reason}'. Products: {string.Join(", ", products)}.</color>");
    }

    void OnPurchasesFetched(Orders orders)
    {
        Log.Info($"[IAP] Purchases fetched: {orders.Confirmed.Count} confirmed, "
            + $"{orders.Pending.Count} pending, {orders.Deferred.Count} deferred.");
        // The override runs inside an event of the platform, so its exception is logged here and
        // does not travel back into the caller.
        try
        {
            OnStorePurchasesFetched(orders);
        }
        catch (Exception failure)
        {
            Log.Error($"[IAP] Handling the fetched purchases failed: {failure}");
        }
    }
}
