using Nembra.Configs;
using Nembra.Notifications;

namespace Game.Shared.Notifications;

[AutoConfigurable]
public sealed class NotificationsConfig
{
    [ConfigJsonProperty(Key = "retention_notifications", IsMultiConfig = true)]
    public RetentionNotification[] RetentionNotificationSettings { get; set; } = [];

    [ConfigJsonProperty(Key = "notification_time_rule")]
    public TimeRule NotificationsTimeRule { get; set; } = new(TimeSpan.Zero, TimeSpan.FromDays(1));
}

/// <summary>A reminder to come back, due <paramref name="TimeInterval"/> after the launch that scheduled it.</summary>
public sealed record RetentionNotification(
    string TitleKey, string TextKey, TimeSpan TimeInterval, string? SmallIcon, string? LargeIcon);
