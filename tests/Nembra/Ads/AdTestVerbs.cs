using Nembra.Ads;

namespace Tests.Nembra.Ads;

static class AdTestVerbs
{
    /// <summary>The result of a show, or null while it is pending.</summary>
    public static AdResult? Outcome(this Task<ShownAdResult> show) => show.IsCompleted ? show.Result.AdResult : null;

    /// <summary>Launches, and waits until every format has had time to load.</summary>
    public static Player LaunchWithAds(this Player player) => player.Launch().Wait(1.5f);

    public static Task<ShownAdResult> ShowInterstitial(
        this Player player, string placement = "SortLevelComplete", int level = 40, int sessions = 1, bool useCapping = true) =>
        player.Resolve<IAdvertiser>().ShowInterstitialAd(placement, level, "Sort", sessions, useCapping);

    public static Task<ShownAdResult> ShowRewarded(this Player player) => player.Resolve<IAdvertiser>().ShowRewardedAd("Test");
}
