namespace Platform.Analytics;

/// <summary>The client of the attribution service. It takes events and revenue before it is started, too.</summary>
public interface IAppsFlyer
{
    void Initialize(string developerKey, string? appId, IAttributionListener listener);

    void SetDebugMode(bool isOn);

    void SetCustomerUserId(string userId);

    void SetConsent(AttributionConsent consent);

    /// <summary>The listener hears the conversion data, or why there is none, on a later frame.</summary>
    void Start();

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);

    void StartAdRevenue();

    void LogAdRevenue(AttributedAdRevenue revenue);

    /// <summary>Writes a line to the client's own log.</summary>
    void WriteLog(string method, string text);

    /// <summary>The id under which the service knows this installation.</summary>
    string GetAppsFlyerId();
}

/// <summary>Hears, on the main thread, where the installation and each opening by a link came from.</summary>
public interface IAttributionListener
{
    void OnConversionDataSuccess(string json);
    void OnConversionDataFail(string error);
    void OnAppOpenAttribution(string attribution);
    void OnAppOpenAttributionFailure(string error);
}

/// <summary>Outside the consent region the player is not asked, and both answers are absent.</summary>
public sealed record AttributionConsent(bool IsSubjectToGdpr, bool? DataUsage, bool? AdPersonalization)
{
    public static AttributionConsent NonGdprUser { get; } = new(false, null, null);

    public static AttributionConsent GdprUser(bool dataUsage, bool adPersonalization) => new(true, dataUsage, adPersonalization);
}

public sealed record AttributedAdRevenue(
    string MonetizationNetwork, string MediationNetwork, string Currency, double Revenue,
    IReadOnlyDictionary<string, string> Parameters);
