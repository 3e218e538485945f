/*
 * Starts the local store and reports over events and the listener how that went. Initialize runs
 * Connect, which waits a frame and lets the StoreStart switch choose between a disconnection, a
 * failure and Open. Open loads the ledger, builds the LocalStore and announces the products; a
 * frame later it resumes unfinished orders and announces the purchases.
 */
using Newtonsoft.Json;
using Platform.Store;

namespace Platform.Local.Store;

/// <summary>Connects the app to the <see cref="LocalStore"/>.</summary>
public sealed class LocalPurchasing(Host host, ServiceSwitches switches, OrderLedger ledger) : IPurchasing, IOnlineServices
{
    const string CatalogPath = "IapProductCatalog";

    /// <summary>
    /// Stays null until Open has read the ledger, so after a failed or disconnected start another
    /// Initialize tries again from the beginning, and Purchases is null meanwhile.
    /// </summary>
    LocalStore? store;

    public event Action? StoreConnected;
    public event Action<StoreDisconnection>? StoreDisconnected;
    public event Action<IReadOnlyList<StoreProduct>>? ProductsFetched;
    public event Action<ProductsFetchFailure>? ProductsFetchFailed;
    public event Action<Orders>? PurchasesFetched;
    public event Action<PurchasesFetchFailure>? PurchasesFetchFailed;

    public string DefaultStoreName => "GooglePlay";
    public FakeStoreUiMode FakeStoreUiMode { get; set; }
    public Orders? Purchases => store?.Orders;

    public Task InitializeAsync(string environmentName) => host.Clock.NextFrame();

    public ProductCatalog LoadDefaultCatalog() =>
        JsonConvert.DeserializeObject<ProductCatalog>(host.Resources.ReadText(CatalogPath), AssetJson.Settings) ?? new();

    public void Initialize(IStoreListener listener, ConfigurationBuilder builder) => Connect(listener, builder).Forget();

    async Task Connect(IStoreListener listener, ConfigurationBuilder builder)
    {
        await host.Clock.NextFrame();

        // A second request that overtook the first one's answer has been answered with it.
        if (store is not null)
            return;

        var start = switches.Get<StoreSwitches>().Start;
        if (start == StoreStart.Disconnects)
        {
            // The store listener hears nothing in this case; only the event and the builder's
            // optional listener do.
            StoreDisconnected?.Invoke(new("The billing service went away.", IsRetryable: true));
            builder.ServiceDisconnectAtInitializeListener?.Invoke();
        }
        else if (start == StoreStart.Fails)
        {
            listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable, "The store is switched off.");
        }
        else
        {
            StoreConnected?.Invoke();
            await Open(listener, builder);
        }
    }

    async Task Open(IStoreListener listener, ConfigurationBuilder builder)
    {
        if (builder.Products.Count == 0)
        {
            ProductsFetchFailed?.Invoke(new("No products were asked for.", builder.Products));
            listener.OnInitializeFailed(InitializationFailureReason.NoProductsAvailable);
            return;
        }

        try
        {
            ledger.Load();
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            PurchasesFetchFailed?.Invoke(new($"{OrderLedger.FileName} cannot be read", failure.Message));
            listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable);
            return;
        }

        var products = List(builder.Products);
        // Nothing is awaited between Connect's null check and this assignment, so overlapping
        // requests end up with one store. The ledger must be loaded by now, as RefreshReceipts
        // reads it.
        store = new LocalStore(host, switches, ledger, listener, products, new StoreScreen(host, this));
        store.RefreshReceipts();
        ProductsFetched?.Invoke(products);
        listener.OnInitialized(store);

        await host.Clock.NextFrame();
        // Resume calls the listener's ProcessPurchase, so it has to follow OnInitialized. Orders
        // that the game completes here are already confirmed when PurchasesFetched goes out.
        store.Resume();
        PurchasesFetched?.Invoke(store.Orders);
    }

    List<StoreProduct> List(IEnumerable<ProductDefinition> definitions)
    {
        var catalog = LoadDefaultCatalog();
        // A definition without a catalog item is dropped, and buying it later fails as
        // ProductUnavailable. The invariant format keeps the decimal point in every culture: 1.5
        // becomes "$1.50".
        return
        [
            .. from definition in definitions
               let item = catalog.Find(definition.Id)
               where item is not null
               let price = FormattableString.Invariant($"${item.GooglePrice:0.00}")
               select new StoreProduct(definition, new(item.GooglePrice, price, item.Title)),
        ];
    }
}
