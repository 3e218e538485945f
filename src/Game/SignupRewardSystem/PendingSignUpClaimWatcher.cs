/*
 * Opens the claim window once a sign-in that is still unsettled turns out to be linked. Initialize
 * hooks up the link event, app focus and the level and bottle signals; the first two lead to
 * TryPayOut, the others only keep the flags that CanShowNow reads. TryPayOut pays at once if
 * nothing is in the way, or else starts Recheck, which repeats the same tests after timed delays.
 * PayOut clears the saver's visited flag, which makes IsPending false and so prevents a second
 * payout for the same visit.
 */
using Game.Shared.Signals;
using Game.SignupRewardSystem.Sdk;
using Game.SignupRewardSystem.Windows;
using Game.SortGame;
using Nembra.Ui;
using Nembra.Utils;

namespace Game.SignupRewardSystem;

/// <summary>
/// Pays the sign-up reward when the link is confirmed late, but not over a sign-up screen or in the middle of a level. It
/// tries a few times; after that the checks at level start and at launch take over.
/// </summary>
public sealed class PendingSignUpClaimWatcher(
    SignupRewardSystemConfig config,
    ISignupRewardSystemSaver saver,
    ISignUpSdkService sdk,
    IApplicationEventsTracker appEvents,
    SignUpVisit visit,
    UiBuilder uiBuilder,
    SignalBus signals,
    Clock clock) : IInitializable, IDisposable
{
    const string Tag = nameof(PendingSignUpClaimWatcher);

    static readonly List<float> DefaultRecheckDelaysSeconds = [5, 15, 30];

    Action? unsubscribe;
    bool disposed;
    bool inLevel;
    bool bottleTappedSinceSignUp;
    bool recheckRunning;

    bool IsPending => config.Data is { Enabled: true, UseFakeChecking: false } && sdk.IsEnabled && !saver.Used && saver.Visited;
    bool IsWatcherEnabled => config.Data is { ClaimWatcherEnabled: true };
    /// <summary>
    /// Read again after each delay, because disposal, a payout or a config change may have come in
    /// between.
    /// </summary>
    bool IsDue => !disposed && IsPending && sdk.IsLinked;

    /// <summary>
    /// A missing or empty list falls back to the defaults. Each delay counts from the check before
    /// it, so 5, 15 and 30 mean checks about 5, 20 and 50 seconds after the start.
    /// </summary>
    List<float> RecheckDelaysSeconds =>
        config.Data?.ClaimRecheckDelaysSeconds is [_, ..] delays ? delays : DefaultRecheckDelaysSeconds;

    /// <summary>
    /// A level blocks the window only after a bottle was tapped in it; before the first tap the
    /// claim may still appear.
    /// </summary>
    bool CanShowNow =>
        !sdk.IsScreenOpen
        && !uiBuilder.CurrentWindows.Exists(window => window is SignupRewardWindow or SignupClaimWindow or SignupCheckFakeWindow)
        && !(inLevel && bottleTappedSinceSignUp);

    public void Initialize()
    {
        sdk.Linked += OnLinked;
        appEvents.ApplicationFocus += OnFocus;
        On<RightBottleSelected>(() => bottleTappedSinceSignUp = true);
        On<WrongBottleSelected>(() => bottleTappedSinceSignUp = true);
        // A sign-in press in mid-level clears the tap, so a player who comes back linked can be
        // paid before touching another bottle.
        On<SignUpButtonClicked>(() => bottleTappedSinceSignUp = false);
        On<LevelReadyToStart>(EnterLevel);
        On<LevelStarted>(EnterLevel);
        On<LevelEnded>(() => inLevel = false);
    }

    public void Dispose()
    {
        disposed = true;
        sdk.Linked -= OnLinked;
        appEvents.ApplicationFocus -= OnFocus;
        unsubscribe?.Invoke();
        unsubscribe = null;
    }

    void On<TSignal>(Action handler)
    {
        signals.Subscribe<TSignal>(handler);
        // Collects the removals in one delegate, so Dispose drops each signal handler with a
        // single call.
        unsubscribe += () => signals.Unsubscribe<TSignal>(handler);
    }

    void EnterLevel() => (inLevel, bottleTappedSinceSignUp) = (true, false);

    void OnLinked() => TryPayOut("linked");

    void OnFocus(bool hasFocus)
    {
        if (hasFocus)
            TryPayOut("focus");
    }

    void TryPayOut(string reason)
    {
        if (!IsWatcherEnabled || !IsDue)
            return;
        if (CanShowNow)
        {
            PayOut(reason);
            return;
        }

        SignUpLog.Info($"Link confirmed ({reason}) but the reward cannot be shown yet; re-checking.", Tag);
        // Focus events during the delays do not start a second ladder. One of them may pay
        // directly, and then the running ladder finds IsDue false and stops.
        if (!recheckRunning)
            Recheck().Forget();
    }

    async Task Recheck()
    {
        recheckRunning = true;
        try
        {
            foreach (var delay in RecheckDelaysSeconds)
            {
                await clock.DelayUnscaled(delay);
                if (!IsDue)
                    return;
                if (!CanShowNow)
                    continue;
                PayOut("recheck");
                return;
            }

            SignUpLog.Info("Re-check ladder finished with the reward still pending; "
                + "the level-start / session-start checks take it from here.", Tag);
        }
        finally
        {
            recheckRunning = false;
        }
    }

    void PayOut(string reason)
    {
        saver.SetVisited(false);
        visit.ReportReturn(isDataShared: true);
        SignupClaimWindow.OpenForSignUp(uiBuilder, UiRootType.Global);
        SignUpLog.Info($"Pending sign-up reward paid out on '{reason}'.", Tag);
    }
}
