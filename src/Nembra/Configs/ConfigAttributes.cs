using Nembra.Configs.Filling;

namespace Nembra.Configs;

/// <summary>
/// One instance of the class is bound in the container, and its marked properties are filled during start-up:
/// after every service's <c>Initialize</c> and every module's <c>Prepare</c>, so read them no earlier.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class AutoConfigurableAttribute : Attribute;

[AttributeUsage(AttributeTargets.Property)]
public class ConfigPropertyAttribute : Attribute
{
    public const int DefaultPriority = 1;

    /// <summary>The order of post-processing, higher first.</summary>
    public int Priority { get; set; } = DefaultPriority;

    public Type PostProcessor { get; set; } = typeof(EmptyPostProcessor);

    /// <summary>Empty means the property's own name. The shipped value is the resource of this name in "Configs/".</summary>
    public string Key { get; set; } = "";

    /// <summary>The key is a prefix: the JSON arrays of all keys that begin with it are joined into one.</summary>
    public bool IsMultiConfig { get; set; }
}

/// <summary>The key's value is JSON, parsed into the type of this public property (its setter may be private).</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ConfigJsonPropertyAttribute : ConfigPropertyAttribute;

/// <summary>A configurable record that checks or completes itself once all its properties are filled.</summary>
public interface IPostProcessable
{
    void PostProcess();
}

/// <summary>A value that can parse and still make the game unplayable. One with a fault gives way to the shipped value.</summary>
public interface ICheckedConfig
{
    /// <summary>Why the value cannot be used, or null if it can.</summary>
    string? FindFault();
}
