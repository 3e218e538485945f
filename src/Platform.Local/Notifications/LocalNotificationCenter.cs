/*
 * Keeps registered channels and scheduled notifications in memory and mirrors them to a JSON file,
 * so that they outlast the run. Initialize loads the file, after which each registration, send or
 * cancellation goes through Change, which alters the memory first and then rewrites the whole
 * file. Both directions pass through WithFile, which turns a file failure into a warning.
 */
using Newtonsoft.Json;
using Platform.Notifications;

namespace Platform.Local.Notifications;

[ServiceSection("notifications")]
public sealed record NotificationSwitches
{
    /// <summary>Makes this run count as opened through the notification with this id.</summary>
    public int? OpenedFromId { get; init; }
}

/// <summary>Shows nothing: it records its channels and what is scheduled in a file of the data directory.</summary>
public sealed class LocalNotificationCenter(ServiceSwitches switches, Host host) : INotificationCenter
{
    public const string FileName = "notifications.json";

    readonly string path = Path.Combine(host.DataDirectory, FileName);
    State state = new();

    /// <summary>
    /// Comes from the switches and not from the stored state, so it can name an id that was never
    /// scheduled.
    /// </summary>
    public int? LastNotificationIntentId => switches.Get<NotificationSwitches>().OpenedFromId;
    public IReadOnlyDictionary<string, NotificationChannel> Channels => state.Channels;
    public IReadOnlyDictionary<int, ScheduledNotification> Scheduled => state.Scheduled;

    /// <summary>
    /// Has to run before the first change. Change writes the whole state, so an earlier one would
    /// replace the stored file with little more than itself. If reading throws an IOException, the
    /// assignment is skipped and the present state stays.
    /// </summary>
    public void Initialize() => WithFile(() => state = DamagedFile.Load(path, "Notifications", text =>
    {
        var stored = JsonConvert.DeserializeObject<State>(text) ?? new();
        // JSON can put null where the types promise a value, as in {"Scheduled": {"5": null}}.
        // Rejecting it here spares the readers of both dictionaries a null check.
        if (stored.Channels.Values.Contains(null) || stored.Scheduled.Values.Any(scheduled => scheduled?.Notification is null))
            throw new JsonException("A channel or a notification is empty.");
        return stored;
    }) ?? new());

    public void RegisterChannel(NotificationChannel channel) => Change(() => state.Channels[channel.Id] = channel);

    /// <summary>
    /// Throws for an unknown channel before anything changes. A channel loaded from an earlier run
    /// counts as registered. Sending with an id already in use replaces that notification.
    /// </summary>
    public void Send(DeviceNotification notification, string channelId, int id)
    {
        if (!Channels.ContainsKey(channelId))
            throw new ArgumentException($"The channel {channelId} is not registered", nameof(channelId));
        Change(() => state.Scheduled[id] = new(channelId, notification));
    }

    public void Cancel(int id) => Change(() => state.Scheduled.Remove(id));

    public void CancelAll() => Change(state.Scheduled.Clear);

    /// <summary>
    /// The change stands in memory even if the write fails, and the next successful write includes
    /// it.
    /// </summary>
    void Change(Action change)
    {
        change();
        WithFile(() =>
        {
            WritableFile.Check(path);
            File.WriteAllText(path, JsonConvert.SerializeObject(state, Formatting.Indented));
        });
    }

    /// <summary>
    /// Other kinds of exception still reach the caller.
    /// </summary>
    static void WithFile(Action access)
    {
        try
        {
            access();
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Notifications] {FileName} cannot be used. {failure.Message}");
        }
    }

    sealed class State
    {
        public Dictionary<string, NotificationChannel> Channels { get; } = [];
        public Dictionary<int, ScheduledNotification> Scheduled { get; } = [];
    }
}

public sealed record ScheduledNotification(string ChannelId, DeviceNotification Notification);
