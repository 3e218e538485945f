using Game.Shared.Configs;
using Game.Shared.Connection;
using Game.Shared.Signals;
using Nembra.Utils;
using Platform.Reachability;

namespace Game.Warnings.Connection;

public sealed class ConnectionChecker(
    StackvaleConfigs configs, IReachabilityVerifier verifier, ICoroutineProvider routines, SignalBus signals, Clock clock)
    : IConnectionChecker, IInitializable
{
    Routine? plainCheck;

    CheckConnectionConfig Config => configs.CheckConnectionConfig;

    bool IsPending => verifier.Status == ReachabilityStatus.PendingVerification;

    public void Initialize() => signals.Subscribe<CheckConnection>(CheckConnection);

    public void CheckConnection()
    {
        routines.StopCoroutine(plainCheck);
        plainCheck = routines.StartCoroutine(PlainCheck());
    }

    public IEnumerable<Wait> CheckConnectionRoutine(Action<bool> onCompleted)
    {
        if (!Config.ShouldCheckConnection)
        {
            onCompleted(true);
            yield break;
        }

        verifier.ForceReverification();
        // A routine that steps in every frame keeps the screen busy: this one waits on the answer or the window's time, so
        // that the wait window idles as any other does.
        var delay = Math.Max(0, Config.DelayBeforeWaitTimeWindow);
        var showAt = clock.Time + delay;
        while (IsPending)
        {
            yield return Wait.Until(() => !IsPending || clock.Time >= showAt);
            if (!IsPending)
                break;
            // Asks again a second later than the delay, in case the window has been closed meanwhile.
            showAt = clock.Time + delay + 1;
            signals.Fire<ShowWaitTimeWindow>();
        }

        signals.Fire<HideWaitTimeWindow>();
        onCompleted(Conclude());
    }

    IEnumerable<Wait> PlainCheck()
    {
        if (!Config.ShouldCheckConnection)
            yield break;

        verifier.ForceReverification();
        if (IsPending)
            yield return Wait.Until(() => !IsPending);
        Conclude();
    }

    bool Conclude()
    {
        var isVerified = verifier.Status == ReachabilityStatus.NetVerified;
        LogStatus(verifier.Status);
        signals.Fire(isVerified ? new CheckPrivateDnsInPlayer() : new ShowCheckConnectionWindow());
        return isVerified;
    }

    /// <summary>The settled status, by name: a warning unless the internet was verified, which is no news.</summary>
    internal static void LogStatus(ReachabilityStatus status)
    {
        if (status == ReachabilityStatus.NetVerified)
            Log.Info(status.ToString());
        else
            Log.Warning(status.ToString());
    }
}
