using Nembra.Ads;

namespace Game.LevelLimit;

static class RewardedAds
{
    /// <summary>False at once when no ad is ready; true only when one was watched to its end.</summary>
    public static async Task<bool> TryWatchRewardedAd(this IAdvertiser advertiser, string placement) =>
        advertiser.IsRewardedAdReady && (await advertiser.ShowRewardedAd(placement)).AdResult == AdResult.Watched;
}
