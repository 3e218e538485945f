namespace Nembra.Configs;

/// <summary>Configuration values as text, by key.</summary>
public interface IConfigProvider
{
    string GetConfigOf(string key);

    /// <summary>The JSON arrays of all keys that begin with <paramref name="key"/>, joined into one.</summary>
    string GetMultiConfigOf(string key);
}

static class ConfigProviderExtensions
{
    public static string Read(this IConfigProvider provider, string key, bool useMultiConfig) =>
        useMultiConfig ? provider.GetMultiConfigOf(key) : provider.GetConfigOf(key);
}
