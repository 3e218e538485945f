/*
 * Takes an order from the request to its delivery, with the ledger as the record of its state:
 * Deferred, then Pending, then Confirmed. Sell looks for an obstacle, asks the player and lets
 * Charge record the order; HandOver then passes it to the listener's ProcessPurchase. The receipt
 * fields of the products are derived from the ledger, so they are refreshed after an order changes
 * hands or is confirmed.
 */
using Platform.Store;

namespace Platform.Local.Store;

/// <summary>
/// Sells for no money. An order is in the ledger before the game hears of it, and stays pending until the game is done.
/// </summary>
sealed class LocalStore(
    Host host,
    ServiceSwitches switches,
    OrderLedger ledger,
    IStoreListener listener,
    List<StoreProduct> products,
    StoreScreen screen) : IStoreController
{
    // Each order is handed over once in a run; one that the game leaves pending comes again in the next.
    readonly HashSet<string> handedOver = [];

    public IReadOnlyList<StoreProduct?> Products => products;

    /// <summary>
    /// Built anew from the ledger on each read. Confirmed consumables are left out, as they are
    /// used up.
    /// </summary>
    public Orders Orders => new(OrdersIn(OrderState.Confirmed), OrdersIn(OrderState.Pending), OrdersIn(OrderState.Deferred));

    bool IsOffline => switches.Get<NetworkSwitches>().Offline;

    public StoreProduct? WithId(string id) => products.Find(product => product.Definition.Id == id);

    public void RefreshReceipts() => products.ForEach(RefreshReceipt);

    /// <summary>Takes up the orders that an earlier run left unfinished.</summary>
    public void Resume()
    {
        // Loops over a copy, so the list may change while the game handles an order. Confirmed
        // entries reach HandOver too, which ignores them.
        foreach (var entry in ledger.Entries.ToList())
        {
            if (entry.State == OrderState.Deferred)
                ApproveWhenDue(entry).Forget();
            else
                HandOver(entry);
        }
    }

    public void InitiatePurchase(string productId, string payload) => Sell(productId).Forget();

    public void ConfirmPendingPurchase(StoreProduct product)
    {
        // Find returns the first match, so the oldest pending order of the product is confirmed.
        // With none pending, only the receipt is refreshed.
        if (ledger.Find(product, OrderState.Pending) is { } entry)
            ledger.Advance(entry, OrderState.Confirmed);
        RefreshReceipt(product);
    }

    public void FetchAdditionalProducts(
        IReadOnlySet<ProductDefinition> wanted, Action onSuccess, Action<InitializationFailureReason, string> onFailure)
    {
        Fetch().Forget();

        async Task Fetch()
        {
            await host.Clock.NextFrame();
            if (IsOffline)
            {
                onFailure(InitializationFailureReason.PurchasingUnavailable, "There is no connection.");
                return;
            }

            // HandOver skips orders that are not pending or were handed over in this run, so
            // fetching twice delivers nothing twice. Deliveries come before onSuccess.
            ledger.Entries.Where(entry => wanted.Any(product => product.Id == entry.ProductId)).ToList().ForEach(HandOver);
            onSuccess();
        }
    }

    async Task Sell(string productId)
    {
        await host.Clock.NextFrame();
        if (WithId(productId) is not { } product)
        {
            var unlisted =
                new StoreProduct(new(productId, productId, ProductType.Consumable, []), null) { AvailableToPurchase = false };
            listener.OnPurchaseFailed(unlisted, PurchaseFailureReason.ProductUnavailable);
            return;
        }

        // An obstacle skips both the dialog and the charge. Null at the end means that the order
        // is recorded and its delivery under way, so no failure is reported.
        var failure = FindObstacle(product)
            ?? (await screen.Confirm(product) ? Charge(product) : PurchaseFailureReason.UserCancelled);
        if (failure is not { } reason)
            return;
        await screen.Explain(reason);
        listener.OnPurchaseFailed(product, reason);
    }

    /// <summary>
    /// A confirmed consumable leaves no receipt and can be bought again; a pending one blocks the
    /// next purchase until the game confirms it.
    /// </summary>
    PurchaseFailureReason? FindObstacle(StoreProduct product) =>
        IsOffline ? PurchaseFailureReason.StoreNotConnected
        : ledger.Find(product, OrderState.Deferred) is not null ? PurchaseFailureReason.ExistingPurchasePending
        : product.HasReceipt || ledger.Find(product, OrderState.Pending) is not null ? PurchaseFailureReason.DuplicateTransaction
        : null;

    /// <summary>
    /// Returns null only for a paid order. A deferred one is reported as a failure now and
    /// delivered after its approval. When the ledger cannot record the order, the case's guard
    /// fails and the result is Unknown.
    /// </summary>
    PurchaseFailureReason? Charge(StoreProduct product)
    {
        var settings = switches.Get<StoreSwitches>();
        switch (settings.Payment)
        {
            case PaymentOutcome.Declined:
                return PurchaseFailureReason.PaymentDeclined;
            case PaymentOutcome.Duplicate:
                return PurchaseFailureReason.DuplicateTransaction;
            case PaymentOutcome.Deferred
                when ledger.Add(product, OrderState.Deferred, Later(settings.ApprovalSeconds)) is { } deferred:
                ApproveWhenDue(deferred).Forget();
                return PurchaseFailureReason.ExistingPurchasePending;
            case PaymentOutcome.Paid when ledger.Add(product, OrderState.Pending, Later(0)) is { } paid:
                HandOverLater(paid).Forget();
                return null;
            default:
                return PurchaseFailureReason.Unknown;
        }
    }

    DateTime Later(float seconds) => host.Clock.UtcNow.AddSeconds(seconds);

    async Task ApproveWhenDue(LedgerEntry entry)
    {
        // PaidAt holds the time of approval, so the wait survives a restart: with 30 seconds set
        // and 10 gone by, 20 remain.
        await host.Clock.DelayUnscaled((float)(entry.PaidAt - host.Clock.UtcNow).TotalSeconds);
        ledger.Advance(entry, OrderState.Pending);
        await HandOverLater(entry);
    }

    async Task HandOverLater(LedgerEntry entry)
    {
        // Game time, so that nothing is delivered behind an ad or another screen of the system.
        await host.Clock.Delay(0.1f);
        HandOver(entry);
    }

    void HandOver(LedgerEntry entry)
    {
        // The id is added last, so an order that is still deferred or whose product is not listed
        // does not count as handed over.
        if (entry.State != OrderState.Pending || WithId(entry.ProductId) is not { } product
            || !handedOver.Add(entry.TransactionId))
            return;

        (product.HasReceipt, product.TransactionId) = (true, entry.TransactionId);
        // The game may call ConfirmPendingPurchase from within ProcessPurchase; the second look at
        // the state avoids advancing the order again. Any other result than Complete leaves it
        // pending.
        if (listener.ProcessPurchase(product) == PurchaseProcessingResult.Complete && entry.State == OrderState.Pending)
            ledger.Advance(entry, OrderState.Confirmed);
        RefreshReceipt(product);
    }

    void RefreshReceipt(StoreProduct product)
    {
        // Only a confirmed order of a kept product gives a receipt. A pending order lends just its
        // transaction id, and without either the id is null.
        var owned = IsKept(product) ? ledger.Find(product, OrderState.Confirmed) : null;
        product.HasReceipt = owned is not null;
        product.TransactionId = (owned ?? ledger.Find(product, OrderState.Pending))?.TransactionId;
    }

    List<Order> OrdersIn(OrderState state) =>
    [
        .. from entry in ledger.Entries
           let product = WithId(entry.ProductId)
           where entry.State == state && product is not null && (state != OrderState.Confirmed || IsKept(product))
           select new Order(entry.TransactionId, [product]),
    ];

    static bool IsKept(StoreProduct product) => product.Definition.Type != ProductType.Consumable;
}
