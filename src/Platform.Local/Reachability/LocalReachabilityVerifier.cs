/*
 * Imitates a check of the connection whose outcome and duration come from the switches.
 * ForceReverification starts Verify, which reports PendingVerification, waits, and then reports
 * the outcome through Change, the one place that sets the status and raises the event.
 */
using Platform.Reachability;

namespace Platform.Local.Reachability;

[ServiceSection("reachability")]
public sealed record ReachabilitySwitches
{
    /// <summary>What a verification ends in while the network is not switched off.</summary>
    public ReachabilityStatus Status { get; init; } = ReachabilityStatus.NetVerified;

    public float DelaySeconds { get; init; }
}

public sealed class LocalReachabilityVerifier(ServiceSwitches switches, Clock clock) : IReachabilityVerifier
{
    /// <summary>
    /// Null until the first verification; until then Status follows the switches directly.
    /// </summary>
    ReachabilityStatus? status;
    int verifications;

    public event Action<ReachabilityStatus>? StatusChanged;

    public ReachabilityStatus Status => status ?? Outcome;

    ReachabilityStatus Outcome =>
        switches.Get<NetworkSwitches>().Offline ? ReachabilityStatus.Offline : switches.Get<ReachabilitySwitches>().Status;

    public void ForceReverification() => Verify().Forget();

    async Task Verify()
    {
        // Only the latest verification may report. If a second starts while the first waits, the
        // counter is 2, the first still holds 1, and it ends silently.
        var verification = ++verifications;
        Change(ReachabilityStatus.PendingVerification);
        await clock.DelayUnscaled(switches.Get<ReachabilitySwitches>().DelaySeconds);
        if (verification == verifications)
            Change(Outcome);
    }

    void Change(ReachabilityStatus next)
    {
        // A repeated status raises no event, so overlapping verifications announce
        // PendingVerification once.
        if (status == next)
            return;
        status = next;
        StatusChanged?.Invoke(next);
    }
}
