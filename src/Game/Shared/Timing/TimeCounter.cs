/*
 * Counts on the container's tick, for which the constructor signs it up. Init sets the limit and
 * starts a run from zero, and Tick adds frame time until the limit is reached. The limit outlasts
 * the report, so Resume alone runs the same span again.
 */
namespace Game.Shared.Timing;

/// <summary>It ticks from its construction on, so until the first <see cref="Init"/> it reports in every frame.</summary>
public sealed class TimeCounter : ITimeCounter, ITickable
{
    readonly Clock clock;

    public TimeCounter(Clock clock, Container container)
    {
        this.clock = clock;
        container.AddTickable(this);
    }

    public event Action? OnTimeReached;

    public float Time { get; private set; }

    public float MaxTime { get; private set; }

    public bool IsPaused { get; private set; }

    public void Init(int maxTime) => (Time, IsPaused, MaxTime) = (0, false, maxTime);

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    public void Tick()
    {
        if (!IsPaused)
            Time += clock.UnscaledDeltaTime;
        if (Time < MaxTime)
            return;
        // Raised before the reset, so handlers still read the time that was reached.
        OnTimeReached?.Invoke();
        (Time, IsPaused) = (0, true);
    }
}
