using Game.Shared.Levels;
using Game.Shared.Pause;
using Nembra.Ads;
using Nembra.Ui;

namespace Game.Ads.Breaks;

/// <summary>
/// Runs an ad break of either kind: stops the level, announces the reward, shows the ad and lets the level go on.
/// </summary>
public sealed class AdBreakPresenter(
    UiBuilder uiBuilder, IAdvertiser advertiser, AdPlacementProvider placements, AdBreakRewardProvider rewards, PlayHold hold,
    LevelProvider levelProvider, SignalBus signals)
{
    AdBreakWindow? latest;

    public bool IsAdReady => advertiser.IsAppOpenAdReady;

    public bool IsBlockingWindowOpen => uiBuilder.Find<IBlocksAdBreaks>() is not null;

    public bool HasReachedMinLevel(AdBreakConfig config) => levelProvider.CurrentSortLevelNumber >= config.MinLevel;

    /// <summary>
    /// Whether the ad was watched. A break whose window is closed before the ad, as by a newer break, shows none.
    /// </summary>
    public async Task<bool> Run(AdBreakType type, AdBreakConfig config)
    {
        var replaced = uiBuilder.Find<AdBreakWindow>();
        latest = null;
        var held = hold.Take();
        replaced?.Close();
        var window = latest = uiBuilder.CreateWindow<AdBreakWindow>(UiRootType.Global);
        window.SetupWindow(config.RewardAmount, rewards.RewardTypeOf(type));
        try
        {
            if (!await Announce(window))
                return false;

            Log.Info($"{(type == AdBreakType.IdleAd ? "Idle Ad" : "App Open Interstitial")} OnAdBreakWindowCreated");
            var shown = await advertiser.ShowAppOpenAd($"{placements.GetAdPlacement()}{type}", !config.UseAppOpenAds);
            return shown.AdResult == AdResult.Watched;
        }
        finally
        {
            held.Dispose();

            // A newer break's window would take the close signal for its own.
            if (latest == window)
                signals.Fire(type == AdBreakType.IdleAd ? new CloseIdleAdWindow() : new CloseAppOpenAdProposalWindow());
        }
    }

    static Task<bool> Announce(AdBreakWindow window)
    {
        var announced = new TaskCompletionSource<bool>();
        window.Closing += () => announced.TrySetResult(false);
        window.PlayStartupAnimations(() => announced.TrySetResult(true));
        return announced.Task;
    }
}
