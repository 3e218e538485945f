namespace Nembra.Notifications;

/// <summary>A local notification. Two are the same only when they are the same object.</summary>
public sealed class Notification
{
    public int Id { get; set; }
    public string? Title { get; set; }
    public string? Text { get; set; }

    /// <summary>In UTC.</summary>
    public DateTime ShowTime { get; set; }

    public string? SmallIcon { get; set; }
    public string? LargeIcon { get; set; }
}

/// <summary>Asks for the notification lists to be saved.</summary>
public sealed record SaveNotifications;
