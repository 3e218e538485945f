/*
 * Decides from two metas and the app version whether a fetched value replaces the cached one. A
 * rule either answers or hands the question to the next through the base method, so the order in
 * which ConfigCache nests the rules is their precedence: priority, every-time, concrete version,
 * new version, type.
 */
namespace Nembra.Configs.Cache;

/// <summary>A link of the chain that decides whether a freshly fetched value replaces the cached one.</summary>
public interface IConfigRule
{
    IConfigRule? NextRule { get; }

    bool ShouldReplace(ConfigMeta oldConfig, ConfigMeta newConfig);
}

public abstract class ConfigRule(IConfigRule? nextRule) : IConfigRule
{
    public IConfigRule? NextRule => nextRule;

    /// <summary>
    /// With no further rule the answer is false, and the cached value stays.
    /// </summary>
    public virtual bool ShouldReplace(ConfigMeta oldConfig, ConfigMeta newConfig) =>
        nextRule?.ShouldReplace(oldConfig, newConfig) ?? false;
}

public sealed class PriorityRule(IConfigRule? nextRule) : ConfigRule(nextRule)
{
    /// <summary>
    /// Unequal priorities settle it both ways: cached 2 against fetched 1 keeps the cached value,
    /// even if the fetched type is "every_time".
    /// </summary>
    public override bool ShouldReplace(ConfigMeta oldConfig, ConfigMeta newConfig) => newConfig.Priority == oldConfig.Priority
        ? base.ShouldReplace(oldConfig, newConfig)
        : newConfig.Priority > oldConfig.Priority;
}

public sealed class EveryTimeRule(IConfigRule? nextRule) : ConfigRule(nextRule)
{
    public override bool ShouldReplace(ConfigMeta oldConfig, ConfigMeta newConfig) =>
        newConfig.Type == ConfigMetaType.Every || base.ShouldReplace(oldConfig, newConfig);
}

public sealed class ConcreteVersionRule(IVersionProvider versionProvider, IConfigRule? nextRule) : ConfigRule(nextRule)
{
    /// <summary>
    /// A fetched value of this type gets its final answer here, so a version mismatch keeps the
    /// cached value whatever the type ranks say.
    /// </summary>
    public override bool ShouldReplace(ConfigMeta oldConfig, ConfigMeta newConfig) =>
        newConfig.Type == ConfigMetaType.ConcreteVersion
            ? versionProvider.ParseVersionString(newConfig.AppVersion) == versionProvider.CurrentVersion
            : base.ShouldReplace(oldConfig, newConfig);
}

public sealed class NewVersionRule(IVersionProvider versionProvider, IConfigRule? nextRule) : ConfigRule(nextRule)
{
    /// <summary>
    /// Only a yes is final here. On a launch that is not new, "single_version" can still replace
    /// "forever" by rank, 2 &gt; 1.
    /// </summary>
    public override bool ShouldReplace(ConfigMeta oldConfig, ConfigMeta newConfig) =>
        (newConfig.Type == ConfigMetaType.Version && versionProvider.IsNewVersion) || base.ShouldReplace(oldConfig, newConfig);
}

public sealed class TypeRule() : ConfigRule(nextRule: null)
{
    public override bool ShouldReplace(ConfigMeta oldConfig, ConfigMeta newConfig) =>
        GetTypePriority(newConfig.Type) > GetTypePriority(oldConfig.Type);

    /// <summary>
    /// A null or unknown type ranks 0 and so gives way to each named one. Equal ranks keep the
    /// cached value.
    /// </summary>
    static int GetTypePriority(string? type) => type switch
    {
        ConfigMetaType.Forever => 1,
        ConfigMetaType.Version => 2,
        ConfigMetaType.ConcreteVersion => 3,
        ConfigMetaType.Every => 4,
        _ => 0,
    };
}
