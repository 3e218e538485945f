using Game.TrustedTime;
using Nembra.Utils;

namespace Game.InAppPurchases;

/// <summary>
/// Calls back once, after a span of trusted time: the clock that the countdowns show, which goes on while no frames run.
/// Starting it again replaces the earlier run.
/// </summary>
sealed class RealTimeTimer(ICoroutineProvider routines, ITrustedTimeService time)
{
    Routine? running;

    public bool IsRunning => running is not null;

    public void Start(TimeSpan span, Action onEnd)
    {
        Stop();
        running = routines.StartCoroutine(Run(time.UtcNow + span, onEnd));
    }

    public void Stop()
    {
        routines.StopCoroutine(running);
        running = null;
    }

    IEnumerable<Wait> Run(DateTime end, Action onEnd)
    {
        yield return Wait.Until(() => time.UtcNow >= end);
        running = null;
        onEnd();
    }
}
