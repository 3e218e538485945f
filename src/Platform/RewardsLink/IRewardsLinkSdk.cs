namespace Platform.RewardsLink;

/// <summary>
/// The client of the rewards service, with which a player may link an account. Every call returns at once, and every event
/// is raised on the main thread.
/// </summary>
public interface IRewardsLinkSdk
{
    event Action<SignUpSdkStatus>? StatusChanged;

    /// <summary>Carries the time of linking, as text.</summary>
    event Action<string>? LinkCompleted;

    event Action<RewardsScreen>? ScreenPresented;
    event Action<RewardsScreen, RewardsScreenResult>? ScreenDismissed;
    event Action<RewardsErrorCode, string>? ErrorOccurred;
    event Action<IReadOnlyList<RewardsNotification>?>? NotificationsReceived;
    event Action<RewardsLogLevel, string>? Logged;

    SignUpSdkStatus Status { get; }

    /// <summary>Null when the app ships without them.</summary>
    IRewardsLinkSettings? Settings { get; }

    /// <summary>Is answered later by <see cref="StatusChanged"/>. Until then no screen can be shown.</summary>
    void Initialize(RewardsLinkConfiguration configuration);

    /// <summary>Shows the linking screen in the app, or opens the linking page in the browser.</summary>
    void StartLinking(LinkPlacement placement);

    void ShowRewardHub();

    void ShowOffer();

    /// <summary>Shows the hub or an offer, whichever the service chooses.</summary>
    void Engage();

    void StartNotificationPolling();

    void StopNotificationPolling();
}

public interface IRewardsLinkSettings
{
    /// <summary>A secret: never logged.</summary>
    string? AndroidIntegrationKey { get; }

    /// <summary>The SDK shows a card of its own for new notifications. A change lasts for this run only.</summary>
    bool ShowsNotificationCards { get; set; }
}
