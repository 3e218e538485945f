/*
 * Records attribution calls in a journal and plays the part of the service that reports where an
 * installation came from. Initialize must come before Start, because it supplies the listener.
 * Start answers that listener on the next frame, with a failure or with JSON built from the
 * switches and the stored install time. The other calls only add a line, write to the log or
 * return the kept id.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Platform.Analytics;

namespace Platform.Local.Analytics;

[ServiceSection("attribution")]
public sealed record AttributionSwitches
{
    /// <summary>Members that are laid over those of an organic installation, such as "campaign" and "media_source".</summary>
    public Dictionary<string, string> ConversionData { get; init; } = [];

    /// <summary>Reported in place of the conversion data.</summary>
    public string? Error { get; init; }
}

/// <summary>Attribution that goes no further than a file. It needs no account, so any key will do; none is recorded.</summary>
public sealed class LocalAttribution(Host host, ServiceSwitches switches) : IAppsFlyer, IDisposable
{
    public const string FileName = "attribution.jsonl";
    const string InstallTimeKey = "local-attribution::install_time";

    readonly Journal journal = new(host, FileName);
    /// <summary>
    /// The latest one given to Initialize; null until then.
    /// </summary>
    IAttributionListener? listener;

    public void Initialize(string developerKey, string? appId, IAttributionListener listener)
    {
        this.listener = listener;
        journal.Add("initialize", new { appId });
    }

    public void SetDebugMode(bool isOn) => journal.Add("debugMode", new { isOn });

    public void SetCustomerUserId(string userId) => journal.Add("user", new { id = userId });

    public void SetConsent(AttributionConsent consent) => journal.Add("consent",
        new { gdpr = consent.IsSubjectToGdpr, dataUsage = consent.DataUsage, adPersonalization = consent.AdPersonalization });

    public void Start()
    {
        // Checked before anything is recorded. The listener is held from here on, so a later
        // Initialize does not redirect the answer to this start.
        var receiver = listener ?? throw new InvalidOperationException("Attribution was started before it was initialized.");
        journal.Add("start");
        ReportConversion(receiver).Forget();
    }

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) =>
        journal.Add("event", new { name, parameters = values });

    public void StartAdRevenue() => journal.Add("startAdRevenue");

    public void LogAdRevenue(AttributedAdRevenue revenue) => journal.Add("adRevenue", new
    {
        network = revenue.MonetizationNetwork,
        mediation = revenue.MediationNetwork,
        currency = revenue.Currency,
        revenue = revenue.Revenue,
        parameters = revenue.Parameters,
    });

    public void WriteLog(string method, string text) => Log.Info($"[Attribution] {method}: {text}");

    public string GetAppsFlyerId() => host.InstallationId("local-attribution::id");

    public void Dispose() => journal.Dispose();

    // The first launch is the first one that reaches the service.
    async Task ReportConversion(IAttributionListener receiver)
    {
        // Keeps the listener from being called from inside Start.
        await host.Clock.NextFrame();
        var settings = switches.Get<AttributionSwitches>();
        // Being offline takes precedence over a configured error. Either one returns before the
        // install time is stored, so a launch that fails does not use up the first launch.
        if ((switches.Get<NetworkSwitches>().Offline ? "The network is unreachable." : settings.Error) is { } error)
        {
            receiver.OnConversionDataFail(error);
            return;
        }

        // Read before the time is written, or no launch would count as the first.
        var isFirstLaunch = !host.Preferences.HasKey(InstallTimeKey);
        // The round-trip format keeps the full precision of the time, and later launches report
        // the same text.
        if (isFirstLaunch)
            host.Preferences.SetString(InstallTimeKey, host.Clock.UtcNow.ToString("O"));
        // Without switches, a first launch gives "Organic", the time just stored and true; the
        // next one gives the same time and false.
        var data = new JObject
        {
            ["af_status"] = settings.ConversionData.ContainsKey("campaign") ? "Non-organic" : "Organic",
            ["install_time"] = host.Preferences.GetString(InstallTimeKey),
            ["is_first_launch"] = isFirstLaunch,
        };
        // Laid over last, so the switches win. A "campaign" entry turns the status into
        // "Non-organic" and is added itself, while an "af_status" entry replaces the computed one.
        // These values are strings, even where they replace a boolean.
        foreach (var (name, value) in settings.ConversionData)
            data[name] = value;
        receiver.OnConversionDataSuccess(data.ToString(Formatting.None));
    }
}
