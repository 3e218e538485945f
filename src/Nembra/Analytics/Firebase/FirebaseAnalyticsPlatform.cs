/*
 * Translates game events into Firebase parameters. The fixed overloads pass their value on
 * directly, while the dictionary overload lets Typed choose the parameter type from the runtime
 * type of each value.
 */
using Platform.Analytics;

namespace Nembra.Analytics.Firebase;

/// <summary>Passes numbers as numbers and all else as text. Business events are ignored.</summary>
public sealed class FirebaseAnalyticsPlatform(IFirebaseAnalytics sdk) : IAnalyticsPlatform
{
    public List<string> Tags => [AnalyticsTags.Firebase, "fr"];

    public void TrackGameEvent(string eventName) => sdk.LogEvent(eventName);

    public void TrackGameEvent(string eventName, string paramName, int param) =>
        sdk.LogEvent(eventName, new EventParameter(paramName, param));

    public void TrackGameEvent(string eventName, string paramName, string param) =>
        sdk.LogEvent(eventName, new EventParameter(paramName, param));

    public void TrackGameEvent(string eventName, IDictionary<string, object> parameters) =>
        sdk.LogEvent(eventName, [.. parameters.Select(each => Typed(each.Key, each.Value))]);

    public void TrackBusinessEvent(
        string currency, decimal amount, SpendingInfo? info, string cartType, string receiptInApp, string transactionId)
    {
    }

    /// <summary>
    /// Types without a case of their own become text: true is sent as "True". Null matches no type
    /// pattern, so it falls to the last arm, where AnalyticsText.Of throws.
    /// </summary>
    static EventParameter Typed(string name, object value) => value switch
    {
        long number => new(name, number),
        int number => new(name, number),
        decimal number => new(name, (double)number),
        double number => new(name, number),
        float number => new(name, number),
        _ => new(name, AnalyticsText.Of(value)),
    };
}
