namespace Nembra.Configs.Providers;

/// <summary>A source of configuration. The one of highest priority is the main source, the one of lowest the backup.</summary>
public interface IConfigServiceProvider
{
    string Name { get; }
    int Priority { get; }

    IConfigServiceWrapper CreateWrapper();
}

public interface IConfigServiceWrapper
{
    Task FetchAsync();

    bool ApplyFetched();

    IEnumerable<string> GetKeys(string configNamespace);

    IConfigValueWrapper GetValue(string key, string configNamespace);

    void LogExceptionDetails(AggregateException exception);
}

public interface IConfigValueWrapper
{
    string StringValue { get; }
}

/// <summary>A value in which a line break may be spelled out as a tag.</summary>
public abstract class TextValueWrapper(string rawValue) : IConfigValueWrapper
{
    public string StringValue { get; } = rawValue.Replace("<NEWLINE>", "\r\n", StringComparison.Ordinal);
}
