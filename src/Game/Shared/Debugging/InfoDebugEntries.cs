/*
 * Read-only sections of the debug panel that show or log what the game has loaded: the level's
 * configuration, the ad settings, the notifications, the order of levels and the analytics id. The
 * template methods build a section before its injected fields are filled, so the content that
 * depends on them is added or logged in Start. Short data goes on the panel as text; the level
 * order and the id go to the log, and their sections only say so.
 */
using Game.Shared.Configs;
using Game.Shared.Levels;
using Nembra.Ads.Configs;
using Nembra.DebugPanel;
using Nembra.Notifications;
using Newtonsoft.Json;
using Platform.Analytics;
using static System.FormattableString;

namespace Game.Shared.Debugging;

public sealed class LevelConfigDebug : Component
{
    [Inject] ILevelProvider levelProvider = null!;

    protected override void Start()
    {
        // Reflection lists the public properties, so one added to LevelConfig appears here without
        // a change. The values are read once, from the level that is current at this moment.
        foreach (var property in typeof(LevelConfig).GetProperties())
            Node.Add(LevelConfigElement.Build(property.Name, property.GetValue(levelProvider.CurrentLevel.Config)));
    }

    [Template(DebugComponent.Folder + "Level configDebugComponent")]
    static LevelConfigDebug Build() => DebugKit.Section(new LevelConfigDebug(), priority: 10);
}

public static class LevelConfigElement
{
    /// <summary>
    /// Serializing lets any value be printed: null reads as "null", and a list or nested object
    /// shows its contents instead of its type name.
    /// </summary>
    public static Label Build(string name, object? value) =>
        DebugKit.Text($"{name}: <b>{JsonConvert.SerializeObject(value, Formatting.Indented)}</b>");
}

public sealed class InterstitialConfigDebug : Component
{
    [Inject] AdsConfigs configs = null!;

    protected override void Start() => Node.Add(DebugKit.Text(JsonConvert.SerializeObject(configs.General, Formatting.Indented)));

    [Template(DebugComponent.Folder + "Interstitial configDebugComponent")]
    static InterstitialConfigDebug Build() => DebugKit.Section(new InterstitialConfigDebug(), priority: 11);
}

public sealed class NotificationsDebug : Component
{
    [Inject] INotificationsProvider provider = null!;

    protected override void Start()
    {
        Node.Add(DebugKit.Text($"<b>Delivered</b>\n{Lines(provider.DeliveredNotifications)}"));
        Node.Add(DebugKit.Text($"<b>Opened</b>\n{Lines(provider.IntendedNotifications)}"));
    }

    /// <summary>
    /// The time is converted to local time, then formatted with the invariant culture. An empty
    /// list gives an empty string, leaving the heading alone.
    /// </summary>
    static string Lines(List<Notification> notifications) =>
        string.Concat(notifications.Select(each => Invariant($"Id: {each.Id} Time: {each.ShowTime.ToLocalTime()} \n")));

    [Template(DebugComponent.Folder + "NotificationsDebugComponent")]
    static NotificationsDebug Build() => DebugKit.Section(new NotificationsDebug(), priority: 12);
}

public sealed class SortLevelsOrderConfigDebug : Component
{
    const int LoggedLength = 1000;

    [Inject] StackvaleConfigs configs = null!;

    protected override void Start()
    {
        var json = JsonConvert.SerializeObject(configs.SortLevelsOrder);
        // The smaller length keeps the slice in range: 2500 characters are cut to the first 1000,
        // while 300 are logged whole.
        Log.Info(json[..Math.Min(LoggedLength, json.Length)]);
    }

    [Template(DebugComponent.Folder + "Levels orderDebugComponent")]
    static SortLevelsOrderConfigDebug Build() =>
        DebugKit.Section(new SortLevelsOrderConfigDebug(), priority: 13, DebugKit.Text("Written to the log."));
}

public sealed class UserIdDebug : Component
{
    [Inject] IFirebaseAnalytics analytics = null!;

    /// <summary>
    /// Start returns nothing to await, so the task is let go and the line appears in the log only
    /// once the id has arrived.
    /// </summary>
    protected override void Start() => LogId().Forget();

    async Task LogId() => Log.Info($"Firebase ID: {await analytics.GetAnalyticsInstanceIdAsync()}");

    [Template(DebugComponent.Folder + "User idDebugComponent")]
    static UserIdDebug Build() => DebugKit.Section(new UserIdDebug(), priority: 14, DebugKit.Text("Written to the log."));
}
