using Game.Shared.Configs;
using Game.Shared.Levels;
using Game.Shared.Signals;
using Game.SortGame.Boosters;
using RavoltGames.Input;

namespace Game.SortGame.Tutorials.Reminders;

/// <summary>
/// Reminds an idle player of the extra bottle, once in an attempt: the first tap arms the reminder, and the first tap after
/// it has gone off ends it. The next try of the bottle is then reported.
/// </summary>
public sealed class AdditionalBottleTutorial(
    StackvaleConfigs configs,
    SignalBus signalBus,
    IReminderSwitcher switcher,
    IInputProvider input,
    ILevelProvider levelProvider,
    IAdditionalBottleSystem additionalBottle) : IInitializable
{
    bool reminderWasActivated;

    public void Initialize()
    {
        signalBus.Subscribe<SwitchToSort>(OnSwitchToSort);
        switcher.ReminderActivated += () => reminderWasActivated = true;
        additionalBottle.OnBottleUsed += OnBottleUsed;
    }

    void OnSwitchToSort()
    {
        signalBus.Unsubscribe<SwitchToSort>(OnSwitchToSort);
        signalBus.Subscribe<LevelStarted>(OnAttemptStarted);
        signalBus.Subscribe<LevelRestarted>(OnAttemptStarted);
        signalBus.Subscribe<LevelCompleting>(Stop);
        signalBus.Subscribe<LevelFailing>(Stop);
    }

    // A level that is lost, or left for a challenge, starts again with no signal of its end.
    void OnAttemptStarted()
    {
        Stop();
        input.OnTap += OnFirstTap;
        reminderWasActivated = false;
    }

    void Stop()
    {
        input.OnTap -= OnFirstTap;
        input.OnTap -= OnLaterTap;
        switcher.Disable();
    }

    void OnFirstTap(Vector2 position)
    {
        if (!configs.SortTutorialConfig.AdditionalBottleTutorialConfig.IsEnabled)
            return;
        switcher.Enable();
        input.OnTap -= OnFirstTap;
        input.OnTap += OnLaterTap;
    }

    void OnLaterTap(Vector2 position)
    {
        if (switcher.IsReminderActive)
            Stop();
        else
            switcher.Rewind();
    }

    void OnBottleUsed(TryUseAdditionalBottle attempt)
    {
        if (!reminderWasActivated)
            return;

        reminderWasActivated = false;
        signalBus.Fire(new AdditionalFlaskTutorialSignal(levelProvider.CurrentLevelNumber, attempt switch
        {
            { HasFreeBottles: true } => FlaskUsedState.Free,
            { UsedAdSuccessfully: true } => FlaskUsedState.AdCompleted,
            { UsedAdSuccessfully: false } => FlaskUsedState.AdUncompleted,
            _ => FlaskUsedState.No,
        }));
    }
}
