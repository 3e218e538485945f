/*
 * Reports delivered and intended notifications with the same parameters, so that the two events
 * can be compared.
 */
using Game.Shared.Notifications;
using Nembra.Analytics.EventRouters;
using Nembra.Notifications;

namespace Game.Analytics.Features;

public sealed class NotificationsAnalyticsEventRouter(TimeProvider time) : AnalyticEventsRouter
{
    protected override void Subscribe()
    {
        Route<NotificationDelivered>("NotificationDelivered", signal => Describe(signal.Notification));
        Route<NotificationIntended>("NotificationIntended", signal => Describe(signal.Notification));
    }

    Parameters Describe(Notification notification)
    {
        // Both times come from this one instant. For a notification due at 10:00 UTC on a device
        // two hours ahead, showTime reads 12:00 while timestamp stays the Unix seconds of 10:00
        // UTC.
        var shown = new DateTimeOffset(notification.ShowTime.ToUniversalTime());
        return Parameters.Value
            .Add("id", notification.Id)
            .Add("title", notification.Title ?? "")
            .Add("text", notification.Text ?? "")
            .Add("timestamp", shown.ToUnixTimeSeconds())
            .AddAsText("showTime", TimeZoneInfo.ConvertTime(shown, time.LocalTimeZone).DateTime);
    }
}
