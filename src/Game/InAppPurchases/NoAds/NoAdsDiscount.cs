using Game.InAppPurchases.Configs;
using Game.Shared.Configs;
using Game.Shared.Statistics;
using Nembra.Ads.Configs;

namespace Game.InAppPurchases.NoAds;

/// <summary>
/// The discount cycle: a few no-ads offers at the regular price, then a few of the discounted product, and so on.
/// </summary>
public sealed class NoAdsDiscount(
    StackvaleConfigs configs, IapConfigs iapConfigs, AdsConfigs adsConfigs, GameParametersSaver parameters)
{
    string DiscountId => configs.NoAdsOfferConfigs.ActiveNoAdsDiscountId;

    /// <summary>Whether the offer with this number, counted from 1, is a discounted one.</summary>
    public static bool IsDiscounted(int offerNumber, int regularOffers, int discountedOffers)
    {
        if (offerNumber <= regularOffers)
            return false;
        var cycle = regularOffers + discountedOffers;
        var place = cycle == 0 ? offerNumber : offerNumber % cycle;
        return place == 0 || cycle - place < discountedOffers;
    }

    public bool IsNoAdsDiscountActive() =>
        iapConfigs.IapBundlesOffersConfig.BundleOfferConfigs.Find(offer => offer.BundleId == DiscountId) is { } phase
        && IsDiscounted(
            parameters.Save.NoAdsOfferCount, configs.NoAdsOfferConfigs.NoAdsShowCountBeforeDiscount,
            phase.BundleOfferShowCountDuration);

    /// <summary>The product that is on sale now.</summary>
    public string GetNoAdsId() => IsNoAdsDiscountActive() ? DiscountId : GetDefaultNoAdsId();

    public string GetDefaultNoAdsId() => adsConfigs.General.NoAdsIapProductId ?? "";
}
