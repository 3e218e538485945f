namespace Nembra.Configs.Cache;

public sealed class CacheSettings : SettingsAsset
{
    public const string ResourcePath = "CacheSettings";

    /// <summary>
    /// With the cache on, a value without a meta stays as it was first seen, even when a later build ships another.
    /// </summary>
    public bool IsCacheEnabled { get; init; }
}
