/*
 * Mirrors the base class's bookkeeping in the device's notification centre: each override updates
 * the lists first, then the centre. Initialize comes before any sending, as it registers the
 * channel that messages name.
 */
using Nembra.Utils;
using Platform.Notifications;

namespace Nembra.Notifications;

/// <summary>Passes every change on to the device's notification centre.</summary>
public sealed class AndroidNotificationsProvider(
    INotificationCenter center, ICoroutineProvider coroutines, SignalBus signalBus, Clock clock)
    : NotificationsProvider(coroutines, signalBus, clock)
{
    const string NotificationChannelId = "NotificationChannel";

    public override void Initialize()
    {
        base.Initialize();
        center.Initialize();
        center.RegisterChannel(new(NotificationChannelId, "Default Channel", "Retention", Importance.High));
    }

    public override void SetUpNotification(Notification data)
    {
        base.SetUpNotification(data);
        var message =
            new DeviceNotification(data.Title, data.Text, data.ShowTime, "DefaultGroup", data.SmallIcon, data.LargeIcon);
        // The id given here is the one CancelBy later uses to withdraw the message.
        center.Send(message, NotificationChannelId, data.Id);
    }

    /// <summary>
    /// The base class's periodic check also calls this override, so notifications it cancels are
    /// withdrawn from the device too.
    /// </summary>
    public override void CancelBy(int id)
    {
        base.CancelBy(id);
        center.Cancel(id);
    }

    public override void CancelAllNotifications()
    {
        base.CancelAllNotifications();
        center.CancelAll();
    }

    /// <summary>
    /// Null becomes NoIntent, which CollectIntendedNotifications takes as nothing opened.
    /// </summary>
    public override int GetLastNotificationIntentId() => center.LastNotificationIntentId ?? NoIntent;
}
