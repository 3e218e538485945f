using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Nembra.Configs.Cache;

public static class ConfigMetaType
{
    public const string Forever = "forever";
    public const string Version = "single_version";
    public const string ConcreteVersion = "concrete_version";
    public const string Every = "every_time";
}

/// <summary>What a value says about itself under "_meta": when it replaces a cached one, and which A/B test it is from.</summary>
[JsonObject(NamingStrategyType = typeof(CamelCaseNamingStrategy))]
public sealed record ConfigMeta
{
    public string? Type { get; init; } = ConfigMetaType.Forever;
    public int Priority { get; init; }

    /// <summary>The version that a <see cref="ConfigMetaType.ConcreteVersion"/> value is made for.</summary>
    public string? AppVersion { get; init; }

    public string? AbTestName { get; init; }
    public string? AbVariant { get; init; }
}

/// <summary>One cache entry: a value with its meta object cut out.</summary>
[JsonObject(NamingStrategyType = typeof(CamelCaseNamingStrategy))]
public sealed record Config(ConfigMeta? Meta, string Value)
{
    public ConfigMeta Meta { get; } = Meta ?? new();
}

public sealed record CacheSave([property: JsonProperty("configs")] Dictionary<string, Config> Configs);
