namespace Platform.Notifications;

/// <summary>The device's centre for local notifications, which shows them at their time whether or not the app runs.</summary>
public interface INotificationCenter
{
    /// <summary>The id of the notification through which the app was opened in this run, if any.</summary>
    int? LastNotificationIntentId { get; }

    void Initialize();

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Replaces a scheduled notification of the same id.</summary>
    void Send(DeviceNotification notification, string channelId, int id);

    void Cancel(int id);

    void CancelAll();
}

public sealed record DeviceNotification(
    string? Title, string? Text, DateTime FireTime, string Group, string? SmallIcon, string? LargeIcon);

public enum Importance { None = 0, Low = 2, Default = 3, High = 4 }

public enum LockScreenVisibility { Secret = -1, Private = 0, Public = 1 }

public sealed record NotificationChannel(string Id, string Name, string Description, Importance Importance)
{
    public bool CanBypassDnd { get; init; }
    public bool CanShowBadge { get; init; }
    public bool EnableLights { get; init; }
    public bool EnableVibration { get; init; }
    public long[]? VibrationPattern { get; init; }
    public LockScreenVisibility LockScreenVisibility { get; init; } = LockScreenVisibility.Private;
}
