/*
 * Collects records in the order they are added, keeping the first of each exact runtime type, and
 * creates instances of the types marked AutoConfigurable.
 */
using Nembra.Core;

namespace Nembra.Configs.Filling;

/// <summary>The records that start-up fills; one of each type.</summary>
public interface IConfigurableProvider
{
    List<object> Configurables { get; }

    void AddObjectToConfigure(object obj);
}

public sealed class ConfigurableProvider : IConfigurableProvider
{
    readonly List<object> configurables = [];

    /// <summary>
    /// A copy, so changes to the returned list don't reach the provider.
    /// </summary>
    public List<object> Configurables => [.. configurables];

    public void AddObjectToConfigure(object obj)
    {
        if (!configurables.Exists(known => known.GetType() == obj.GetType()))
            configurables.Add(obj);
    }
}

static class ConfigsStorage
{
    /// <summary>
    /// Deferred: each enumeration creates new records.
    /// </summary>
    public static IEnumerable<object> CreateRecords(AppTypes appTypes) =>
        appTypes.MarkedWith<AutoConfigurableAttribute>().Select(type => Activator.CreateInstance(type)!);
}
