/*
 * Builds the list of products that can be bought and looks them up by id. Initialize hooks the
 * store's completion event; the first answer creates the products through the factory, which lets
 * the container supply their dependencies, and then raises Initialized. Until that happens the
 * list is empty and lookups return null. Later answers leave the list as it is.
 */
using Game.InAppPurchases.Configs;
using Game.InAppPurchases.Saves;
using Game.InAppPurchases.Stores;

namespace Game.InAppPurchases.InAppItems;

public interface IIapItemsFactory
{
    IInAppProduct CreateNoAdsProduct();

    T Create<T>(params object[] arguments) where T : class;
}

public sealed class IapItemsFactory(Container container) : IIapItemsFactory
{
    public IInAppProduct CreateNoAdsProduct() => Create<NoAdsIapProduct>();

    public T Create<T>(params object[] arguments) where T : class => container.Instantiate<T>(arguments);
}

/// <summary>
/// Builds the products once, at the store's first answer, good or bad: no-ads, then bundles, then ladder steps.
/// </summary>
public sealed class IapItemsProvider(IIapItemsFactory factory, IapConfigs configs, InAppPurchasesSaver saver) : IInitializable
{
    [Inject] readonly IIapStore store = null!;

    public event Action? Initialized;

    public List<IInAppProduct> IapProducts { get; } = [];
    public IInAppProduct? NoAdsProduct { get; private set; }
    public bool IsInitialized { get; private set; }

    public void Initialize() => store.InitializeComplete += OnIapStoreInitializeComplete;

    /// <summary>
    /// Compares with the id a product has now. The no-ads id moves with the discount cycle, so its
    /// other id finds nothing here.
    /// </summary>
    public IInAppProduct? GetIapProduct(string id) => IapProducts.Find(product => product.Id == id);

    /// <summary>Also finds a bundle whose category is no longer on offer: what has been paid for is still owed.</summary>
    public IInAppProduct? FindPaidProduct(string storeProductId) =>
        IapProducts.Find(product => product.Id.IsId(storeProductId))
        ?? (IsInitialized && configs.GetIapBundle(storeProductId) is { } bundle ? CreateBundle(bundle) : null);

    void OnIapStoreInitializeComplete(bool isSuccessful)
    {
        if (!IsInitialized)
            CreateIapProducts();
    }

    void CreateIapProducts()
    {

        IapProducts.Add(NoAdsProduct = factory.CreateNoAdsProduct());
        CreateIapBundles();
        CreateLadderProposalIapProducts();
        // Set before the event, so handlers can use the lookups that depend on it. The event is
        // not repeated for late subscribers, who should check this flag.
        IsInitialized = true;
        Initialized?.Invoke();
    }

    void CreateIapBundles()
    {
        // A category stands or falls as a whole. If A is available and B is not, both are built;
        // if the player owns either, neither is.
        var offered = configs.IapProductsConfig.IapProductBundles
            .GroupBy(bundle => bundle.Category)
            .Where(category => !category.Any(bundle => store.IsProductOwned(bundle.Id))
                && category.Any(bundle => bundle.IsAvailable));
        IapProducts.AddRange(offered.SelectMany(category => category).Select(CreateBundle));
    }

    /// <summary>
    /// FindPaidProduct also calls this for a bundle missing from the list. That instance is not
    /// added to IapProducts, so a handler on a listed bundle's Purchased event will not hear of it.
    /// </summary>
    IapBundleProduct CreateBundle(IapBundleConfig bundle)
    {
        var product = factory.Create<IapBundleProduct>();
        product.Init(bundle, saver.GetBundleSave(bundle.Id), configs.GetIapBundleOffer(bundle.Id));
        return product;
    }

    void CreateLadderProposalIapProducts()
    {
        // Steps without a store id have nothing to buy, so they get no product.
        foreach (var proposal in configs.MasterLadder.Proposals.Where(proposal => !string.IsNullOrEmpty(proposal.IapProductId)))
            IapProducts.Add(factory.Create<ProposalLadderIapProduct>(proposal));
        Log.Info(string.Join(", ", IapProducts.Select(product => product.Id)));
    }
}
