/*
 * Brings the store up and holds the state that the rest of the class relies on. Initialize only
 * subscribes to HomeInitialized, which releases delayed orders; Init must be called separately to
 * load the catalog, fill the builder and start the platform. The platform answers through
 * OnInitialized or OnInitializeFailed, and both pass the result to ReportInitialization.
 * Subclasses supply the store name, the platform's configuration and the way to restore purchases.
 */
using Game.InAppPurchases.InAppItems;
using Game.InAppPurchases.Saves;
using Game.Shared.Signals;
using Nembra.Saves;
using Platform.Store;
using static System.FormattableString;

namespace Game.InAppPurchases.Stores;

/// <summary>Starts the purchasing platform, and turns each order it reports into one grant or one failure signal.</summary>
public abstract partial class IAPManager : IIapStore, IStoreListener, IInitializable
{
    const int MaxInitializationFailureCount = 3;

    // Members rather than constructor arguments: the processor and the store need each other.
    [Inject] readonly IPurchasing purchasing = null!;
    [Inject] readonly SignalBus signalBus = null!;
    [Inject] readonly IPurchaseProcessor purchaseProcessor = null!;
    [Inject] readonly InAppPurchasesSaver purchasesSaver = null!;
    [Inject] readonly ISaveScheduler saveScheduler = null!;
    [Inject] readonly Preferences preferences = null!;
    [Inject] readonly Clock clock = null!;

    /// <summary>
    /// Null until the first successful initialization; lookups and purchases go through it.
    /// </summary>
    IStoreController? controller;
    ProductCatalog? catalog;
    /// <summary>
    /// Kept after Init because retries and the version check start the platform again with the same
    /// products.
    /// </summary>
    ConfigurationBuilder builder = new();
    InitializationFailureReason initializationFailureReason;
    int initializationFailureCount;

    public event Action<bool>? InitializeComplete;

    public enum InitState
    {
        Uninitialized = 0,
        Pending = 1,
        Initialized = 2,
        Failed = 3,
        NotLoggedIn = 4,
    }

    public InitState InitializationState { get; private set; }
    public bool IsInitialized => InitializationState == InitState.Initialized;
    public bool NotLoggedIn => InitializationState == InitState.NotLoggedIn;
    public bool FetchCompleted { get; private set; }
    /// <summary>
    /// Products that carried a transaction id when the additional fetch ended. The list is filled
    /// only once FetchCompleted is true.
    /// </summary>
    public List<StoreProduct> PendingProducts { get; private set; } = [];

    /// <summary>
    /// Null marks a platform without a store and makes Init stop before it configures anything.
    /// </summary>
    protected virtual string? StoreName => "Unknown";

    public void Initialize() => signalBus.Subscribe<HomeInitialized>(DispatchDelayedPurchases);

    public void Init()
    {
        if (InitializationState != InitState.Uninitialized)
        {
            Log.Info("[IAP] InitState = Uninitialized.");
            return;
        }

        if (StoreName is null)
        {
            Log.Warning($"[IAP] Unsupported Platform of Store: {Environment.OSVersion.Platform}.");
            return;
        }

        Log.Info("[IAP] Init start.");
        SetFakeStoreUiMode(FakeStoreUiMode.StandardUser);
        builder = new ConfigurationBuilder();
        // Refusal leaves the state Uninitialized, so Init can be called again later.
        if (!TryConfigurePlatformSpecific(builder))
            return;

        // The catalog is loaded here, before the platform starts, because lookups and the check
        // for missing products both read it.
        AddProductsTo(builder);
        InitializationState = InitState.Pending;
        signalBus.Subscribe<GameVersionCheckPassed>(OnGameVersionCheckPassed);
        Log.Info("[IAP] Going to initialize...");
        SubscribeStoreDiagnostics();
        purchasing.Initialize(this, builder);
    }

    public void SetFakeStoreUiMode(FakeStoreUiMode mode) => purchasing.FakeStoreUiMode = mode;

    public abstract void RestorePurchases();

