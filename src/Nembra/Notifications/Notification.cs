namespace Nembra.Notifications;

/// <summary>A local notification. Two are the same only when they are the same object.</summary>
public sealed class Notification
{
    public int Id { get; init; }
    public string? Title { get; init; }
    public string? Text { get; init; }

    /// <summary>In UTC.</summary>
    public DateTime ShowTime { get; init; }

    public string? SmallIcon { get; init; }
    public string? LargeIcon { get; init; }
}

/// <summary>Asks for the notification lists to be saved.</summary>
public sealed record SaveNotifications;
