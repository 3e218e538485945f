/*
 * Builds the shop strip that sells no-ads and keeps its visibility in step with the ad state.
 * Build lays out the nodes and stores the two that Awake needs; NoAdsPrices later fills the
 * labels, and RemoveAdsButton handles the purchase. From Awake to OnDestroy the strip listens to
 * the ad service and shows or hides its block.
 */
using Game.Shared.Configs;
using Game.Shared.Offers;
using Nembra.Ads;
using Nembra.Style;

namespace Game.InAppPurchases.NoAds;

/// <summary>The shop's strip that sells no-ads. It is gone once ads are.</summary>
public sealed class NoAdsBanner : Component
{
    const float Height = 150;
    const float PulseScale = 1.15f;
    const float PulsePause = 1.6f;

    [Inject] IAdDisabler adDisabler = null!;
    [Inject] NoAdsDiscount discount = null!;
    [Inject] StackvaleConfigs configs = null!;
    Image removeAdsBlock = null!;
    Image noAdsIcon = null!;

    public static NoAdsBanner Build()
    {
        var banner = new RectNode().Sized(Size.PanelWidth, Height).As(new NoAdsBanner());
        var (price, percent) = (Kit.Label(TextStyles.Button), Kit.Label(TextStyles.Tag));
        var regularPrice = OfferKit.Struck(TextStyles.Item with { Color = Palette.Cream });
        var sticker = OfferKit.Sticker(percent, Size.Icon).CenteredOn(Anchor.TopRight, -Gap.Tight, 0);
        // What the row has left for text after the icon, the button and five gaps.
        var textWidth = Size.PanelWidth - Size.Icon - Size.SmallButton.X - 5 * Gap.Normal;
        banner.removeAdsBlock = Image.Create(OfferKit.StageArt.In(Tone.Blue.Face)).Blocking().Stretched().Holding(
            Kit.Row(
                banner.noAdsIcon = Kit.Icon(Art.NoAds),
                Stack.Column(0, Kit.Text("no_ads_title", TextStyles.Button).Wide(textWidth), regularPrice),
                Kit.Button(null, price, size: Size.SmallButton).Named("RemoveAds")
                    .With(new RemoveAdsButton(), new NoAdsPrices(price, regularPrice, percent, sticker))),
            sticker);
        return banner.Holding(banner.removeAdsBlock);
    }

    protected override void Awake()
    {
        // Checked once, so a discount that starts later does not recolour a strip already on
        // screen.
        if (discount.IsNoAdsDiscountActive())
            removeAdsBlock.Sprite = OfferKit.StageArt.In(Tone.Purple.Face);
        adDisabler.AdsDisabled += UpdateRemoveAdsButtonAvailability;
        adDisabler.AdsEnabled += UpdateRemoveAdsButtonAvailability;
        // The events report only changes, so the present state has to be applied by hand.
        UpdateRemoveAdsButtonAvailability();
        Tween.Sequence(this)
            .Append(noAdsIcon.ScaleTo(PulseScale, Motion.Normal).Eased(Ease.InOutSine))
            .Append(noAdsIcon.ScaleTo(1, Motion.Normal).Eased(Ease.InOutSine))
            .AppendInterval(PulsePause)
            .Looped();
    }

    protected override void OnDestroy()
    {
        adDisabler.AdsDisabled -= UpdateRemoveAdsButtonAvailability;
        adDisabler.AdsEnabled -= UpdateRemoveAdsButtonAvailability;
    }

    /// <summary>
    /// Hides the inner block and not the strip's own node, so that the strip can bring it back when
    /// ads are enabled again.
    /// </summary>
    void UpdateRemoveAdsButtonAvailability() =>
        removeAdsBlock.SetActive(!adDisabler.ShouldDisableAds && configs.NoAdsOfferConfigs.IsOfferEnabled);
}
