using Nembra.Utils;

namespace Game.InAppPurchases;

/// <summary>Calls back once, after a span that goes on while the game is paused. Starting it again replaces the earlier run.</summary>
sealed class RealTimeTimer(ICoroutineProvider routines)
{
    Routine? running;

    public bool IsRunning => running is not null;

    public void Start(float seconds, Action onEnd)
    {
        Stop();
        running = routines.StartCoroutine(Run(seconds, onEnd));
    }

    public void Stop()
    {
        routines.StopCoroutine(running);
        running = null;
    }

    IEnumerable<Wait> Run(float seconds, Action onEnd)
    {
        yield return Wait.UnscaledSeconds(seconds);
        running = null;
        onEnd();
    }
}
