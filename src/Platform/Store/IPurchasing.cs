namespace Platform.Store;

/// <summary>The store's purchasing layer. Every answer comes on the main thread, in a later frame.</summary>
public interface IPurchasing
{
    event Action? StoreConnected;
    event Action<StoreDisconnection>? StoreDisconnected;
    event Action<IReadOnlyList<StoreProduct>>? ProductsFetched;
    event Action<ProductsFetchFailure>? ProductsFetchFailed;

    /// <summary>What the player's account holds; raised after every successful initialization.</summary>
    event Action<Orders>? PurchasesFetched;

    event Action<PurchasesFetchFailure>? PurchasesFetchFailed;

    /// <summary>The name under which the catalog lists this store's own product ids.</summary>
    string DefaultStoreName { get; }

    FakeStoreUiMode FakeStoreUiMode { get; set; }

    /// <summary>Null until the store is initialized.</summary>
    Orders? Purchases { get; }

    /// <summary>Reads the catalog that ships with the app; each call gives a new copy.</summary>
    ProductCatalog LoadDefaultCatalog();

    /// <summary>The result reaches the listener before any order does. It may be called again at any time.</summary>
    void Initialize(IStoreListener listener, ConfigurationBuilder builder);
}

/// <summary>The online services that the purchasing layer runs on.</summary>
public interface IOnlineServices
{
    Task InitializeAsync(string environmentName);
}

/// <summary>What a simulated store shows when it is asked to sell.</summary>
public enum FakeStoreUiMode
{
    /// <summary>Nothing: it sells at once.</summary>
    Default = 0,

    /// <summary>A buy-or-cancel dialog.</summary>
    StandardUser = 1,
}

public sealed record StoreDisconnection(string Message, bool IsRetryable);

public sealed record ProductsFetchFailure(string Reason, IReadOnlyList<ProductDefinition>? Products);

public sealed record PurchasesFetchFailure(string Reason, string Message);
