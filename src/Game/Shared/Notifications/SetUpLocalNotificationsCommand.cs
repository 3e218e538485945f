/*
 * Schedules the configured retention notifications through the provider and tells listeners the
 * next free id. A second command asks the provider for the id of the last opened notification and
 * drops the answer.
 */
using Nembra.Commands;
using Nembra.Localization;
using Nembra.Notifications;
using Nembra.Utils;

namespace Game.Shared.Notifications;

/// <summary>Replaces everything scheduled with a fresh set of retention notifications. An id is never handed out twice.</summary>
public sealed class SetUpLocalNotificationsCommand(
    NotificationsConfig config, INotificationsProvider provider, L10n l10n, Clock clock, SignalBus signalBus) : InstantCommand
{
    public override void Run()
    {
        var nextId = new PrefsStoredValue<int>("LastNotificationId", 0);
        // Must come before the loop, or it would cancel the new notifications as well.
        provider.CancelAllNotifications();
        foreach (var entry in config.RetentionNotificationSettings)
        {
            // The id counter is a stored value, so numbering goes on across launches: from 5,
            // three entries get 5, 6 and 7, and the signal carries 8.
            provider.SetUpNotification(new Notification
            {
                Id = nextId.Value++,
                Title = l10n.Localize(entry.TitleKey),
                Text = l10n.Localize(entry.TextKey),
                ShowTime = config.NotificationsTimeRule.Adjust(clock.UtcNow + entry.TimeInterval),
                SmallIcon = entry.SmallIcon,
                LargeIcon = entry.LargeIcon,
            });
        }
        signalBus.Fire(new NotificationsCleared(nextId.Value));
    }
}

public sealed class CheckIfAppOpenedFromNotificationCommand(INotificationsProvider provider) : InstantCommand
{
    public override void Run() => provider.GetLastNotificationIntentId();
}
