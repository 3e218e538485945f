using System.Reflection;

namespace Nembra.Core;

/// <summary>The app's own types: where marked records are discovered, and all that stored data may name.</summary>
public sealed class AppTypes(IEnumerable<Type> types)
{
    readonly Type[] types = [.. types];

    public static AppTypes In(IEnumerable<Assembly> assemblies) => new(assemblies.Distinct().SelectMany(each => each.GetTypes()));

    public IEnumerable<Type> MarkedWith<TAttribute>() where TAttribute : Attribute =>
        types.Where(type => type.IsDefined(typeof(TAttribute), inherit: false));

    public IEnumerable<Type> Implementing<T>() => types.Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)));

    public Type? Find(string fullName) => Array.Find(types, type => type.FullName == fullName);
}
