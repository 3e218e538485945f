using Game.Shared.Signals;
using Nembra.Style;

namespace Game.Ads.Backgrounds;

/// <summary>The template paths of the two panels.</summary>
public sealed class AdsCustomVisualSettings : SettingsAsset
{
    public required string MrecBackground { get; init; }
    public required string BannerBackground { get; init; }
}

/// <summary>A panel behind an ad. Its button stands in the margin beside the ad, which is drawn over the rest.</summary>
public sealed class AdBackgroundView : Component
{
    const float ButtonSize = 82;

    // Just beside an ad, from its centre.
    const float MarginCentre = 444;

    public NoAdsBackgroundButton NoAdsBackgroundButton { get; } = new();

    [Template("Ads/MrecBackground")]
    static AdBackgroundView Mrec() =>
        Build(Kit.Box(Palette.Cream).Pinned(Anchor.TopLeft).Pivoted(Anchor.Center), Anchor.Top, -ButtonSize / 2);

    [Template("Ads/BannerBackground")]
    static AdBackgroundView Banner() => Build(Image.Create(new Sprite("Art/Ads/banner_shade")), Anchor.Center, 0);

    static AdBackgroundView Build(Image plate, Vector2 buttonAnchor, float buttonY)
    {
        var view = plate.Blocking().As(new AdBackgroundView());
        var button = view.NoAdsBackgroundButton;
        return view.Holding(Kit.Pressable(Kit.Icon(Art.NoAds, ButtonSize), button.ShowNoAdsPopup, button)
            .CenteredOn(buttonAnchor, MarginCentre, buttonY));
    }
}

public sealed class NoAdsBackgroundButton : Button
{
    SignalBus? signals;

    public void Init(SignalBus bus) => signals = bus;

    public void SetButtonEnabled(bool isEnabled) => Node.IsActive = isEnabled;

    public void ShowNoAdsPopup() => signals?.Fire<ShowNoAdsOffer>();
}
