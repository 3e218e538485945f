using Game.Shared.Configs;
using Game.Shared.Levels;
using Game.SortGame.Boosters;

namespace Game.SortGame.Tutorials.Reminders;

public interface IIdleCountdown
{
    event Action? OnRemind;

    /// <summary>Raised whenever the countdown is stopped or started over, whether or not it had run out.</summary>
    event Action? OnStopRemind;

    void StopReminder();

    /// <summary>Starts over. It never runs on the guided first levels.</summary>
    void TryStartReminderTimer();
}

public interface IAFKTimer : IIdleCountdown;

public interface IAFKReminder : IIdleCountdown;

public abstract class IdleCountdown(ILevelProvider levelProvider) : IIdleCountdown
{
    Tween? reminderTween;

    public event Action? OnRemind;
    public event Action? OnStopRemind;

    protected abstract int Seconds { get; }

    protected virtual bool IsWorthReminding => true;

    public void StopReminder()
    {
        reminderTween?.Kill();
        OnStopRemind?.Invoke();
    }

    public void TryStartReminderTimer()
    {
        StopReminder();
        if (!levelProvider.IsTutorialLevel() && IsWorthReminding)
            reminderTween = Tween.DelayedCall(this, Seconds, () => OnRemind?.Invoke()).Unscaled();
    }
}

/// <summary>
/// The idle time of the restart hint. Nothing starts it: that hint opens for a stuck board, not for a thinking player.
/// </summary>
public sealed class AFKTimer(StackvaleConfigs configs, ILevelProvider levelProvider) : IdleCountdown(levelProvider), IAFKTimer
{
    protected override int Seconds => configs.SortTutorialConfig.RestartTutorialConfig.MaxAFKTime;
}

/// <summary>The idle time after which the extra bottle's button calls for attention.</summary>
public sealed class AFRReminder(IAdditionalBottleSystem additionalBottle, StackvaleConfigs configs, ILevelProvider levelProvider)
    : IdleCountdown(levelProvider), IAFKReminder
{
    protected override int Seconds => configs.SortTutorialConfig.AdditionalBottleTutorialConfig.MaxAFKTime;

    protected override bool IsWorthReminding => additionalBottle.AbleToUseAdditionalBottle;
}
