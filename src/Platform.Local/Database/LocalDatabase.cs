/*
 * Stands in for a realtime database by writing each value to a file of its own. PushKey makes keys
 * that sort by time, and SetRawJson writes after a delay taken from the switches.
 */
using Platform.Database;

namespace Platform.Local.Database;

[ServiceSection("database")]
public sealed record DatabaseSwitches
{
    public bool RefuseWrites { get; init; }

    public float DelaySeconds { get; init; } = 0.6f;
}

/// <summary>Keeps each value as the file database/node/key.json. A write made offline waits for the network.</summary>
public sealed class LocalDatabase(Host host, ServiceSwitches switches) : IRealtimeDatabase
{
    public const string Folder = "database";

    long lastKeyTime;

    public string PushKey()
    {
        // Two calls in one millisecond still get rising times: after 5000, a second call at 5000
        // uses 5001. The padding to 14 digits makes the order of the text match the order of the
        // numbers.
        lastKeyTime = Math.Max(lastKeyTime + 1, host.Clock.Provider.GetUtcNow().ToUnixTimeMilliseconds());
        return $"{lastKeyTime:D14}-{host.Random.Next():x8}";
    }

    public async Task SetRawJson(string node, string key, string json)
    {
        // Both names become parts of a file path, so separators and dots are refused, before any
        // waiting.
        if (!IsPlainName(node) || !IsPlainName(key))
            throw new ArgumentException($"'{node}/{key}' is not a path of the database.");

        await host.Clock.DelayUnscaled(switches.Get<DatabaseSwitches>().DelaySeconds);
        // Looks again every second until the network is back. Refusal is tested only afterwards,
        // with the switches as they are by then.
        while (switches.Get<NetworkSwitches>().Offline)
            await host.Clock.DelayUnscaled(1);
        if (switches.Get<DatabaseSwitches>().RefuseWrites)
            throw new UnauthorizedAccessException($"The database refused the write at '{node}/{key}'.");

        AtomicFile.Write(Path.Combine(host.DataDirectory, Folder, node, key + ".json"), json);
    }

    static bool IsPlainName(string name) => name.Length > 0 && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_');
}
