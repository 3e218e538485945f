namespace Platform.Store;

public interface IStoreListener
{
    void OnInitialized(IStoreController controller);

    void OnInitializeFailed(InitializationFailureReason error);

    void OnInitializeFailed(InitializationFailureReason error, string message);

    /// <summary>A paid order, made now or left unfinished earlier. It comes again until it is finished.</summary>
    PurchaseProcessingResult ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason failureReason);
}

public enum PurchaseProcessingResult
{
    /// <summary>The store finishes the order.</summary>
    Complete = 0,

    /// <summary>The order stays until <see cref="IStoreController.ConfirmPendingPurchase"/>.</summary>
    Pending = 1,
}

public enum InitializationFailureReason
{
    PurchasingUnavailable = 0,
    NoProductsAvailable = 1,
    AppNotKnown = 2,
}

public enum PurchaseFailureReason
{
    PurchasingUnavailable = 0,
    ExistingPurchasePending = 1,
    ProductUnavailable = 2,
    SignatureInvalid = 3,
    UserCancelled = 4,
    PaymentDeclined = 5,
    DuplicateTransaction = 6,
    ValidationFailure = 7,
    StoreNotConnected = 8,
    PurchaseMissing = 9,
    Unknown = 10,
    UserNotAuthenticated = 11,
    NotSupported = 12,
    OrderCancelled = 13,
    OrderStateChanged = 14,
}
