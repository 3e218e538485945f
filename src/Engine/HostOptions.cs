using System.Reflection;

namespace Engine;

public sealed record HostOptions(string AssetsDirectory, string DataDirectory)
{
    public string Version { get; init; } = "1.0.0";
    public int Seed { get; init; }

    /// <summary>The two-letter code of the system's language.</summary>
    public string SystemLanguage { get; init; } = "en";

    /// <summary>The assemblies that are searched for <see cref="TemplateAttribute"/> builders.</summary>
    public IReadOnlyList<Assembly> TemplateAssemblies { get; init; } = [];

    /// <summary>
    /// Whether what the launch made is collected in one go while a cover still hides the first level. A process that runs many
    /// hosts at once, as the tests do, would pay each such pause in all of them.
    /// </summary>
    public bool CollectsAfterLaunch { get; init; } = true;

    /// <summary>Hears the log from the host's first moment, before anyone could subscribe to it.</summary>
    public Action<LogEntry>? LogListener { get; init; }
}
