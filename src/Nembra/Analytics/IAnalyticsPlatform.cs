namespace Nembra.Analytics;

/// <summary>One connected back end. It decides how the parameter values are rendered.</summary>
public interface IAnalyticsPlatform
{
    List<string> Tags { get; }

    void TrackGameEvent(string eventName);
    void TrackGameEvent(string eventName, string paramName, int param);
    void TrackGameEvent(string eventName, string paramName, string param);
    void TrackGameEvent(string eventName, IDictionary<string, object> parameters);

    void TrackBusinessEvent(
        string currency, decimal amount, SpendingInfo? info, string cartType, string receiptInApp, string transactionId);
}
