using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Scenes;

/// <summary>Registers a static method without parameters, which returns a dormant node or component, under a resource path.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>The builders of objects that are asked for by resource path: scenes, windows, level areas.</summary>
public sealed class Templates
{
    const BindingFlags StaticMethods = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Lazy, so that a host made while another thread scans an assembly waits for that scan instead of doing it again.
    static readonly ConcurrentDictionary<Assembly, Lazy<(string Path, Func<ISceneItem> Builder)[]>> scanned = new();

    readonly Dictionary<string, Func<ISceneItem>> builders = [];

    internal Templates(IEnumerable<Assembly> assemblies)
    {
        foreach (var (path, builder) in assemblies.Distinct().SelectMany(Scanned))
            builders.Add(path, builder);
    }

    public IReadOnlyCollection<string> Paths => builders.Keys;

    /// <summary>Scans these assemblies from any thread, so that the first host made later finds their templates at once.</summary>
    public static void Prepare(IEnumerable<Assembly> assemblies)
    {
        foreach (var assembly in assemblies.Distinct())
            Scanned(assembly);
    }

    public void Register(string path, Func<ISceneItem> builder) => builders[path] = builder;

    public Func<ISceneItem>? Find(string path) => builders.GetValueOrDefault(path);

    /// <summary>A new dormant copy of a template.</summary>
    public Node Build(string path) => (Find(path) ?? throw new ResourceException($"The template '{path}' is missing."))().Node;

    static (string Path, Func<ISceneItem> Builder)[] Scanned(Assembly assembly) =>
        scanned.GetOrAdd(assembly, static assembly => new(() => Scan(assembly))).Value;

    static (string, Func<ISceneItem>)[] Scan(Assembly assembly) =>
    [
        .. from type in assembly.GetTypes()
           from method in type.GetMethods(StaticMethods)
           where method.IsDefined(typeof(TemplateAttribute), inherit: false)
           from mark in method.GetCustomAttributes<TemplateAttribute>()
           select (mark.Path, method.CreateDelegate<Func<ISceneItem>>()),
    ];
}
