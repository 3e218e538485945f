/*
 * Decides when the restart hint opens and when it goes, and tells listeners when an active one is
 * taken down. A level's start or restart turns checking on, and its end or the beginning of a
 * restart turns it off. In between, board updates, disabled bottles and the closing of the shop
 * run TryShowTutorial, which opens or removes the hint. A hint counts as active, and is reported,
 * only after the settling delay.
 */
using Game.Shared.Configs;
using Game.Shared.Levels;
using Game.Shared.Signals;
using Game.Shared.Timing;
using Game.SortGame.Board;
using Game.SortGame.Bottles;
using Nembra.Utils;
using RavoltGames.Shop;

namespace Game.SortGame.Tutorials.Reminders;

/// <summary>Shows the restart hint while the board is stuck: a module has failed a bottle, or no useful pour is left.</summary>
public sealed class RestartTutorialLoader(
    SignalBus signalBus,
    BoardMode mode,
    ILevelProvider levelProvider,
    ILevelViewProvider<VondrelLevel> board,
    ILevelDeadEndChecker deadEndChecker,
    IRestartTutorial restartTutorial,
    StackvaleConfigs configs,
    IApplicationEventsTracker appEvents,
    Lazy<LevelTimeProvider> levelTime) : IInitializable
{
    const float ActivenessTimeGap = 0.1f;
    const int LastGuidedLevel = 2;

    Tween? settling;
    bool isChecking;
    bool isTutorialActive;
    bool isTutorialShown;
    bool isPaused;

    /// <summary>An active hint was taken down: whether a restart did it, and on which level.</summary>
    public event Action<bool, int>? OnTutorialDeactivated;

    public void Initialize()
    {
        signalBus.Subscribe<LevelStarted>(StartCheckingForTutorial);
        signalBus.Subscribe<LevelRestarted>(StartCheckingForTutorial);
        signalBus.Subscribe<LevelCompleting>(OnLevelEnding);
        signalBus.Subscribe<LevelFailing>(OnLevelEnding);
        signalBus.Subscribe<LevelRestarting>(OnLevelRestarting);
        signalBus.Subscribe<SortLevelViewUpdated>(TryShowTutorial);
        signalBus.Subscribe<BottleDisabledOnLevel>(TryShowTutorial);
        signalBus.Subscribe<ShopOpened>(() => isPaused = true);
        signalBus.Subscribe<ShopClosed>(OnShopClosed);
        appEvents.ApplicationQuitting += OnApplicationQuitting;
    }

    void StartCheckingForTutorial()
    {
        // Clears what the attempt before may have left, since an attempt can start with no signal
        // that the last one ended. After LevelRestarting the flags are already down, so nothing is
        // reported twice.
        StopChecking(restarted: false);
        isChecking = true;
    }

    void OnLevelEnding() => StopChecking(restarted: false);

    void OnLevelRestarting() => StopChecking(restarted: true);

    void OnApplicationQuitting() => ReportIfActive(restarted: false);

    void StopChecking(bool restarted)
    {
        isChecking = false;
        DeactivateTutorial(restarted);
    }

    void OnShopClosed()
    {
        isPaused = false;
        // Board changes could not open the hint while the shop was open, so the board is looked at
        // again now.
        TryShowTutorial();
    }

    void TryShowTutorial()
    {
        if (!isChecking)
            return;

        // This comes before the checks for a pause and for the level, so a hint is taken down even
        // while it could not be opened.
        if (!board.Bottles().Any(bottle => bottle.IsBottleFailed()) && !deadEndChecker.IsDeadEnd())
            DeactivateTutorial(restarted: false);
        else if (!isTutorialActive && !isTutorialShown && IsTutorialLevel() && CanBeShown())
            Activate();
    }

    bool IsTutorialLevel() => mode.IsStandard && levelProvider.CurrentLevelNumber > LastGuidedLevel;

    bool CanBeShown() =>
        !isPaused && !levelTime.Value.IsPaused
        && (configs.SortTutorialConfig.RestartTutorialConfig.CanRepeatOnLevel || !isTutorialShown);

    // A hint that is gone again within the gap is not reported.
    void Activate()
    {
        restartTutorial.Activate();
        // Updates within the gap come here again, as the flags are not yet set. The running delay
        // is kept: with updates at 0 and 0.06 seconds, the hint becomes active at 0.1, not at
        // 0.16.
        if (settling is not { IsAlive: true })
            settling = Tween.DelayedCall(this, ActivenessTimeGap, () => isTutorialActive = isTutorialShown = true);
    }

    void DeactivateTutorial(bool restarted)
    {
        // The report reads isTutorialActive, so it has to come before the flags are cleared.
        // Killing the delay keeps it from marking a hint active after it has gone.
        ReportIfActive(restarted);
        settling?.Kill();
        isTutorialActive = isTutorialShown = false;
        restartTutorial.Deactivate();
    }

    void ReportIfActive(bool restarted)
    {
        if (isTutorialActive)
            OnTutorialDeactivated?.Invoke(restarted, levelProvider.CurrentLevelNumber);
    }
}
