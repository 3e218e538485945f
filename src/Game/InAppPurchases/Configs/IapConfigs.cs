/*
 * Holds the purchase configs, each under its own JSON key, and finds their entries by id. The
 * lookups return the first match, or null if there is none; until configs are filled in, the empty
 * defaults give null.
 */
using Nembra.Configs;

namespace Game.InAppPurchases.Configs;

[AutoConfigurable]
public sealed class IapConfigs
{
    [ConfigJsonProperty(Key = "iap_products")]
    public IapProductsConfig IapProductsConfig { get; set; } = new();

    [ConfigJsonProperty(Key = "product_bundles_offers")]
    public IapBundlesOffersConfig IapBundlesOffersConfig { get; set; } = new();

    [ConfigJsonProperty(Key = "proposals_ladders")]
    public ProposalsLaddersConfig ProposalsLaddersConfig { get; set; } = new();

    /// <summary>
    /// Read through the property each time, so it follows a replaced config.
    /// </summary>
    public ProposalsLadderConfig MasterLadder => ProposalsLaddersConfig.MasterProposalLadderConfig;

    public IapBundleConfig? GetIapBundle(string bundleId) =>
        IapProductsConfig.IapProductBundles.Find(bundle => bundle.Id.IsId(bundleId));

    public IapPackConfig? GetIapPack(string packId) => IapProductsConfig.IapPacks.Find(pack => pack.Id.IsId(packId));

    /// <summary>
    /// Searches IapProducts alone: bundles and packs have their own lists and lookups.
    /// </summary>
    public IapProductConfig? GetIapProduct(string productId) =>
        IapProductsConfig.IapProducts.Find(product => product.Id.IsId(productId));

    public IapBundleOfferConfig? GetIapBundleOffer(string bundleId) =>
        IapBundlesOffersConfig.BundleOfferConfigs.Find(offer => offer.BundleId.IsId(bundleId));
}
