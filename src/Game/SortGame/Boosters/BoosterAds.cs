using Game.SortGame.Board;
using Nembra.Ads;
using RavoltGames.Signals;

namespace Game.SortGame.Boosters;

/// <summary>The rewarded ads of the boosters. The board takes no taps and the countdown stands while one is shown.</summary>
public sealed class BoosterAds(IAdvertiser advertiser, SignalBus signalBus, ILimitedTimeSystem timeLimit)
{
    public bool IsReady => advertiser.IsRewardedAdReady;

    /// <param name="placement">The name that the ad is reported under.</param>
    /// <param name="onShown">Hears whether the ad was watched, while the level is still held.</param>
    /// <param name="keepsHoldIfWatched">The reward is a window, which lets the level go on when it closes.</param>
    public async Task Show(string placement, Action<bool> onShown, bool keepsHoldIfWatched = false)
    {
        HoldLevel();
        var keepsHold = false;
        try
        {
            var isWatched = (await advertiser.ShowRewardedAd(placement)).AdResult == AdResult.Watched;
            onShown(isWatched);
            keepsHold = isWatched && keepsHoldIfWatched;
        }
        finally
        {
            if (!keepsHold)
                ReleaseLevel();
        }
    }

    public void HoldLevel()
    {
        signalBus.Fire<BlockInput>();
        timeLimit.TryPauseTimer();
    }

    public void ReleaseLevel()
    {
        signalBus.Fire<ResumeInput>();
        timeLimit.TryPlayTimer();
    }
}
