using Game.Analytics.Ads;
using Game.Analytics.Features;
using Game.Analytics.Performance;
using Nembra.Core;

namespace Game.Analytics;

/// <summary>
/// Installs early, so that the routers subscribe before the services whose state they report: the end of a challenge is
/// heard while that challenge is still the current one.
/// </summary>
public sealed class GameAnalyticsInstaller : ModuleInstaller
{
    public override string Name => "Game.Analytics";
    public override Priority Priority => Priority.High;

    public override void InstallBindings()
    {
        Container.Bind<PlayContext>();
        Container.BindInterfaces<GameAnalyticsEventRouter>();
        Container.BindInterfaces<TutorialsEventRouter>();
        Container.BindInterfacesAndSelf<EventSaver>();
        Container.BindInterfaces<PerformanceEventsRouter>();
        Container.BindInterfaces<BossAnalyticsEventRouter>();
        Container.BindInterfaces<ProposalsLaddersAnalytics>();
        Container.BindInterfaces<ChallengesAnalyticsEventRouter>();
        Container.BindInterfaces<AdsAnaylticsEventRouter>();
        Container.BindInterfaces<SignUpAnalyticsEventRouter>();
        Container.BindInterfaces<PurchasesAnalyticsEventRouter>();
        Container.BindInterfaces<RateUsAnalyticsEventRouter>();
        Container.BindInterfaces<NotificationsAnalyticsEventRouter>();
        Container.BindInterfaces<ShopAnalyticsEventRouter>();
        Container.BindInterfaces<AppsFlyerConnector>();
        Container.BindInterfaces<RouletteAnalytics>();
        Container.DeclareSignal<FPSAnalyzed>();
    }
}
