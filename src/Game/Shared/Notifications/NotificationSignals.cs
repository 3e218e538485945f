using Nembra.Notifications;

namespace Game.Shared.Notifications;

/// <summary>The scheduled notifications were replaced. <paramref name="LastNotificationId"/> is the next free id.</summary>
public sealed record NotificationsCleared(int LastNotificationId);

public sealed record NotificationDelivered(Notification Notification);

/// <summary>The player opened the game from this notification.</summary>
public sealed record NotificationIntended(Notification Notification);
