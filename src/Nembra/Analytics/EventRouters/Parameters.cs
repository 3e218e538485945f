namespace Nembra.Analytics.EventRouters;

/// <summary>Builds the parameters of an event, which keep the order in which they were first added.</summary>
public sealed class Parameters
{
    /// <summary>A new, empty builder.</summary>
    public static Parameters Value => new();

    public IDictionary<string, object> Entries { get; } = new OrderedDictionary<string, object>();

    public Parameters Add(string key, object value)
    {
        Entries[key] = value;
        return this;
    }

    public Parameters AddIf(bool condition, string key, object value) => condition ? Add(key, value) : this;

    /// <summary>Adds a number that is reported as text.</summary>
    public Parameters AddAsText(string key, object value) => Add(key, AnalyticsText.Of(value));
}
