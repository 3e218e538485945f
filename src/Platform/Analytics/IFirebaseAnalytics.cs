namespace Platform.Analytics;

/// <summary>The client of the product analytics service.</summary>
public interface IFirebaseAnalytics
{
    void LogEvent(string name, params EventParameter[] parameters);

    void SetUserId(string userId);

    void SetUserProperty(string name, string? value);

    /// <summary>The id under which the service knows this installation.</summary>
    Task<string> GetAnalyticsInstanceIdAsync();
}

/// <summary>A named value of an event: an integer, a floating-point number or a text.</summary>
public sealed record EventParameter
{
    public EventParameter(string name, long value) => (Name, Value) = (name, value);

    public EventParameter(string name, double value) => (Name, Value) = (name, value);

    public EventParameter(string name, string value) => (Name, Value) = (name, value);

    public string Name { get; }
    public object Value { get; }
}
