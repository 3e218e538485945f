/*
 * Watches the app's pauses and, shortly after each return, decides whether to run an app-open
 * break. CheckReturn goes through ReasonToSkip, which covers redirects, time away and recent ads,
 * and then TryShow, which covers level, cooldown, open windows and readiness. Signals for ads,
 * purchases and ratings set a shared flag that excuses a return. The cooldown is measured from
 * lastAppOpenInterstitialTime, which a watched break sets and a rewarded ad moves forward.
 */
using Game.Shared.RateUs;
using Game.Shared.Signals;
using Nembra.Ads;
using Nembra.Ads.Capping;
using Nembra.Utils;
using static System.FormattableString;

namespace Game.Ads.Breaks;

/// <summary>Shows an ad break to a player who comes back after a while, unless it was the game that sent them away.</summary>
public sealed class AppOpenAdController(
    AppOpenAdConfigs configs, AdBreakPresenter presenter, AdBreakRewardProvider rewards, IAdDisabler adDisabler,
    IAdsInfoProvider history, IApplicationEventsTracker application, SignalBus signals, Clock clock) : IInitializable
{
    /// <summary>
    /// Signals that arrive within this delay after the return still count in the check.
    /// </summary>
    const float CheckDelay = 0.3f;
    const double MinTimeAfterLastAdAnyType = 5;

    /// <summary>
    /// The earliest date makes the cooldown count as passed until an ad has been watched.
    /// </summary>
    DateTime lastAppOpenInterstitialTime = DateTime.MinValue;
    DateTime pauseEnabledTime = DateTime.MinValue;
    bool isRedirectedFromGame;
    Tween? pendingCheck;

    public bool IsActive => Config.IsEnabled && !adDisabler.ShouldDisableAds;

    AppOpenAdConfig Config => configs.AppOpenAdConfig;

    public void Initialize()
    {
        signals.Subscribe<RateUsWindowHighRatingPressed>(() => MarkRedirect("OnRateUsWindowHighRatingPressed"));
        application.ApplicationPause += OnApplicationPause;
        signals.Subscribe<AdDisplayed>(() => MarkRedirect("OnAdDisplayed"));
        signals.Subscribe<AdClicked>(() => isRedirectedFromGame = true);
        signals.Subscribe<RewardedAdWatched>(ExtendCooldown);
        signals.Subscribe<InitiatedPurchaseRequest>(() => MarkRedirect("OnInitiatedPurchaseRequest"));
    }

    void MarkRedirect(string cause)
    {
        isRedirectedFromGame = true;
        Log.Info($"<color=blue>App Open {cause} RedirectedFromGame</color>");
    }

    /// <summary>
    /// Pushes the next break back by AddCooldownOnRewardedSec. Take a cooldown of 300 s and 60 s
    /// added. If the last break was 100 s ago, 200 s are left and become 260. If the cooldown is
    /// over, the time is set to 240 s ago, which leaves just the 60 s.
    /// </summary>
    void ExtendCooldown()
    {
        if (!IsActive)
        {
            Log.Info("App Open OnRewardedAdWatched skipped");
            return;
        }

        var (before, added) = (lastAppOpenInterstitialTime, Config.AddCooldownOnRewardedSec);
        lastAppOpenInterstitialTime = (clock.LocalNow - before).TotalSeconds < Config.CooldownSeconds
            ? before.AddSeconds(added)
            : clock.LocalNow.AddSeconds(added - Config.CooldownSeconds);
        Log.Info(Invariant($"App Open OnRewardedAdWatched {before} -> {lastAppOpenInterstitialTime}, added {added} s"));
    }

    void OnApplicationPause(bool isPaused)
    {
        // A new pause within the delay cancels the check of the previous return.
        pendingCheck?.Kill();
        if (isPaused)
        {
            pauseEnabledTime = clock.LocalNow;
            Log.Info("App Open: the app was paused");
        }
        else
        {
            // Unscaled, so the check comes even while game time is slowed or stopped.
            pendingCheck = Tween.DelayedCall(this, CheckDelay, CheckReturn).Unscaled();
        }
    }

    void CheckReturn()
    {
        if (ReasonToSkip() is { } reason)
            Log.Info($"App Open skipped: {reason}");
        else
            TryShow().Forget();
    }

    string? ReasonToSkip()
    {
        if (!IsActive)
            return "the feature is off or ads are removed";
        if (isRedirectedFromGame)
        {
            // The flag is used up by one check, so the next return is judged normally. It is
            // cleared only here, after the IsActive test, and so outlasts returns made while the
            // feature is off.
            isRedirectedFromGame = false;
            return "the game itself had sent the player out";
        }

        // Measured at the check, so CheckDelay counts too: 29.8 s away gives about 30.1 s and
        // meets a minimum of 30.
        var backgroundTime = (clock.LocalNow - pauseEnabledTime).TotalSeconds;
        Log.Info(Invariant($"App Open: {backgroundTime:0.#} s in the background, {Config.AppBackgroundMinTime} s needed"));
        if (backgroundTime < Config.AppBackgroundMinTime)
            return "the time in the background was too short";

        var sinceInterstitial = history.TimeSinceLastAdWatched(AdType.Interstitial).TotalSeconds;
        var sinceRewarded = history.TimeSinceLastAdWatched(AdType.Rewarded).TotalSeconds;
        Log.Info(Invariant($"App Open: {sinceInterstitial:0.#} s since an interstitial, {sinceRewarded:0.#} s since rewarded"));
        // The smaller value is the more recent ad, so both kinds must be more than 5 s old;
        // exactly 5 s still skips.
        return Math.Min(sinceInterstitial, sinceRewarded) > MinTimeAfterLastAdAnyType ? null : "the last ad was too recent";
    }

    async Task TryShow()
    {
        var hasLevel = presenter.HasReachedMinLevel(Config);
        var hasCooledDown = Config.HasCooledDown(clock.LocalNow - lastAppOpenInterstitialTime);
        var (isBlocked, isReady) = (presenter.IsBlockingWindowOpen, presenter.IsAdReady);
        Log.Info($"App Open: level = {hasLevel}, cooldown passed = {hasCooledDown}, blocking window = {isBlocked}, "
            + $"ad ready = {isReady}, redirected = {isRedirectedFromGame}");
        if (!hasLevel || !hasCooledDown || isBlocked)
            return;

        // No retry follows here; the next attempt comes with another return to the app.
        if (!isReady)
            Log.Info("App Open: no app open ad videos. try load");
        else if (await presenter.Run(AdBreakType.AppOpen, Config))
            Reward();
        else
            Log.Info("App Open Interstitial ad is not watched");
    }

    void Reward()
    {
        // Only a watched ad starts the cooldown. After an unwatched one, the next return may
        // qualify at once.
        lastAppOpenInterstitialTime = clock.LocalNow;
        Log.Info("App Open Interstitial AdWatchResult.Watched "
            + Invariant($"lastAppOpenInterstitialTime = {lastAppOpenInterstitialTime} -> giving reward"));
        rewards.ProvidePlayerReward(AdBreakType.AppOpen, Config.RewardAmount);
    }
}
