using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Injection;

/// <summary>One value that a constructor, a method or a member asks for.</summary>
sealed record Dependency(Type Type, string? Id, bool Optional, object? Default = null);

/// <summary>An injected field or property (one dependency) or method (any number).</summary>
sealed record InjectedMember(MemberInfo Member, Dependency[] Dependencies);

/// <summary>What reflection says about making and filling one type. It never changes, so all containers share it.</summary>
sealed class TypePlan(Type type)
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, TypePlan> Plans = new();

    public static TypePlan Of(Type type) => Plans.GetOrAdd(type, static type => new TypePlan(type));

    /// <summary>Fields and properties, then methods; a base class's come first within each.</summary>
    public InjectedMember[] Members => field ??= FindMembers();

    /// <summary>The marked constructor, else the public one with most parameters. Null when the type cannot be made.</summary>
    public InjectedMember? Constructor => field ??= FindConstructor();

    InjectedMember? FindConstructor()
    {
        if (type.IsAbstract)
            return null;
        var all = type.GetConstructors(Declared);
        var chosen = all.Length == 1
            ? all[0]
            : all.FirstOrDefault(IsMarked) ?? all.Where(each => each.IsPublic).MaxBy(each => each.GetParameters().Length);
        return chosen is null ? null : Call(chosen);
    }

    InjectedMember[] FindMembers()
    {
        var members = new List<InjectedMember>(type.BaseType is { } parent && parent != typeof(object) ? Of(parent).Members : []);
        var firstMethod = members.FindIndex(each => each.Member is MethodInfo);
        var values = new List<InjectedMember>();
        foreach (var field in type.GetFields(Declared).Where(IsMarked))
            values.Add(Value(field, field.FieldType, field));
        foreach (var property in type.GetProperties(Declared).Where(IsMarked))
            values.Add(Value(property, property.PropertyType, property.CanWrite ? property : BackingField(property)));
        members.InsertRange(firstMethod < 0 ? members.Count : firstMethod, values);

        // An override of a marked method is reached through the base's entry.
        foreach (var method in type.GetMethods(Declared).Where(IsMarked))
        {
            var original = method.GetBaseDefinition();
            if (!members.Exists(each => each.Member is MethodInfo known && known.GetBaseDefinition() == original))
                members.Add(Call(method));
        }
        return [.. members];
    }

    FieldInfo BackingField(PropertyInfo property) =>
        type.GetField($"<{property.Name}>k__BackingField", Declared)
        ?? throw new InjectionException($"{type.Display()}.{property.Name} is marked for injection but cannot be set");

    static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(InjectAttribute), inherit: false);

    static InjectedMember Value(MemberInfo marked, Type valueType, MemberInfo target)
    {
        var mark = marked.GetCustomAttribute<InjectAttribute>(inherit: false)!;
        return new(target, [new(valueType, mark.Id, mark.Optional)]);
    }

    static InjectedMember Call(MethodBase method) => new(method, Array.ConvertAll(method.GetParameters(), Parameter));

    static Dependency Parameter(ParameterInfo parameter)
    {
        var mark = parameter.GetCustomAttribute<InjectAttribute>(inherit: false);
        var optional = parameter.HasDefaultValue || mark is { Optional: true };
        return new(parameter.ParameterType, mark?.Id, optional, parameter.HasDefaultValue ? parameter.DefaultValue : null);
    }
}

static class TypeNames
{
    /// <summary>The type's name as it is written in code.</summary>
    public static string Display(this Type type) =>
        type.IsGenericType && type.Name.IndexOf('`') is >= 0 and var tick
            ? $"{type.Name[..tick]}<{string.Join(", ", type.GetGenericArguments().Select(Display))}>"
            : type.Name;
}
