using Platform.Reachability;

namespace Nembra.Shared;

/// <param name="State">True when the internet was verified as reachable.</param>
public sealed record InternetAvailabilityChanged(bool State);

/// <summary>Announces each settled answer of the reachability verifier.</summary>
public sealed class InternetChecker(IReachabilityVerifier verifier, SignalBus signals)
{
    public void StartChecking()
    {
        verifier.StatusChanged += NetStatusChanged;
        ForceReverification();
    }

    public void ForceReverification() => verifier.ForceReverification();

    void NetStatusChanged(ReachabilityStatus status)
    {
        if (status != ReachabilityStatus.PendingVerification && Enum.IsDefined(status))
            CompleteCheck(status == ReachabilityStatus.NetVerified);
    }

    void CompleteCheck(bool result) => signals.Fire(new InternetAvailabilityChanged(result));
}
