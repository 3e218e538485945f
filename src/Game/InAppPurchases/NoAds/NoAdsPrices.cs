using Game.InAppPurchases.Stores;
using Nembra.Localization;

namespace Game.InAppPurchases.NoAds;

/// <summary>
/// Shows what no-ads costs now and, during a discount, what it usually costs and how much less that is. Every figure is
/// the store's own: a discount whose two prices are not both known is not announced.
/// </summary>
public sealed class NoAdsPrices(
    Label currentPrice, Label regularPrice, Label percent, params ISceneItem[] discountElements) : Component
{
    [Inject] IIapStore store = null!;
    [Inject] NoAdsDiscount discount = null!;
    [Inject] L10n l10n = null!;

    protected override void Awake()
    {
        var (currentId, regularId) = (discount.GetNoAdsId(), discount.GetDefaultNoAdsId());
        var saving = discount.IsNoAdsDiscountActive()
            && TryGetLocalizedPrice(currentId, out var current) && TryGetLocalizedPrice(regularId, out var regular) && regular > 0
                ? 1 - current / regular
                : 0;

        currentPrice.Text = store.ListingOf(currentId)?.LocalizedPriceString ?? l10n.Localize("store_buy");
        regularPrice.Text = saving > 0 ? store.ListingOf(regularId)!.LocalizedPriceString : "";
        percent.Text = $"-{saving * 100:#0}%";
        foreach (var element in discountElements.Append(regularPrice))
            element.SetActive(saving > 0);
    }

    bool TryGetLocalizedPrice(string iapProductId, out decimal localizedPrice)
    {
        var listing = store.ListingOf(iapProductId);
        localizedPrice = listing?.LocalizedPrice ?? 0;
        return listing is not null;
    }
}
