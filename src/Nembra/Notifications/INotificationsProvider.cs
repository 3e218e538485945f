namespace Nembra.Notifications;

public interface INotificationsProvider
{
    /// <summary>A pending notification was canceled because it was about to show while the player is in the game.</summary>
    event Action<Notification>? OnCanceledInForeground;

    /// <summary>Scheduled and not yet due.</summary>
    List<Notification> PendingNotifications { get; }

    /// <summary>Came due while pending, and so were shown.</summary>
    List<Notification> DeliveredNotifications { get; }

    /// <summary>Delivered ones through which the player opened the app.</summary>
    List<Notification> IntendedNotifications { get; }

    void SetUpNotification(Notification data);

    void CancelBy(int id);

    void CancelAllNotifications();

    /// <summary>The id of the notification through which the app was opened, or -1.</summary>
    int GetLastNotificationIntentId();

    void RemoveOldNotifications();
}
