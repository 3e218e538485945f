/*
 * Decides when the player may be asked for a rating, opens the window and completes the request
 * when the flow is over. The decision compares the session number and the levels passed since a
 * baseline with configured minimums, which differ for the first show and the later ones. A request
 * ends in one of two ways, whichever comes first: a closing signal, or the disappearance of the
 * last window that is a rate-us step.
 */
using Game.Ads.Commands;
using Game.Shared.Configs;
using Game.Shared.Levels;
using Game.Shared.Signals;
using Game.Shared.Statistics;
using RavoltGames.PlatformSpecific;

namespace Game.Shared.RateUs;

/// <summary>One of the windows that a request for a rating passes through.</summary>
interface IRateUsStep : ISceneItem;

/// <summary>Asks for a rating once enough sessions have gone by and enough levels have been won in this one.</summary>
public sealed class StackvaleRateUsProvider(
    StackvaleConfigs configs, LevelProvider levelProvider, PlayerStatistics playerStatistics, Container container, Clock clock)
    : RateUsProvider
{
    const int GapToCompletedLevels = 1;

    /// <summary>
    /// The baseline for the levels won in this session, set at the first home screen. ShowWindow
    /// moves it when repeated shows in one session are allowed.
    /// </summary>
    int appStartOverallPassedLevelsCount;
    TaskCompletionSource<bool>? rateUsTask;

    RateUsConfig Config => configs.RateUsConfig;

    /// <summary>
    /// The current level is not won yet, so it is left out: at level 12, 11 are passed.
    /// </summary>
    int PassedLevels => levelProvider.CurrentSortLevelNumber - GapToCompletedLevels;

    public override void Initialize()
    {
        base.Initialize();
        Signals.Subscribe<InitializeHome>(OnFirstHome);
        Signals.Subscribe<RateUsWindowClosed>(CompleteTask);
        Signals.Subscribe<RateUsThankYouEnded>(CompleteTask);
        Signals.Subscribe<RateUsFeedbackCancelled>(CompleteTask);
    }

    protected override bool CanBeShown() => Config.IsEnabled && base.CanBeShown() && IsAllShowSettingsPassed();

    protected override void SaveShowPlayerSession()
    {
        // IsAllShowSettingsPassed reads a stored session of 0 as "never shown".
        LastShowSession = playerStatistics.SessionsCount;
        ScheduleSave();
    }

    protected override void ShowWindow(TaskCompletionSource<bool> completion)
    {
        // Kept for the signal handlers, which carry no reference to the request they end.
        rateUsTask = completion;
        container.Instantiate<HideMRecCommand>().Run();
        UiBuilder.CreateWindow<StackvaleRateUsWindow>();
        // Has to follow the creation of the window: the method looks for an open step right away
        // and would complete the request if it found none.
        CompleteWhenWindowsAreGone(completion).Forget();
        // With no gap between sessions, the next show may come in this same session, so the levels
        // are counted afresh. With a minimum of 3 and a show at 13 passed levels, the next one
        // needs 16.
        if (Config.DefaultShowSettings.SessionsGap == 0)
            appStartOverallPassedLevelsCount = PassedLevels;
    }

    void OnFirstHome()
    {
        appStartOverallPassedLevelsCount = PassedLevels;
        Log.Info($"Passed levels count overall = {appStartOverallPassedLevelsCount}");
        // Only the first home screen sets the baseline; later visits would wipe out the levels won
        // since.
        Signals.Unsubscribe<InitializeHome>(OnFirstHome);
    }

    /// <summary>
    /// A signal and the watch on the windows can both end the same request. TrySetResult ignores
    /// the second, where SetResult would throw.
    /// </summary>
    void CompleteTask() => rateUsTask?.TrySetResult(true);

    // Some ways out, such as "don't ask again" and a failed send, fire none of the signals that end the show.
    async Task CompleteWhenWindowsAreGone(TaskCompletionSource<bool> completion)
    {
        // One step can open another, so after each destroyed window the search starts again: the
        // rating window may lead to the feedback form, and that to the thanks.
        while (UiBuilder.Find<IRateUsStep>() is { } window)
        {
            while (!window.IsDestroyed)
                await clock.NextFrame();
        }

        completion.TrySetResult(true);
    }

    bool IsAllShowSettingsPassed()
    {
        if (IsMaxShowCountReached())
            return false;
        var (minSession, minLevels) = LastShowSession == 0 ? FirstShowMinimums() : LaterShowMinimums();
        return IsSessionCountPassed(playerStatistics.SessionsCount, minSession)
            && IsLevelsCountPassed(PassedLevels - appStartOverallPassedLevelsCount, minLevels);
    }

    // The maximum counts the shows after the first.
    bool IsMaxShowCountReached()
    {
        Log.Info($"Rate Us Show Count = {ShowCounter}, max = {Config.MaxShowNumber}");
        // A negative maximum sets no limit. With 2, a counter of 3 gives 3 - 1 >= 2 and stops
        // further shows; with 0, only the first show is allowed.
        return Config.MaxShowNumber >= 0 && ShowCounter - 1 >= Config.MaxShowNumber;
    }

    (int Session, int Levels) FirstShowMinimums()
    {
        var (gap, levels) = (Config.FirstShowSettings.SessionsGap, Config.FirstShowSettings.MinPassedLevelsInSession);
        Log.Info($"Rate us checker: firstShowSettings.sessionsGap = {gap}; "
            + $"firstShowSettings.minPassedLevelsInSession = {levels}");
        return (gap, levels);
    }

    (int Session, int Levels) LaterShowMinimums()
    {
        var (gap, levels) = (Config.DefaultShowSettings.SessionsGap, Config.DefaultShowSettings.MinPassedLevelsInSession);
        Log.Info($"Rate us checker: defaultShowSettings.sessionsGap = {gap}; "
            + $"defaultShowSettings.minPassedLevelsInSession = {levels}; sessionsCounterSettings = {LastShowSession + gap}");
        // The gap is counted from the last show: session 8 and a gap of 5 require session 13. For
        // the first show the gap is itself the lowest session number.
        return (gap == 0 ? 0 : LastShowSession + gap, levels);
    }

    static bool IsSessionCountPassed(int current, int minimum)
    {
        Log.Info($"Rate us checker: currentSession = {current}, minSessionsCount = {minimum}");
        return current >= minimum;
    }

    static bool IsLevelsCountPassed(int current, int minimum)
    {
        Log.Info($"Rate us checker: currentLevelsCount = {current}, minLevelsCount = {minimum}");
        return current >= minimum;
    }
}
