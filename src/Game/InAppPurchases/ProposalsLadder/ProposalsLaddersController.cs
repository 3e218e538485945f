/*
 * Decides when the ladder starts, how long it runs and when it may return. Once the saver and the
 * bundles are ready, StartWhenReady subscribes to level starts and bundle ends, and these lead to
 * TryActivateProposalsLadder, which resumes, cools down or activates. The timers close the circle:
 * the end of the duration starts the cooldown, and the end of the cooldown tries again. The hours
 * left are derived from the saved activation time, so a timer lost on restart can be started again
 * with the right remainder.
 */
using Game.InAppPurchases.Configs;
using Game.InAppPurchases.IapBundles;
using Game.InAppPurchases.Saves;
using Game.InAppPurchases.Stores;
using Game.Shared.Levels;
using Game.Shared.Signals;
using Game.Shared.Statistics;
using Game.TrustedTime;
using Nembra.Ads;
using Nembra.Utils;
using static System.FormattableString;

namespace Game.InAppPurchases.ProposalsLadder;

/// <summary>
/// Takes the ladder round its cycle on the trusted clock: waiting, active, cooling down; until it is completed for good.
/// </summary>
public sealed class ProposalsLaddersController(
    IapConfigs configs,
    InAppPurchasesSaver saver,
    IapBundlesController bundles,
    IIapStore store,
    IAdDisabler adDisabler,
    GameParametersSaver parameters,
    ILevelProvider levelProvider,
    ITrustedTimeService time,
    ProposalsLadderWindowOpener opener,
    SignalBus signalBus,
    ICoroutineProvider routines,
    Clock clock) : IInitializable
{
    const float PauseAfterBundle = 5;

    readonly RealTimeTimer durationTimer = new(routines, time);
    readonly RealTimeTimer cooldownTimer = new(routines, time);

    public ProposalsLadderSave ProposalsLadderSave => saver.Ladder;
    public bool IsProposalsLadderActive => IsWithinDuration && !IsCompleted;

    /// <summary>Of the latest activation; 0 or less once it is over.</summary>
    public double HoursLeft => Rules.DurationHours - ElapsedHours ?? 0;

    LadderProposalShowRules Rules => configs.MasterLadder.ShowRules;
    /// <summary>
    /// Null if no activation is recorded, which makes HoursLeft 0.
    /// </summary>
    double? ElapsedHours => (time.UtcNow - ProposalsLadderSave.GetActivationDateTime())?.TotalHours;
    /// <summary>
    /// HoursLeft goes on below zero after the end and eats into the cooldown. With a duration of
    /// 24, a cooldown of 48 and 30 hours elapsed, it is -6, which leaves 42.
    /// </summary>
    double CooldownHoursLeft => Rules.CooldownHours + HoursLeft;
    /// <summary>
    /// The saved end mark counts as well as the clock.
    /// </summary>
    bool IsWithinDuration => HoursLeft > 0 && !ProposalsLadderSave.HasActivationEnded();
    bool IsCompleted => ProposalsLadderSave.IsProposalsLadderCompleted();

    public static void LogLine(string message) => Log.Info($"[ProposalsLaddersController] {message}");

    public void Initialize()
    {
        signalBus.Subscribe<ProposalsLadderCompleted>(OnCompleted);
        signalBus.Subscribe<IapSaverInitialized>(StartWhenReady);
        signalBus.Subscribe<IapBundlesInitialized>(StartWhenReady);
        // Both may be ready already, in which case waiting for their signals could be in vain.
        StartWhenReady();
    }

    public bool HasAnyBlockingWindowsOpened() => opener.HasAnyBlockingWindowsOpened();

    /// <summary>
    /// The cooldown timer's own callback passes true, so that the timer which has just run out does
    /// not turn the call away. With false, a running cooldown ends the call.
    /// </summary>
    public void TryActivateProposalsLadder(bool resetCooldownTimer)
    {
        if (IsCompleted)
        {
            durationTimer.Stop();
            cooldownTimer.Stop();
            return;
        }

        if (resetCooldownTimer)
            cooldownTimer.Stop();
        else if (cooldownTimer.IsRunning)
            return;

        var offerCount = parameters.Save.NoAdsOfferCount;
        var isBundleActive = bundles.StartedBundles.Count > 0;
        // No bundle runs now, but at least one has been started before.
        var isBetweenBundles = !isBundleActive && saver.SaveData.BundlesSaves.Exists(bundle => bundle.BundleStartCount > 0);
        // Without an activation CooldownHoursLeft equals the full cooldown, so the null test is
        // what lets the first one through.
        var isCooldownPassed = ElapsedHours is null || CooldownHoursLeft <= 0;
        var isMinLevelPassed = levelProvider.CurrentLevelNumber >= Rules.MinLevels;
        LogLine($"TryShowProposalsLadder No ads offer show count = {offerCount}, "
            + $"isNoAdsOfferShowCountPassed = {offerCount >= 1}, "
            + $"is master bundle active = {isBundleActive}, isMasterBundleNotActiveStatePassed = {isBetweenBundles}, "
            + $"has any blocking window opened = {HasAnyBlockingWindowsOpened()}, "
            + $"is cooldown passed = {isCooldownPassed},is min levels passed = {isMinLevelPassed}");

        if (IsWithinDuration)
        {
            // The activation may come from an earlier session, with no timer running for it yet.
            if (!durationTimer.IsRunning)
                StartDurationTimer();
        }
        else if (isMinLevelPassed && !isCooldownPassed)
        {
            StartCooldownTimer();
            // Comes after StartCooldownTimer, whose deactivation signal reports how many steps
            // were collected; resetting first would wipe that count.
            ProposalsLadderSave.ResetProposals();
        }
        else if (isMinLevelPassed && store.IsInitialized
            && (adDisabler.ShouldDisableAds || (isBetweenBundles && offerCount >= 1)))
        {
            // With ads disabled, the level, the cooldown and the store are enough. Otherwise the
            // no-ads offer must have been shown at least once, and the player must be between
            // bundles.
            Activate();
        }
    }

    void StartWhenReady()
    {
        // Runs for either signal, and gets past here once both sides are ready.
        if (!saver.IsInitialized || !bundles.IsInitialized)
            return;

        // Keeps a later signal from subscribing the handlers below a second time.
        signalBus.Unsubscribe<IapSaverInitialized>(StartWhenReady);
        signalBus.Unsubscribe<IapBundlesInitialized>(StartWhenReady);
        if (!configs.MasterLadder.IsEnabled || IsCompleted)
        {
            LogLine(configs.MasterLadder.IsEnabled ? "Ladder purchased." : "Is not enabled.");
            return;
        }

        signalBus.Subscribe<LevelStarted>(OnLevelStarted);
        signalBus.Subscribe<BundleOfferEnded>(OnBundleOfferEnded);
        TryActivateProposalsLadder(resetCooldownTimer: false);
    }

    void OnLevelStarted()
    {
        LogLine("OnLevelStarted");
        TryActivateProposalsLadder(resetCooldownTimer: false);
    }

    void OnBundleOfferEnded()
    {
        LogLine("BundleOfferEnded");
        CheckAfterPause().Forget();

        async Task CheckAfterPause()
        {
            // The conditions are read after the pause, so a bundle that starts during it still
            // counts.
            await clock.DelayUnscaled(PauseAfterBundle);
            TryActivateProposalsLadder(resetCooldownTimer: false);
        }
    }

    void OnCompleted()
    {
        // Stopped so that its end does not start a cooldown: a completed ladder does not come
        // back.
        durationTimer.Stop();
        signalBus.Unsubscribe<LevelStarted>(OnLevelStarted);
        signalBus.Unsubscribe<BundleOfferEnded>(OnBundleOfferEnded);
    }

    void Activate()
    {
        var (save, now) = (ProposalsLadderSave, time.UtcNow);
        save.ResetProposals();
        (save.IsFreshActivation, save.IsFreshDeactivation, save.IsWindowShown) = (false, true, false);
        // Must precede StartDurationTimer, which works out the hours from this time.
        // IsFreshDeactivation, set above, arms the one deactivation signal of this activation.
        save.LastActivationDateTime = now.ToSavedTime();
        StartDurationTimer();
        signalBus.Fire(new ProposalsLadderActivated(now.ToUnixSeconds()));
        saver.Save();
    }

    void StartDurationTimer()
    {
        // Resumed 10 hours into a duration of 24, the timer gets the remaining 14.
        var hours = HoursLeft > 0 ? HoursLeft : Rules.DurationHours;
        LogLine(Invariant($"Starting duration: maxDurationHours = {Rules.DurationHours}, curr duration hours = {hours}"));
        durationTimer.Start(TimeSpan.FromHours(hours), StartCooldownTimer);
    }

    void StartCooldownTimer()
    {
        durationTimer.Stop();
        // Marks the latest activation as ended by giving the end the same time stamp.
        ProposalsLadderSave.EndedActivationDateTime = ProposalsLadderSave.LastActivationDateTime;
        // Straight after a duration of 24 this is the whole cooldown, say 48; resumed 6 hours
        // later, it is 42.
        var hours = CooldownHoursLeft is > 0 and var left ? left : Rules.CooldownHours;
        LogLine(Invariant($"Starting cooldown: maxCooldownHours = {Rules.CooldownHours}, curr cooldown hours = {hours}"));
        cooldownTimer.Start(TimeSpan.FromHours(hours), () => TryActivateProposalsLadder(resetCooldownTimer: true));

        // This method also runs when a cooldown is resumed after a restart. The flag is cleared
        // and saved, so the deactivation is reported once for each activation.
        if (ProposalsLadderSave is { IsFreshDeactivation: true } save)
        {
            save.IsFreshDeactivation = false;
            signalBus.Fire(new ProposalsLadderDeactivated(
                save.CountCollected(), save.GetActivationTimeStamp(), time.UtcNow.ToUnixSeconds()));
        }

        saver.Save();
    }
}
