/*
 * Checks the reminders planned for players who stay away: a launch or a change of language
 * replaces the planned set, and later launches report what was delivered or opened. Ids continue
 * from a stored preference, which the first test sets in advance so the numbers can be predicted.
 */
using Game.Shared.Notifications;
using Game.Shared.Pause;
using Nembra.Notifications;
using Platform.Local.Notifications;

namespace Tests.Game.Shared.Notifications;

public sealed class RetentionNotificationTests
{
    [Fact]
    public void A_launch_and_a_change_of_language_each_replace_the_set_under_new_ids()
    {
        using var player = new Player().WithPreference("local:LastNotificationId", 10).AtLevel(Player.QuietLevel).Launch();
        var pending = player.Resolve<INotificationsProvider>().PendingNotifications;
        Assert.Equal([10, 11, 12], pending.Select(each => each.Id));
        // The times are compared in the player's local time, so no reminder falls in the night.
        Assert.All(pending, each => Assert.InRange(each.ShowTime.ToLocalTime().TimeOfDay.TotalHours, 10, 21));

        player.Open<LanguageWindow>();
        player.Click("Español");

        Assert.Equal([13, 14, 15], player.Resolve<LocalNotificationCenter>().Scheduled.Keys.Order());
        Assert.Equal("La ruleta te espera", player.Resolve<INotificationsProvider>().PendingNotifications[0].Title);
        // The signal carries the next free id: the set 10 to 12 reports 13, and 13 to 15 reports
        // 16.
        Assert.Equal([13, 16], player.Heard<NotificationsCleared>().Select(signal => signal.LastNotificationId));
    }

    [Fact]
    public void A_notification_is_reported_once_however_many_launches_see_it()
    {
        // The stored list of reported ids is unreadable, and the launch must get past it.
        using var player = new Player().WithPreference("local:SentDeliveredNotifications", "{ damaged").Launch();

        player.WithSwitches(new NotificationSwitches { OpenedFromId = 1 }).Relaunch(after: TimeSpan.FromDays(4));
        Assert.Equal([0, 1], player.Heard<NotificationDelivered>().Select(signal => signal.Notification.Id));
        Assert.Equal([1], player.Heard<NotificationIntended>().Select(signal => signal.Notification.Id));

        // This launch sees the same notifications again and must stay silent, as they were
        // recorded as reported.
        player.Relaunch();
        Assert.Empty(player.Heard<NotificationDelivered>());
        Assert.Empty(player.Heard<NotificationIntended>());
    }
}