    public virtual void OnInitialized(IStoreController storeController)
    {
        controller = storeController;
        // Initialization can succeed more than once, so the list starts afresh instead of
        // gathering duplicates.
        PendingProducts = [];
        var products = storeController.Products.NotNullOnly().ToList();
        foreach (var (definition, metadata) in products.Select(product => (product.Definition, product.Metadata)))
        {
            Log.Info($"[IAP] OnInitialized product {definition.Id}, {definition.StoreSpecificId}, "
                + Invariant($"{metadata?.LocalizedPrice}, {metadata?.LocalizedPriceString}."));
        }

        // The store is usable without this step, so an exception in it must not keep the success
        // below from being reported.
        try
        {
            LogProductsMissingFromStore(products);
            storeController.FetchAdditionalProducts(
                products.Select(product => product.Definition).ToHashSet(),
                OnAdditionalProductsFetched,
                (reason, message) => Log.Warning($"[IAP] Fetch didn't completed {reason}, message: {message}."));
        }
        catch (Exception failure)
        {
            Log.Error($"[IAP] Post-init step failed, continuing without it: {failure}");
        }

        // Comes after the controller is set, since listeners may look up products as soon as they
        // hear of the success.
        ReportInitialization(InitState.Initialized);
        Log.Info("[IAP] Initialized.");
    }

    /// <summary>
    /// This overload reports the failure without trying again; only the one with a message retries.
    /// </summary>
    public void OnInitializeFailed(InitializationFailureReason error)
    {
        initializationFailureReason = error;
        ReportInitialization(InitState.Failed);
        Log.Error($"[IAP] Failed to initialize: {error}");
    }

    public void OnInitializeFailed(InitializationFailureReason error, string message)
    {
        initializationFailureReason = error;
        Log.Error($"[IAP] Failed to initialize: {error}, message: {message}");
        ReportInitialization(InitState.Failed);
        // The count is compared before it is raised: failures that find it at 0, 1, 2 or 3 each
        // start a retry, and the fifth finds 4 and stops. Listeners hear of a failure each time,
        // so a success may still follow one.
        if (initializationFailureCount > MaxInitializationFailureCount)
            return;
        initializationFailureCount++;
        purchasing.Initialize(this, builder);
    }

    protected virtual bool TryConfigurePlatformSpecific(ConfigurationBuilder configuration) => true;

    protected virtual void OnStorePurchasesFetched(Orders orders)
    {
    }

    /// <summary>
    /// Lookups and new purchases are refused from here on, as both require the Initialized state.
    /// No completion event is raised.
    /// </summary>
    protected void OnServiceDisconnected()
    {
        InitializationState = InitState.NotLoggedIn;
        Log.Info("[IAP] Service disconnected.");
    }

    void AddProductsTo(ConfigurationBuilder configuration)
    {
        catalog = purchasing.LoadDefaultCatalog();
        catalog.Products.FirstOrDefault()?.PricingTemplateId = "ff";
        ProductCatalogConfigurator.PopulateConfigurationBuilder(configuration, catalog, purchasing.DefaultStoreName);
    }

    void OnGameVersionCheckPassed()
    {
        // Gives a start that failed or has not finished another go, without touching the retry
        // count.
        if (!IsInitialized)
            purchasing.Initialize(this, builder);
    }

    void OnAdditionalProductsFetched()
    {
        // A transaction id marks a product that has an order attached; those without one are left
        // out.
        PendingProducts.AddRange(
            controller!.Products.NotNullOnly().Where(product => !string.IsNullOrEmpty(product.TransactionId)));
        FetchCompleted = true;
    }

    void LogProductsMissingFromStore(List<StoreProduct> products)
    {
        // Without a catalog the list is empty, so nothing counts as missing.
        var listed = catalog?.ValidProducts.Select(item => item.Id).ToList() ?? [];
        var missing = listed.Except(products.Select(product => product.Definition.Id)).ToList();
        if (missing.Count > 0)
        {
            Log.Info($"<color=red>[IAP] Store '{purchasing.DefaultStoreName}' did not "
                + $"return {missing.Count} of {listed.Count} catalog product(s): {string.Join(", ", missing)}.</color>");
        }
    }

    void ReportInitialization(InitState result)
    {
        // The state is set first, because both notifications read it and their listeners may query
        // the store straight away.
        InitializationState = result;
        InitializeComplete?.Invoke(IsInitialized);
        signalBus.Fire(new IapStoreInitComplete(IsInitialized));
    }
}
