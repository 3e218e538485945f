/*
 * Turns the provider's delivered and opened notifications into signals. Each kind has a stored
 * list of reported ids under its own key, so one notification can be reported once as delivered
 * and once as opened.
 */
using Nembra.Commands;
using Nembra.Notifications;
using Nembra.Utils;
using Newtonsoft.Json;

namespace Game.Shared.Notifications;

/// <summary>Reports each delivered and each opened notification once, however many launches see it.</summary>
public sealed class SendNotificationsAnalyticsEvents(INotificationsProvider provider, SignalBus signalBus) : InstantCommand
{
    public override void Run()
    {
        Report(provider.DeliveredNotifications, "SentDeliveredNotifications", each => new NotificationDelivered(each));
        Report(provider.IntendedNotifications, "SentIntendedNotifications", each => new NotificationIntended(each));
    }

    void Report(List<Notification> notifications, string key, Func<Notification, object> signalOf)
    {
        var stored = new PrefsStoredValue<string>(key, "");
        var reported = ReadIds(stored.Value);
        // The filter runs lazily while the loop adds ids, so a second entry with the same id in
        // this list is skipped too.
        foreach (var notification in notifications.Where(each => !reported.Contains(each.Id)))
        {
            signalBus.Fire(signalOf(notification));
            reported.Add(notification.Id);
            // Saved after each signal, so a failure further on does not repeat those already
            // reported.
            stored.Value = JsonConvert.SerializeObject(new Notifications(reported));
        }
    }

    static List<int> ReadIds(string json)
    {
        try
        {
            return JsonConvert.DeserializeObject<Notifications>(json)?.List ?? [];
        }
        catch (JsonException)
        {
            // Unreadable JSON counts as nothing reported, so the whole list is reported anew.
            return [];
        }
    }

    sealed record Notifications(List<int>? List);
}
