namespace Engine;

/// <summary>Frame time and wall time. Game time follows <see cref="TimeScale"/>; unscaled time never slows.</summary>
public sealed class Clock(TimeProvider provider)
{
    // A stall, such as dragging the window, must not eat into a countdown or skip an animation.
    const float LongestStep = 1 / 3f;

    readonly PriorityQueue<TaskCompletionSource, (double Due, long Order)> scaledWaits = new();
    readonly PriorityQueue<TaskCompletionSource, (double Due, long Order)> unscaledWaits = new();
    long waitCount;
    int freezes;

    public TimeProvider Provider => provider;
    public DateTime UtcNow => provider.GetUtcNow().UtcDateTime;
    public DateTime LocalNow => DateTime.SpecifyKind(provider.GetLocalNow().DateTime, DateTimeKind.Local);

    public int Frame { get; private set; }
    public float TimeScale { get; set; } = 1;
    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public double Time { get; private set; }
    public double UnscaledTime { get; private set; }

    /// <summary>Stops game time, whatever the time scale, until every freeze has been disposed.</summary>
    public IDisposable Freeze()
    {
        freezes++;
        return new Release(() => freezes--);
    }

    /// <summary>Completes on the main thread after that much game time, in the next frame at the earliest.</summary>
    public Task Delay(float seconds) => Schedule(scaledWaits, Time, seconds);

    /// <summary>Completes on the main thread after that much real time, in the next frame at the earliest.</summary>
    public Task DelayUnscaled(float seconds) => Schedule(unscaledWaits, UnscaledTime, seconds);

    public Task NextFrame() => DelayUnscaled(0);

    internal void Advance(float seconds)
    {
        Frame++;
        UnscaledDeltaTime = seconds;
        DeltaTime = freezes > 0 ? 0 : Math.Min(seconds, LongestStep) * TimeScale;
        UnscaledTime += UnscaledDeltaTime;
        Time += DeltaTime;
    }

    internal void ReleaseDueWaits()
    {
        var firstOfThisFrame = waitCount;
        ReleaseDue(unscaledWaits, UnscaledTime, firstOfThisFrame);
        ReleaseDue(scaledWaits, Time, firstOfThisFrame);
    }

    Task Schedule(PriorityQueue<TaskCompletionSource, (double, long)> waits, double now, float seconds)
    {
        var wait = new TaskCompletionSource();
        // Written so that NaN counts as zero: at the head of the queue it would hold up every other wait for good.
        waits.Enqueue(wait, (seconds > 0 ? now + seconds : now, waitCount++));
        return wait.Task;
    }

    static void ReleaseDue(PriorityQueue<TaskCompletionSource, (double Due, long Order)> waits, double now, long before)
    {
        while (waits.TryPeek(out _, out var next) && next.Due <= now && next.Order < before)
            waits.Dequeue().SetResult();
    }
}
