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

    /// <summary>Hears the log from the host's first moment, before anyone could subscribe to it.</summary>
    public Action<LogEntry>? LogListener { get; init; }
}
