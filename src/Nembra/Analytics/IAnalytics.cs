namespace Nembra.Analytics;

/// <summary>The one door through which events are reported. A tag picks the platforms; without one, all of them hear.</summary>
public interface IAnalytics
{
    void TrackGameEvent(string eventName);
    void TrackGameEvent(string eventName, string paramName, int param);
    void TrackGameEvent(string eventName, string paramName, string param);
    void TrackGameEvent(string eventName, IDictionary<string, object> parameters);

    void TrackBusinessEvent(
        string currency, decimal amount, SpendingInfo? info, string cartType, string receiptInApp, string transactionId);

    void TrackGameEventWithTag(string? tag, string eventName);
    void TrackGameEventWithTag(string? tag, string eventName, string paramName, int param);
    void TrackGameEventWithTag(string? tag, string eventName, string paramName, string param);
    void TrackGameEventWithTag(string? tag, string eventName, IDictionary<string, object> parameters);

    void TrackBusinessEventWithTag(string? tag,
        string currency, decimal amount, SpendingInfo? info, string cartType, string receiptInApp, string transactionId);
}

public static class AnalyticsTags
{
    public const string Firebase = "firebase";
    public const string AppsFlyer = "appsflyer";

    /// <summary>A platform with this tag hears every event, whatever the event's own tag.</summary>
    public const string DebugLog = "DebugLog";
}
