/*
 * Follows notifications from being set up, through quitting and relaunching, to being delivered,
 * opened or canceled, and checks the rule that moves their times into a local window. The tests
 * talk to the provider and compare its three lists with what the platform's notification center
 * has scheduled. Time is the app's own, so days pass without waiting, and lists outlast a run only
 * after SaveNotifications has been fired.
 */
using Nembra.Notifications;
using Newtonsoft.Json;
using Platform.Local.Notifications;

namespace Tests.Nembra.Notifications;

public sealed class NotificationTests : IDisposable
{
    readonly TestApp app = new TestApp(new AndroidNotificationsInstaller()).Launch();

    /// <summary>
    /// Resolved anew at each use, so a test that relaunches the app does not go on with an object
    /// of the earlier run.
    /// </summary>
    INotificationsProvider Provider => app.Get<INotificationsProvider>();
    IEnumerable<int> Scheduled => app.Get<LocalNotificationCenter>().Scheduled.Keys;

    public void Dispose() => app.Dispose();

    [Fact]
    public void Those_that_came_due_while_away_count_as_delivered_once_and_the_one_that_opened_the_app_as_intended()
    {
        SetUp(1, TimeSpan.FromHours(1));
        SetUp(2, TimeSpan.FromHours(2));
        SetUp(3, TimeSpan.FromDays(2));
        app.Signals.Fire<SaveNotifications>();
        app.Quit();
        // The app has quit by now, so notifications 1 and 2 come due while it is away and 3 still
        // has a day to go.
        app.Time.Advance(TimeSpan.FromDays(1));

        app.WithSwitches(new NotificationSwitches { OpenedFromId = 2 }).Launch().Signals.Fire<SaveNotifications>();
        Assert.Equal("pending 3; delivered 1,2; intended 2", Lists());

        app.WithSwitches(new NotificationSwitches()).Launch();
        Assert.Equal("pending 3; delivered 1,2; intended 2", Lists());
        Assert.Contains(3, Scheduled);

        Provider.CancelAllNotifications();
        Assert.Equal("pending ; delivered 1,2; intended 2", Lists());
        Assert.Empty(Scheduled);
    }

    [Fact]
    public void One_about_to_show_while_the_player_is_in_the_game_is_canceled()
    {
        var canceled = new List<int>();
        Provider.OnCanceledInForeground += notification => canceled.Add(notification.Id);
        SetUp(1, TimeSpan.FromSeconds(18));
        SetUp(2, TimeSpan.FromSeconds(60));

        // After 11 seconds the first still has 7 to go and the second 49, so canceling happens
        // ahead of the show time.
        app.Host.Run(11);

        Assert.Equal([1], canceled);
        Assert.Equal([2], Scheduled);
    }

    /// <summary>
    /// The end is exclusive: 21:00 stays where it is but does not fulfil the rule. A late time
    /// moves back to the end, not on to the next morning. An end before the start makes a window
    /// across midnight, so 3:00 lies within 10:00 to 09:00.
    /// </summary>
    [Theory]
    [InlineData("21:00:00", 8.5, 10, false)]
    [InlineData("21:00:00", 23.25, 21, false)]
    [InlineData("21:00:00", 21, 21, false)]
    [InlineData("21:00:00", 15, 15, true)]
    [InlineData("09:00:00", 3, 3, true)]
    public void A_time_rule_moves_a_time_into_its_local_window(string end, double localHour, double adjustedHour, bool fulfils)
    {
        app.Time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null));
        var rule = JsonConvert.DeserializeObject<TimeRule>($$"""{ "startTime": "10:00:00", "endTime": "{{end}}" }""")!;
        // 15:00 UTC is midnight of the next day in the zone nine hours ahead.
        var localMidnight = new DateTime(2026, 3, 1, 15, 0, 0, DateTimeKind.Utc);

        Assert.Equal(localMidnight.AddHours(adjustedHour), rule.Adjust(localMidnight.AddHours(localHour)));
        Assert.Equal(fulfils, rule.FulFills(localMidnight.AddHours(localHour)));
    }

    void SetUp(int id, TimeSpan after) => Provider.SetUpNotification(new() { Id = id, ShowTime = app.Host.Clock.UtcNow + after });

    string Lists() => $"pending {Ids(Provider.PendingNotifications)}; delivered {Ids(Provider.DeliveredNotifications)}; "
        + $"intended {Ids(Provider.IntendedNotifications)}";

    static string Ids(List<Notification> list) => string.Join(",", list.Select(notification => notification.Id));
}
