namespace Platform.RewardsLink;

public enum SignUpSdkStatus
{
    NotInitialized = 0,

    /// <summary>The player may link an account.</summary>
    Eligible = 1,
    Linked = 2,
    NotAvailable = 3,
    Blocked = 4,
    Disabled = 5,
}

public enum RewardsErrorCode
{
    Unknown = 0,
    InvalidConfiguration = 1,
    NetworkFailure = 2,
    ServerError = 3,
    RateLimited = 4,
    Disabled = 5,
    LinkingFailed = 6,
    InvalidState = 7,
    Unexpected = 8,
}

public enum RewardsScreen { Linking, RewardHub, Offer }

public enum RewardsScreenResult { Completed = 0, Cancelled = 1, Failed = 2 }

public enum RewardsLogLevel { Debug, Info, Warning, Error }

public enum LinkPlacement { Popup }

public sealed record RewardsNotification(string Id, string Type);

/// <summary>Who the player is. Not a record, so that printing it cannot give the account id away.</summary>
public sealed class RewardsLinkConfiguration
{
    public int? NotificationPollIntervalSeconds { get; init; }
    public string? AdvertisingId { get; init; }
    public string? AppSetId { get; init; }
    public string? AttributionId { get; init; }
    public string? AccountId { get; init; }
}
