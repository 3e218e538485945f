/*
 * Runs the extra bottle's countdown between Enable and Disable, and keeps whether it has run out.
 * Enable hooks taps, level signals and changes in the bottle's usability, then starts the
 * countdown. A run-out raises ReminderActivated and sets IsReminderActive, which stays set through
 * Rewind and falls only in Disable.
 */
using Game.Shared.Signals;
using Game.SortGame.Boosters;
using RavoltGames.Input;

namespace Game.SortGame.Tutorials.Reminders;

public interface IReminderSwitcher
{
    event Action? ReminderActivated;

    /// <summary>The countdown has run out since it was enabled.</summary>
    bool IsReminderActive { get; }

    void Enable();

    void Disable();

    void Rewind();
}

/// <summary>While enabled, starts the extra bottle's countdown over at every tap and stops it when the attempt ends.</summary>
public sealed class ReminderSwitcher(
    SignalBus signalBus, IInputProvider input, IAFKReminder reminder, IAdditionalBottleSystem additionalBottle)
    : IReminderSwitcher
{
    bool isEnabled;

    public event Action? ReminderActivated;

    public bool IsReminderActive { get; private set; }

    public void Enable()
    {
        // A second call would add the tap handler twice, and one Disable would take only one of
        // them away.
        if (isEnabled)
            return;

        signalBus.Subscribe<LevelStarted>(Rewind);
        signalBus.Subscribe<LevelCompleting>(reminder.StopReminder);
        signalBus.Subscribe<LevelFailing>(reminder.StopReminder);
        signalBus.Subscribe<LevelRestarting>(reminder.StopReminder);
        input.OnTap += OnTap;
        additionalBottle.OnAbleToUseAdditionalBottleChanged += OnUsabilityChanged;
        reminder.OnRemind += OnRemind;
        isEnabled = true;
        Rewind();
    }

    public void Disable()
    {
        // There is no check of isEnabled here, so OnStopRemind is raised even if nothing was
        // enabled.
        reminder.StopReminder();
        signalBus.Unsubscribe<LevelStarted>(Rewind);
        signalBus.Unsubscribe<LevelCompleting>(reminder.StopReminder);
        signalBus.Unsubscribe<LevelFailing>(reminder.StopReminder);
        signalBus.Unsubscribe<LevelRestarting>(reminder.StopReminder);
        input.OnTap -= OnTap;
        additionalBottle.OnAbleToUseAdditionalBottleChanged -= OnUsabilityChanged;
        reminder.OnRemind -= OnRemind;
        isEnabled = IsReminderActive = false;
    }

    public void Rewind() => reminder.TryStartReminderTimer();

    void OnTap(Vector2 position) => Rewind();

    /// <summary>
    /// Once the bottle is no longer usable, the restart only stops the old countdown and begins no
    /// new one.
    /// </summary>
    void OnUsabilityChanged(bool isUsable) => Rewind();

    void OnRemind()
    {
        // Subscribers run while IsReminderActive is still false.
        ReminderActivated?.Invoke();
        IsReminderActive = true;
    }
}
