using Nembra.Configs.Cache;
using Platform.Analytics;

namespace Nembra.Configs.Filling;

public interface IConfigAnalyticsRouter
{
    void SendEventAboutAppliedConfig(string key, bool useMultiConfig, string config);
}

/// <summary>Reports each applied value that belongs to an A/B test.</summary>
public sealed class ConfigAnalyticsRouter(
    IMetaExtractor metaExtractor, IConfigCache configCache, IAnalyticsWrapper analytics, bool readsThroughCache)
    : IConfigAnalyticsRouter
{
    public void SendEventAboutAppliedConfig(string key, bool useMultiConfig, string config)
    {
        // With the cache off its entry is whatever an earlier run saw first, and says nothing of the value now in use.
        var entry = configCache.GetConfig(key, useMultiConfig);
        var meta = readsThroughCache && entry is not null ? entry.Meta : SplitMeta(config);
        if (meta is null)
        {
            Log.Error($"Failed to get meta for config: {key}\n{config}");
        }
        else if (!string.IsNullOrEmpty(meta.AbTestName))
        {
            analytics.SendEvent("ab_test_config_applied", new Dictionary<string, string>
            {
                ["config_name"] = key,
                ["ab_test_name"] = meta.AbTestName,
                ["variant"] = meta.AbVariant ?? "",
            });
        }
    }

    ConfigMeta? SplitMeta(string config)
    {
        try
        {
            return metaExtractor.SplitConfig(config).Meta;
        }
        catch (Exception failure)
        {
            Log.Error($"Failed to parse config for analytics: {config}");
            Log.Exception(failure);
            return null;
        }
    }
}

public interface IAnalyticsWrapper
{
    void SendEvent(string eventName, IReadOnlyDictionary<string, string> parameters);
}

/// <summary>
/// Goes straight to the analytics client: configuration is applied before the game's analytics service is ready.
/// </summary>
public sealed class AnalyticsWrapper(IFirebaseAnalytics client) : IAnalyticsWrapper
{
    public void SendEvent(string eventName, IReadOnlyDictionary<string, string> parameters) =>
        client.LogEvent(eventName, [.. parameters.Select(pair => new EventParameter(pair.Key, pair.Value))]);
}
