/*
 * Fans game and business events out to a shared list of platforms. The overloads without a tag
 * call their WithTag twins with an empty tag, and those wrap the platform call in a lambda for
 * Deliver, which walks the list and asks Selects whether a platform should hear the event.
 * Initialize may empty that list, and so decides whether later events reach anyone.
 */
using Nembra.Shared;

namespace Nembra.Analytics;

/// <summary>Delivers each event at once to the platforms that its tag selects. One that fails does not stop the rest.</summary>
public sealed class Analytics(List<IAnalyticsPlatform> platforms) : IAnalytics, IInitializable
{
    /// <summary>
    /// A live view of the list that Initialize clears, so a caller who holds it sees it become
    /// empty.
    /// </summary>
    public IReadOnlyList<IAnalyticsPlatform> Platforms => platforms;

    public void Initialize()
    {
        // In a test lab, Clear empties the injected list itself, and later events end at the
        // warning in Deliver.
        if (TestLabDetector.IsRunningInTestLab)
            platforms.Clear();
    }

    public void TrackGameEvent(string eventName) => TrackGameEventWithTag("", eventName);

    public void TrackGameEvent(string eventName, string paramName, int param) =>
        TrackGameEventWithTag("", eventName, paramName, param);

    public void TrackGameEvent(string eventName, string paramName, string param) =>
        TrackGameEventWithTag("", eventName, paramName, param);

    public void TrackGameEvent(string eventName, IDictionary<string, object> parameters) =>
        TrackGameEventWithTag("", eventName, parameters);

    public void TrackBusinessEvent(
        string currency, decimal amount, SpendingInfo? info, string cartType, string receiptInApp, string transactionId) =>
        TrackBusinessEventWithTag("", currency, amount, info, cartType, receiptInApp, transactionId);

    public void TrackGameEventWithTag(string? tag, string eventName) =>
        Deliver(tag, platform => platform.TrackGameEvent(eventName));

    public void TrackGameEventWithTag(string? tag, string eventName, string paramName, int param) =>
        Deliver(tag, platform => platform.TrackGameEvent(eventName, paramName, param));

    public void TrackGameEventWithTag(string? tag, string eventName, string paramName, string param) =>
        Deliver(tag, platform => platform.TrackGameEvent(eventName, paramName, param));

    public void TrackGameEventWithTag(string? tag, string eventName, IDictionary<string, object> parameters) =>
        Deliver(tag, platform => platform.TrackGameEvent(eventName, parameters));

    public void TrackBusinessEventWithTag(string? tag,
        string currency, decimal amount, SpendingInfo? info, string cartType, string receiptInApp, string transactionId) =>
        Deliver(tag, platform => platform.TrackBusinessEvent(currency, amount, info, cartType, receiptInApp, transactionId));

    /// <summary>
    /// The comparison is case-sensitive. The tag "firebase" selects a platform tagged "firebase"
    /// and one tagged "DebugLog", but not one tagged "af" and "appsflyer". A null or empty tag
    /// selects them all.
    /// </summary>
    static bool Selects(string? tag, List<string> tags) =>
        string.IsNullOrEmpty(tag) || tags.Contains(tag) || tags.Contains(AnalyticsTags.DebugLog);

    void Deliver(string? tag, Action<IAnalyticsPlatform> track)
    {
        // The warning is written again for every event, and the loop below then has nothing to do.
        if (platforms.Count == 0)
            Log.Warning("No analytics platforms connected");

        foreach (var platform in platforms)
        {
            // The guard sits inside the loop, so an exception ends the turn of one platform. Tags
            // is read inside it too, which covers a platform whose tags fail.
            Log.Guard(() =>
            {
                if (Selects(tag, platform.Tags))
                    track(platform);
            });
        }
    }
}
