/*
 * Keeps a clock from two values, the server's time at the last good sync and the monotonic
 * timestamp of that moment, and adds what has elapsed since. Initialize starts the first sync, a
 * periodic resync and a watcher whose pause and focus notices can prompt another. All syncs go
 * through SyncAsync, where a gate lets one run at a time. Teardown removes the watcher, which also
 * tells the periodic loop to end.
 */
using System.Globalization;

namespace Game.TrustedTime;

/// <summary>
/// Asks the time server and counts on from its answer on the monotonic clock. That clock runs in the background too, so a
/// stay there is counted exactly once, whatever pauses, focus changes and syncs fall into it.
/// </summary>
public sealed class TrustedTimeService(
    TrustedTimeSaver saver, TrustedTimeSettings settings, HttpMessageHandler handler, TimeProvider time, Host host)
    : ITrustedTimeService, IInitializable, IDisposable
{
    static readonly TimeSpan DriftResyncThreshold = TimeSpan.FromSeconds(3);
    static readonly TimeSpan ResyncInterval = TimeSpan.FromMinutes(10);
    static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(10);

    readonly HttpClient http = new(handler, disposeHandler: false);
    readonly SemaphoreSlim syncGate = new(1, 1);
    TrustedTimeWatcher? watcher;
    DateTime serverBaseUtc;
    long syncTimestamp;
    /// <summary>
    /// When the current stay in the background began, or null in the foreground.
    /// </summary>
    long? backgroundTimestamp;
    DateTime nextAllowedSyncUtc;

    public bool IsSynced { get; private set; }

    /// <summary>
    /// With a base of 12:00:00 and 90 seconds elapsed since syncTimestamp this gives 12:01:30,
    /// whatever the device's date says.
    /// </summary>
    public DateTime UtcNow => saver.IsCheater || !IsSynced ? DeviceUtcNow : serverBaseUtc + time.GetElapsedTime(syncTimestamp);

    DateTime DeviceUtcNow => time.GetUtcNow().UtcDateTime;

    bool IsRunning => watcher is not null;

    public void Initialize()
    {
        watcher = host.Scenes.Persistent.Add(new Node(nameof(TrustedTimeWatcher)).As(new TrustedTimeWatcher()));
        watcher.PauseChanged += SetInBackground;
        watcher.FocusChanged += hasFocus => SetInBackground(!hasFocus);
        watcher.ApplicationQuitting += Teardown;
        SyncAsync(force: true).Forget();
        ResyncPeriodically().Forget();
    }

    public async Task<bool> SyncAsync(bool force)
    {
        await syncGate.WaitAsync();
        try
        {
            // Checked inside the gate, so an unforced caller who waited for another's sync sees
            // the limit that sync has just set and sends no second request.
            if (!force && DeviceUtcNow < nextAllowedSyncUtc)
                return IsSynced;

            var succeeded = await SyncOnce();
            // Set after a failure as well, so unforced calls in the next ten minutes return
            // IsSynced without asking again.
            nextAllowedSyncUtc = DeviceUtcNow + ResyncInterval;
            return succeeded;
        }
        finally
        {
            syncGate.Release();
        }
    }

    public void Dispose() => Teardown();

    /// <summary>
    /// Reached from both Dispose and the quit notice; the null watcher makes a second call do
    /// nothing.
    /// </summary>
    void Teardown()
    {
        watcher?.Node.Destroy();
        watcher?.Remove();
        watcher = null;
    }

    async Task<bool> SyncOnce()
    {
        var sentAt = time.GetTimestamp();
        // A failed request leaves the earlier base and IsSynced alone, so a clock once synced
        // keeps counting from its last good answer.
        if (ParseUnixMilliseconds(await RequestTime()) is not { } serverTime)
            return false;

        // Takes the answer to be half a round trip old: after a 400 ms exchange, 200 ms are added.
        // The timestamp must be taken right after, as the base holds for this moment.
        serverBaseUtc = serverTime + time.GetElapsedTime(sentAt) / 2;
        syncTimestamp = time.GetTimestamp();
        return IsSynced = true;
    }

    async Task<string?> RequestTime()
    {
        // A timeout surfaces as a cancellation, which the catch below turns into null like a
        // network failure.
        using var timeout = new CancellationTokenSource(RequestTimeout, time);
        try
        {
            using var response = await http.GetAsync(settings.TimeUrl, timeout.Token);
            return response.IsSuccessStatusCode ? await response.Content.ReadAsStringAsync() : null;
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException)
        {
            return null;
        }
    }

    static DateTime? ParseUnixMilliseconds(string? body)
    {
        // Far short of the calendar's ends, beyond which every later reading of the clock would throw.
        const long limit = 50_000_000_000_000;
        var isNumber = long.TryParse(body, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value);
        return isNumber && value is > -limit and < limit ? DateTime.UnixEpoch.AddMilliseconds(value) : null;
    }

    async Task ResyncPeriodically()
    {
        while (true)
        {
            await host.Clock.DelayUnscaled((float)ResyncInterval.TotalSeconds);
            if (!IsRunning)
                return;
            // An exception is logged here so that one bad round does not end the loop.
            try
            {
                await SyncAsync(force: true);
            }
            catch (Exception failure)
            {
                Log.Warning($"TrustedTime autosync error: {failure.Message}");
            }
        }
    }

    void SetInBackground(bool inBackground)
    {
        if (inBackground)
        {
            // Pause and focus loss may both report one stay; the first notice sets the start and
            // later ones keep it.
            backgroundTimestamp ??= time.GetTimestamp();
            return;
        }

        // A stay of 2 seconds is ignored and one of 3 asks for a sync, unforced, so the ten-minute
        // limit still applies. Clearing the start afterwards makes a second return notice
        // harmless.
        if (backgroundTimestamp is { } leftAt && time.GetElapsedTime(leftAt) >= DriftResyncThreshold)
            SyncAsync(force: false).Forget();
        backgroundTimestamp = null;
    }
}
