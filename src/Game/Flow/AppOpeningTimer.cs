/*
 * Measures the launch from Initialize to Stop as the difference of two clock readings, and
 * StopAppOpeningTimer, last in the StartApp chain, sends it out in AppOpeningDone.
 */
using Game.Shared.Signals;
using Nembra.Commands;

namespace Game.Flow;

public interface IAppOpeningTimer
{
    TimeSpan AppOpeningDuration { get; }

    void Stop();
}

public sealed class AppOpeningTimer(Clock clock) : IAppOpeningTimer, IInitializable
{
    DateTime startTime;

    public TimeSpan AppOpeningDuration { get; private set; }

    public void Initialize() => startTime = clock.UtcNow;

    public void Stop() => AppOpeningDuration = clock.UtcNow - startTime;
}

public sealed class StopAppOpeningTimer(IAppOpeningTimer timer, SignalBus signalBus) : InstantCommand
{
    public override void Run()
    {
        // Stopped first: until then the duration is zero.
        timer.Stop();
        signalBus.Fire(new AppOpeningDone(timer.AppOpeningDuration));
    }
}
