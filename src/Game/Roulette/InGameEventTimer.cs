/*
 * Measures a countdown as the difference between the trusted clock and a stored start, instead of
 * adding up frames. A coroutine checks the remainder and calls the end callback when none is left.
 * Its handle doubles as the running flag.
 */
using Game.TrustedTime;
using Nembra.Utils;

namespace Game.Roulette;

/// <summary>A countdown on the trusted clock, which goes on while the game is frozen, minimised or asleep.</summary>
public abstract class InGameEventTimer(ICoroutineProvider routines, ITrustedTimeService time)
{
    const int MinutesMult = 60;
    const int SecondsMult = 60;

    DateTime timerStartTime;
    float timerDuration;
    Routine? routine;

    /// <summary>
    /// The fraction is cut off, so 0.9 seconds left reads as 0 while the timer still runs.
    /// </summary>
    public int SecondsLeft => (int)Remaining;

    public bool IsRunning => routine is not null;

    double Remaining => IsRunning ? timerDuration - (time.UtcNow - timerStartTime).TotalSeconds : 0;

    public static int ConvertHoursToSeconds(float hours) => (int)(hours * MinutesMult * SecondsMult);

    /// <summary>Takes the place of a countdown that is running.</summary>
    public void StartTimer(float seconds) => StartTimerInner(seconds);

    public void StopTimer() => StopTimerInner();

    protected virtual void StartTimerInner(float duration)
    {
        (timerStartTime, timerDuration) = (time.UtcNow, duration);
        // Without this, the older coroutine would go on beside the new one and the end would be
        // called twice.
        routines.StopCoroutine(routine);
        routine = routines.StartCoroutine(CountDown());
    }

    protected virtual void StopTimerInner()
    {
        routines.StopCoroutine(routine);
        routine = null;
    }

    /// <summary>
    /// An override must call this one, or IsRunning stays true after the end.
    /// </summary>
    protected virtual void CallTimerEndedCallback() => routine = null;

    IEnumerable<Wait> CountDown()
    {
        yield return Wait.Until(() => Remaining <= 0);
        CallTimerEndedCallback();
    }
}
