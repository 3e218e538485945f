using System.Reflection;

namespace Nembra.Saves;

/// <summary>A save record: plain data in public fields or properties, marked with <see cref="SaveComponentAttribute"/>.</summary>
public interface ISaveComponent;

/// <param name="name">The record's key in the save document; unique across the app.</param>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, Inherited = false)]
public sealed class SaveComponentAttribute(string name) : Attribute
{
    public string Name => name;

    public static string? NameOf(Type recordType) => recordType.GetCustomAttribute<SaveComponentAttribute>()?.Name;
}
