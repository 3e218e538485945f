/*
 * Stages the house ads, the ad dialogs and the warnings about ads and connection. AdShots takes
 * each house ad in four formats, while WarningShots brings its warnings on through switches and
 * settings that make the local services fail or lag. Both classes have a Start helper that hands
 * over level and switches before it launches the game, and the shots go on from the player it
 * returns.
 */
using Game.Ads.Breaks;
using Game.Shared.Connection;
using Game.Shared.Signals;
using Game.Warnings.AdErrors;
using Game.Warnings.Connection;
using Game.Warnings.PrivateDns;
using Nembra.Ads;
using Nembra.Utils;
using Platform.Ads;
using Platform.Local.Ads;
using Platform.Local.PrivateDns;
using Platform.Local.Reachability;

namespace Playtest.Gallery.Shots;

sealed class AdShots : IShots
{
    // Shows the banner, and brings no pop-up of its own.
    const int Level = 16;

    // Interstitials are asked for as if from a level that they are shown after; at the banner's level they are refused.
    const int InterstitialLevel = 40;

    // Every creative in every format: each has texts of its own, and each format its own room for them.
    public IEnumerable<Shot> All =>
    [
        .. HouseAd.All.SelectMany(Creative),
        new(nameof(ConsentDialog), player => player.WithSwitches(new AdSwitches { ConsentRegion = true }).Start().Wait(2)),
        new(nameof(MediationDebugger), player =>
        {
            Start(player).Resolve<IAdMediation>().ShowDebugger();
            player.Wait(0.5f);
        }),
        Shot.Of<AdBreakWindow>(player =>
        {
            // The window is opened bare, so the shot must give it its reward and activate it. The
            // callback is empty because nothing follows the break here.
            var window = Start(player).Open<AdBreakWindow>();
            window.SetupWindow(25, AdBreakRewardType.Coins);
            window.ActivateWindow(() => { });
            player.Wait(2);
        }),
    ];

    /// <summary>
    /// The ad's Id becomes part of the shot's name and so of the picture's file name: ids must
    /// differ from each other and be fit for a path.
    /// </summary>
    static IEnumerable<Shot> Creative(HouseAd ad) =>
    [
        new($"AdBanner_{ad.Id}", player => Start(player, ad).WaitFor<InlineAdView>()),
        new($"AdRectangle_{ad.Id}", player => Start(player.WithMrec(), ad).Fire(new LevelCompletingDebug()).Wait(4)),
        new($"AdRewarded_{ad.Id}", player =>
        {
            // The task is let go rather than awaited, since the picture is wanted while the ad is
            // up. The wait that follows runs the game on to that moment.
            Start(player, ad).Resolve<IAdvertiser>().ShowRewardedAd("Gallery").Forget();
            player.Wait(1.5f);
        }),
        new($"AdInterstitial_{ad.Id}", player =>
        {
            Start(player, ad).Resolve<IAdvertiser>()
                .ShowInterstitialAd("Gallery", InterstitialLevel, "Sort", 1, useCapping: false).Forget();
            // One second more than the ad's own span, so the picture shows the state after that
            // span has run out.
            player.Wait(FullScreenAdView.Seconds + 1);
        }),
    ];

    /// <summary>
    /// Without an ad the player's switches are left as they are. The two seconds after launch are
    /// part of each shot's timing.
    /// </summary>
    static Player Start(Player player, HouseAd? ad = null) =>
        (ad is null ? player : player.WithSwitches(new AdSwitches { HouseAd = ad.Id })).AtLevel(Level).Launch().Wait(2);
}

sealed class WarningShots : IShots
{
    /// <summary>
    /// Both error windows come from this same error code; only the CheckErrorMessage setting in the
    /// second shot's config decides which of the two appears.
    /// </summary>
    static readonly AdSwitches Blocked = new() { ErrorCode = AdErrorCode.RequestBlocked };

    /// <summary>
    /// Apart from WaitTimeWindow, these need nothing but a launch under the right conditions, and
    /// Shot.Of then waits for the window. WaitTimeWindow needs a connection check to be started by
    /// hand, against a reply delayed by 30 seconds.
    /// </summary>
    public IEnumerable<Shot> All =>
    [
        Shot.Of<CheckConnectionWindow>(player => player.AtLevel(7).Offline().Launch()),
        Shot.Of<PrivateDnsWarningWindow>(player => Start(player, new PrivateDnsSwitches { Host = "dns.adblock.example" })),
        Shot.Of<AdsErrorMessageWarningWindow>(player => Start(player, Blocked)),
        Shot.Of<AdsErrorCodeWarningWindow>(player =>
            Start(player.WithConfig("applovin_ads_errors_listener", "{ CheckErrorMessage: false }"), Blocked)),
        Shot.Of<WaitTimeWindow>(player => Start(player, new ReachabilitySwitches { DelaySeconds = 30 })
            .Resolve<ICoroutineProvider>()
            .StartCoroutine(player.Resolve<IConnectionChecker>().CheckConnectionRoutine(_ => { }))),
    ];

    static Player Start(Player player, object switches) => player.AtLevel(7).WithSwitches(switches).Launch();
}
