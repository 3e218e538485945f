/*
 * Writes each analytics call as a line of its own kind in a journal file. The journal gathers
 * lines in memory, so Dispose has to be called for the last ones to reach the disk at once.
 */
using Newtonsoft.Json.Linq;
using Platform.Analytics;

namespace Platform.Local.Analytics;

/// <summary>Product analytics that goes no further than a file. Parameters keep their order and their JSON types.</summary>
public sealed class LocalAnalytics(Host host) : IFirebaseAnalytics, IDisposable
{
    public const string FileName = "analytics.jsonl";

    readonly Journal journal = new(host, FileName);

    public void LogEvent(string name, params EventParameter[] parameters)
    {
        var values = new JObject();
        // Assigning by name means that a repeated parameter keeps its first place but takes the
        // last value, where adding it twice would throw.
        foreach (var parameter in parameters)
            values[parameter.Name] = new JValue(parameter.Value);
        journal.Add("event", new { name, parameters = values });
    }

    public void SetUserId(string userId) => journal.Add("user", new { id = userId });

    public void SetUserProperty(string name, string? value) => journal.Add("property", new { name, value });

    public async Task<string> GetAnalyticsInstanceIdAsync()
    {
        await host.Clock.NextFrame();
        // Made up on the first call and the same in later runs, as it is kept in the preferences.
        return host.InstallationId("local-analytics::id");
    }

    public void Dispose() => journal.Dispose();
}
