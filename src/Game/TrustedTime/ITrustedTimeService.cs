namespace Game.TrustedTime;

/// <summary>The server-synced clock, for timing that must not follow changes to the device's date.</summary>
public interface ITrustedTimeService
{
    bool IsSynced { get; }

    /// <summary>The trusted time, or the device's until the first sync has succeeded.</summary>
    DateTime UtcNow { get; }

    /// <summary>
    /// Asks the server, unless not forced and it was asked lately. False when that leaves the clock unconfirmed.
    /// </summary>
    Task<bool> SyncAsync(bool force);
}
