namespace Nembra.Configs.Cache;

public interface IConfigCache
{
    /// <summary>The cached value, unless the replacement rules prefer the freshly fetched one.</summary>
    string GetOrUpdateConfig(string key, bool useMultiConfig);

    /// <summary>The cache's entry, fetched and stored when there is none yet.</summary>
    Config? GetConfig(string key, bool useMultiConfig);

    /// <summary>Takes the loaded entries as the cache's content.</summary>
    void Serialize(CacheSave save);

    /// <summary>A copy of the entries, for writing.</summary>
    CacheSave Deserialize();
}

/// <summary>The value that the game last accepted for each key. Keys are kept exactly as they are asked for.</summary>
public sealed class ConfigCache(IConfigProvider provider, IMetaExtractor metaExtractor, IVersionProvider versions)
    : IConfigCache, IConfigProvider
{
    readonly PriorityRule rule =
        new(new EveryTimeRule(new ConcreteVersionRule(versions, new NewVersionRule(versions, new TypeRule()))));
    Dictionary<string, Config> configs = [];

    public string GetConfigOf(string key) => GetOrUpdateConfig(key, useMultiConfig: false);

    public string GetMultiConfigOf(string key) => GetOrUpdateConfig(key, useMultiConfig: true);

    public string GetOrUpdateConfig(string key, bool useMultiConfig)
    {
        var chosen = GetConfig(key, useMultiConfig)
            ?? throw new KeyNotFoundException($"No config is cached or provided for {key}");
        if (FetchConfig(key, useMultiConfig) is { } fresh && rule.ShouldReplace(chosen.Meta, fresh.Meta))
            configs[key] = chosen = fresh;
        return chosen.Value;
    }

    public Config? GetConfig(string key, bool useMultiConfig)
    {
        if (configs.GetValueOrDefault(key) is { Value: not null } cached)
            return cached;
        return FetchConfig(key, useMultiConfig) is { } fetched ? configs[key] = fetched : null;
    }

    public void Serialize(CacheSave save) => configs = save.Configs;

    public CacheSave Deserialize() => new(new Dictionary<string, Config>(configs));

    Config? FetchConfig(string key, bool useMultiConfig)
    {
        string text;
        try
        {
            text = provider.Read(key, useMultiConfig);
        }
        catch (Exception failure)
        {
            Log.Error($"Failed to fetch config from provider: {key}");
            Log.Exception(failure);
            return null;
        }
        return string.IsNullOrEmpty(text) ? null : Split(key, text);
    }

    Config Split(string key, string text)
    {
        try
        {
            return metaExtractor.SplitConfig(text);
        }
        catch (Exception failure)
        {
            Log.Error(
                $"Failed to parse config with key: {key}. Please check that config has valid meta or no meta at all.\n{text}");
            Log.Exception(failure);
            return new(new(), text);
        }
    }
}
