using Game.Ads.Backgrounds;
using Game.Ads.Breaks;
using Game.Ads.Commands;
using Nembra.Ads.Mediation;
using Nembra.Commands;

namespace Game.Ads;

/// <summary>
/// The ads' services, settings and signals. The root module calls each part where it stands among its own bindings, as
/// services initialize in binding order.
/// </summary>
public static class AdsBindings
{
    /// <summary>The banner and medium rectangle steps, and what decides whether they show.</summary>
    public static void BindBanners(Container container)
    {
        container.Bind<ShowMrecCommand>();
        container.Bind<ShowBannerCommand>();
        container.Bind<HideMRecCommand>();
        container.Bind<HideBannerCommand>();
        container.Bind<AdsConditionsChecker>();
        container.BindInterfacesAndSelf<ShopMrecSuppressor>();
    }

    /// <summary>The ad break for a player who comes back, and what runs any ad break.</summary>
    public static void BindBreaks(Container container)
    {
        container.BindInterfacesAndSelf<AppOpenAdController>();
        container.Bind<IAppOpenAdFormatPolicy>().To<AppOpenAdFormatPolicy>();
        container.Bind<AdBreakRewardProvider>();
        container.Bind<AdBreakPresenter>();
    }

    public static void BindBackgrounds(Container container) => container.BindInterfacesAndSelf<AdsBackgroundAdjuster>();

    /// <summary>The ad break for a player who has left the game untouched, and the placement that ad breaks report.</summary>
    public static void BindIdleAds(Container container)
    {
        container.BindInterfacesAndSelf<IdleAdController>();
        container.Bind<AdPlacementProvider>();
    }

    public static void BindSettings(Container container) =>
        container.Bind<AdsCustomVisualSettings>().FromResourceSettings("Settings/Shared");

    public static void DeclareSignals(Container container)
    {
        container.DeclareSignal<CloseAppOpenAdProposalWindow>();
        container.DeclareSignal<CloseIdleAdWindow>();
    }
}
