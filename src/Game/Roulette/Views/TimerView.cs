namespace Game.Roulette.Views;

/// <summary>Shows a countdown on the label of its node, while it is active.</summary>
public abstract class TimerView : Component
{
    Routine? routine;

    public bool ShowHours { get; init; } = true;

    public bool ShowMinutes { get; init; } = true;

    public bool ShowSeconds { get; init; } = true;

    protected abstract InGameEventTimer InGameEventTimer { get; }

    public void StartTimerView()
    {
        routine?.Stop();
        if (IsRunning)
            routine = StartRoutine(FollowTimer());
    }

    public virtual void UpdateTimerText(float seconds)
    {
        var left = TimeSpan.FromSeconds(seconds);
        Node.Require<Label>().Text = (ShowHours ? $"{left.Hours:00}" : "")
            + (ShowMinutes ? $"{(ShowHours ? ":" : "")}{left.Minutes:00}" : "")
            + (ShowSeconds ? $"{(ShowMinutes ? ":" : "-:")}{left.Seconds:00}" : "");
    }

    protected override void OnEnable() => StartTimerView();

    protected override void OnDisable() => routine?.Stop();

    // The timer is asked anew on every frame: a count of the view's own would fall behind during an ad, and miss a new period.
    // It only watches, and so does not keep the screen from calming.
    IEnumerable<Wait> FollowTimer()
    {
        for (int? shown = null; ;)
        {
            var seconds = Math.Max(0, InGameEventTimer.SecondsLeft);
            if (seconds != shown)
                UpdateTimerText((shown = seconds).Value);
            yield return Wait.Until(() => Math.Max(0, InGameEventTimer.SecondsLeft) != shown);
        }
    }
}

public sealed class RouletteTimerView : TimerView
{
    [Inject] RouletteTimer timer = null!;

    protected override InGameEventTimer InGameEventTimer => timer;
}
