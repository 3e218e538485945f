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
        var current = store.ListingOf(discount.GetNoAdsId());
        var regular = discount.IsNoAdsDiscountActive() ? store.ListingOf(discount.GetDefaultNoAdsId()) : null;
        currentPrice.Text = current?.LocalizedPriceString ?? l10n.Localize("store_buy");

        var saving = regular is { LocalizedPrice: > 0 } && current is not null
            ? 1 - current.LocalizedPrice / regular.LocalizedPrice
            : 0;
        regularPrice.Text = regular?.LocalizedPriceString ?? "";
        percent.Text = $"-{saving * 100:#0}%";
        foreach (var element in discountElements.Append(regularPrice))
            element.SetActive(saving > 0);
    }
}
