using Game.Shared.Configs;
using Game.Shared.Signals;
using Nembra.Ads;
using Nembra.Ui;
using Platform.Ads;

namespace Game.Ads.Backgrounds;

/// <summary>Keeps a panel behind the banner and one behind the medium rectangle for as long as each is shown.</summary>
public sealed class AdsBackgroundAdjuster(
    SignalBus signals, StackvaleConfigs configs, AdsCustomVisualSettings settings, IAdvertiser advertiser, IAdDisabler adDisabler,
    IAdMediation sdk, Host host) : IInitializable
{
    // The SDK needs a moment to lay its view out.
    const float LayoutDelay = 0.3f;
    const float BannerOverhangPixels = 15;

    AdBackgroundView? mrecPanel;
    AdBackgroundView? bannerPanel;

    AdsCustomVisualConfig Config => configs.AdsCustomVisualConfig;

    float CanvasPixelsPerDp => sdk.ScreenDensity / host.Screen.Scale;

    public void Initialize() => signals.Subscribe<InitializeHome>(() =>
    {
        if (Config.UseMrecBackground)
            Follow<MrecStarted, MrecEnded>(AdjustMrecPanel, () => mrecPanel?.SetActive(false));
        if (Config.UseBannerBackground)
            Follow<BannerStarted, BannerEnded>(AdjustBannerPanel, () => bannerPanel?.SetActive(false));
    });

    void Follow<TStarted, TEnded>(Action<UiRoot> adjust, Action hide)
    {
        Tween? pendingCall = null;
        signals.Subscribe<TStarted>(() =>
        {
            if (adDisabler.ShouldDisableAds)
                return;

            pendingCall?.Kill();
            pendingCall = Tween.DelayedCall(this, LayoutDelay, () =>
            {
                if (host.Scenes.FindAll<UiRoot>().Find(root => root.Type == UiRootType.Local) is { } canvas)
                    adjust(canvas);
            }).Unscaled();
        });
        signals.Subscribe<TEnded>(() =>
        {
            pendingCall?.Kill();
            hide();
        });
    }

    void AdjustMrecPanel(UiRoot canvas)
    {
        var ad = advertiser.GetMrecRect();
        if (ad.Size.IsEmpty)
            return;

        var panel = Show(ref mrecPanel, canvas, settings.MrecBackground, Config.EnableNoAdsButtonMrecBg, acrossWindow: false);
        var margin = new Vector2(Config.HorizontalBackOffsetMrecDp, Config.VerticalBackOffsetMrecDp);
        panel.AnchoredPosition = new Vector2(ad.X + ad.Width / 2, -(ad.Y + ad.Height / 2)) * CanvasPixelsPerDp;
        panel.SizeDelta = (ad.Size.ToVector2() + margin) * CanvasPixelsPerDp;
    }

    void AdjustBannerPanel(UiRoot canvas)
    {
        if (advertiser.GetBannerRect().Size.IsEmpty)
        {
            bannerPanel?.SetActive(false);
            return;
        }

        var panel = Show(ref bannerPanel, canvas, settings.BannerBackground, Config.EnableNoAdsButtonBannerBg, acrossWindow: true);
        var heightDp = Config.VerticalBackOffsetBannerDp + (sdk.IsTablet ? 90 : 50);
        (panel.AnchorMin, panel.AnchorMax, panel.Pivot) = (Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom);
        panel.SizeDelta = new Vector2(2 * BannerOverhangPixels / host.Screen.Scale, heightDp * CanvasPixelsPerDp);
        panel.AnchoredPosition = Vector2.Zero;
    }

    // The banner's strip spans the whole window's bottom edge, the margins beside a wide canvas too; the medium rectangle's
    // panel keeps to the canvas, on which the ad is placed. Both are lowered with the ads in a tall window, as they keep to
    // its bottom edge.
    RectNode Show(ref AdBackgroundView? panel, UiRoot canvas, string template, bool hasButton, bool acrossWindow)
    {
        if (!panel.Exists())
        {
            var layer = acrossWindow ? WholeWindow.Create(template) : WindowBottom.Create(template);
            panel = canvas.Node.Add(layer).Add(host.Templates.Build(template)).Require<AdBackgroundView>();
            panel.NoAdsBackgroundButton.SetButtonEnabled(hasButton);
            panel.NoAdsBackgroundButton.Init(signals);
        }

        panel.SetActive(true);
        return panel.RectNode;
    }
}
