namespace Platform.Reachability;

public enum ReachabilityStatus
{
    Offline = 0,
    PendingVerification = 1,
    Error = 2,

    /// <summary>Something answered, but not what was asked for: a captive portal, usually.</summary>
    Mismatch = 3,
    NetVerified = 4,
}

/// <summary>Finds out whether the internet is really reachable, and not merely whether a network is attached.</summary>
public interface IReachabilityVerifier
{
    event Action<ReachabilityStatus>? StatusChanged;

    ReachabilityStatus Status { get; }

    /// <summary>Makes the status <see cref="ReachabilityStatus.PendingVerification"/>; it settles on a later frame.</summary>
    void ForceReverification();
}
