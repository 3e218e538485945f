using System.Collections.Concurrent;
using System.Reflection;

namespace Nembra.Saves;

/// <summary>A save record: plain data in public fields or properties, marked with <see cref="SaveComponentAttribute"/>.</summary>
public interface ISaveComponent;

/// <summary>A record in which nothing changes once it has been handed out, so that any thread may write it at leisure.</summary>
public interface IFrozenSaveComponent : ISaveComponent;

/// <param name="name">The record's key in the save document; unique across the app.</param>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, Inherited = false)]
public sealed class SaveComponentAttribute(string name) : Attribute
{
    static readonly ConcurrentDictionary<Type, string?> Names = new();

    public string Name => name;

    public static string? NameOf(Type recordType) =>
        Names.GetOrAdd(recordType, static type => type.GetCustomAttribute<SaveComponentAttribute>()?.Name);
}
