/*
 * Runs an idle break after a stretch without touches, using two timers hosted by the input
 * listener. The no-touch timer leads to TryShowIdleAd and restarts on every press; after a watched
 * ad the cooldown timer runs first and then starts the no-touch timer again. Pausing the app stops
 * both, and returning restarts the one that applies. lastAdTime decides which, and
 * isTryingToShowAd keeps presses and returns from starting a timer during a break.
 */
using Game.Shared.Signals;
using Nembra.Ads;
using Nembra.Utils;
using static System.FormattableString;

namespace Game.Ads.Breaks;

/// <summary>Shows an ad break to a player who has left the game untouched. Its timers run in game time.</summary>
public sealed class IdleAdController(
    IdleAdConfigs configs, AdBreakPresenter presenter, AdBreakRewardProvider rewards, IAdDisabler adDisabler,
    IApplicationEventsTracker application, SignalBus signals, SceneManager scenes, Clock clock) : IInitializable
{
    const float StartDelay = 1;

    IdleAdInputListener? listener;
    Routine? noTouchTimer;
    Routine? cooldownTimer;
    DateTime lastAdTime = DateTime.MinValue;
    bool isTryingToShowAd;

    public bool IsActive => Config.IsEnabled && !adDisabler.ShouldDisableAds;

    IdleAdConfig Config => configs.IdleAdConfig;

    TimeSpan SinceLastAd => clock.LocalNow - lastAdTime;

    bool HasCooledDown => Config.HasCooledDown(SinceLastAd);

    public void Initialize()
    {
        signals.Subscribe<HomeInitialized>(OnHomeInitialized);
        application.ApplicationPause += OnApplicationPause;
    }

    void OnHomeInitialized()
    {
        // Home may be initialized again, and a second listener would double the input events.
        signals.Unsubscribe<HomeInitialized>(OnHomeInitialized);
        Tween.DelayedCall(this, StartDelay, () =>
        {
            // The listener goes into the persistent scene because the timers run on it and must
            // not depend on one screen.
            listener = scenes.Persistent.Add(new Node(nameof(IdleAdInputListener)).As(new IdleAdInputListener()));
            listener.OnInput += OnInput;
            ResetTimer();
            Write("Created input listener.");
        });
    }

    void OnInput()
    {
        // During a cooldown a press changes nothing, as the cooldown timer will start the no-touch
        // timer itself.
        if (IsActive && HasCooledDown && !isTryingToShowAd)
            ResetTimer();
    }

    void ResetTimer()
    {
        noTouchTimer?.Stop();
        // Until the listener exists this starts nothing; OnHomeInitialized calls it again once it
        // does.
        noTouchTimer = listener?.StartTimer(Config.IdleAdTimer, () => TryShowIdleAd().Forget());
    }

    async Task TryShowIdleAd()
    {
        // No timer is restarted here. If the feature becomes active later, a press can start one
        // again.
        if (!IsActive)
            return;
        if (!presenter.HasReachedMinLevel(Config) || !HasCooledDown || presenter.IsBlockingWindowOpen || !presenter.IsAdReady)
        {
            // A failed condition costs another full idle time before the next attempt.
            ResetTimer();
            return;
        }

        Write("TryShowIdleAd. CreateWindow.");
        isTryingToShowAd = true;
        try
        {
            Conclude(await presenter.Run(AdBreakType.IdleAd, Config));
        }
        finally
        {
            // Cleared even if the break throws; otherwise presses and returns would be ignored
            // from then on.
            isTryingToShowAd = false;
        }
    }

    void Conclude(bool wasWatched)
    {
        if (!wasWatched)
        {
            // An unwatched ad starts no cooldown, so only the idle time separates it from the next
            // attempt.
            ResetTimer();
            Write("Ad shown bun not watched.");
            return;
        }

        lastAdTime = clock.LocalNow;
        Write(Invariant($"TryShowIdleAd. Ad shown. lastAdTime = {lastAdTime}"));
        rewards.ProvidePlayerReward(AdBreakType.IdleAd, Config.RewardAmount);
        StartCooldownTimer(Config.CooldownSeconds);
    }

    /// <summary>
    /// The idle time comes on top of the cooldown: with 120 s and 60 s, the next attempt is at
    /// least 180 s after the ad.
    /// </summary>
    void StartCooldownTimer(float seconds)
    {
        Write(Invariant($"Started cooldown timer. cooldown = {seconds}"));
        cooldownTimer?.Stop();
        cooldownTimer = listener?.StartTimer(seconds, () =>
        {
            Write(Invariant($"Ended cooldown timer. cooldown = {seconds}, last ad time = {lastAdTime}"));
            ResetTimer();
        });
    }

    void OnApplicationPause(bool isPaused)
    {
        if (!IsActive)
            return;

        if (isPaused)
        {
            Write("IdleAdController pause, stop timer.");
            cooldownTimer?.Stop();
            noTouchTimer?.Stop();
        }
        else if (!isTryingToShowAd)
        {
            // Skipped during a break, which may itself pause the app; Conclude starts the right
            // timer when the break ends.
            ResumeTimers();
        }
    }

    void ResumeTimers()
    {
        if (listener is null || HasCooledDown)
        {
            Write("IdleAdController unpause, reset timer.");
            ResetTimer();
            return;
        }

        // Taken from the clock, so time spent in the background counts: with a cooldown of 120 s
        // and an ad 50 s ago, 70 s are left. The check above ensures that the result is positive.
        var secondsLeft = Config.CooldownSeconds - (float)SinceLastAd.TotalSeconds;
        Write(Invariant($"Unpaused in cooldown = {Config.CooldownSeconds}, last ad time = {lastAdTime}, left = {secondsLeft}"));
        StartCooldownTimer(secondsLeft);
    }

    static void Write(string message) => Log.Info($"[Idle Ad] {message}");
}
