/*
 * Forwards game events to the AppsFlyer SDK, except for one event name that is dropped. The
 * single-parameter overloads build a dictionary and go through the dictionary overload, so the
 * filter and the conversion to text apply to them as well.
 */
using Platform.Analytics;

namespace Nembra.Analytics.AppsFlyer;

/// <summary>Passes every value as text. Business events are ignored.</summary>
public sealed class AppsFlyerPlatform(IAppsFlyer sdk) : IAnalyticsPlatform
{
    const string DroppedEvent = "TotalSeconds";

    /// <summary>
    /// Shared by all events without parameters, so it has to stay empty.
    /// </summary>
    readonly Dictionary<string, string> noValues = [];

    public List<string> Tags => ["af", AnalyticsTags.AppsFlyer];

    public void TrackGameEvent(string eventName)
    {
        if (eventName != DroppedEvent)
            sdk.SendEvent(eventName, noValues);
    }

    public void TrackGameEvent(string eventName, string paramName, int param) =>
        TrackGameEvent(eventName, new Dictionary<string, object> { [paramName] = param });

    public void TrackGameEvent(string eventName, string paramName, string param) =>
        TrackGameEvent(eventName, new Dictionary<string, object> { [paramName] = param });

    public void TrackGameEvent(string eventName, IDictionary<string, object> parameters)
    {
        // The number 5 is sent as "5". A null value makes AnalyticsText.Of throw, and the event is
        // then not sent.
        if (eventName != DroppedEvent)
            sdk.SendEvent(eventName, parameters.ToDictionary(each => each.Key, each => AnalyticsText.Of(each.Value)));
    }

    public void TrackBusinessEvent(
        string currency, decimal amount, SpendingInfo? info, string cartType, string receiptInApp, string transactionId)
    {
    }
}
