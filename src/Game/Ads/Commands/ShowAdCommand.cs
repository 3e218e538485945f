/*
 * Turns a subclass's placement into an interstitial request; both the capped and the uncapped way
 * in end in TryShowAd.
 */
using Game.Shared.Levels;
using Game.Shared.Statistics;
using Nembra.Ads;
using Nembra.Commands;

namespace Game.Ads.Commands;

/// <summary>Asks for an interstitial and holds its chain until the ad is over or refused.</summary>
public abstract class ShowAdCommand(string placement) : Command
{
    [Inject] IAdvertiser advertiser = null!;
    [Inject] ILevelProvider levelProvider = null!;
    [Inject] PlayerStatistics playerStatistics = null!;

    public string Placement => placement;

    public override Task Execute()
    {
        Log.Info($"ads inters Advertiser.IsInterstitialAdReady=${advertiser.IsInterstitialAdReady}");
        return TryShowAd(useCapping: true);
    }

    protected Task TryShowAdWithoutCapping() => TryShowAd(useCapping: false);

    /// <summary>
    /// A mode whose text is Sort turns LevelComplete into SortLevelComplete, the form that
    /// AdPlacements looks for in requests.
    /// </summary>
    string GetPlacementWithMode(string name) => $"{levelProvider.CurrentMode}{name}";

    Task TryShowAd(bool useCapping)
    {
        // Without a ready ad the finished task lets an awaiting caller go on at once, and the
        // advertiser receives no request.
        if (!advertiser.IsInterstitialAdReady)
            return Task.CompletedTask;
        var mode = levelProvider.CurrentMode.ToString();
        // While level 8 is current this gives 7, whatever the placement.
        var lastCompletedLevel = levelProvider.CurrentLevelNumber - 1;
        return advertiser.ShowInterstitialAd(
            GetPlacementWithMode(Placement), lastCompletedLevel, mode, playerStatistics.SessionsCount, useCapping);
    }
}
