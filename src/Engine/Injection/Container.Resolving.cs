using System.Reflection;

namespace Engine.Injection;

public sealed partial class Container
{
    const int DeepestChain = 200;

    static readonly MethodInfo MakeLazyMethod =
        typeof(Container).GetMethod(nameof(MakeLazy), BindingFlags.Instance | BindingFlags.NonPublic)!;

    // The types being made or filled right now, outermost first; shared by a container and its children.
    readonly List<Type> requesters;

    public T Resolve<T>(string? id = null) => (T)Resolve(typeof(T), id);

    public object Resolve(Type type, string? id = null) => Supply(new(type, id, Optional: false), new([]))!;

    /// <summary>Null when nothing is bound. A binding that cannot be made still throws.</summary>
    public T? TryResolve<T>(string? id = null) =>
        Supply(new(typeof(T), id, Optional: true), new([])) is T found ? found : default;

    /// <summary>Every binding of the type in binding order, this container's before its parent's.</summary>
    public List<T> ResolveAll<T>(string? id = null) => [.. Matching(typeof(T), id).ToList().Select(binding => (T)binding.Get())];

    /// <summary>
    /// Makes a new object that needs no binding. Extra values are matched by type ahead of the container's own.
    /// </summary>
    public T Instantiate<T>(params object[] extra) => (T)Instantiate(typeof(T), extra);

    public object Instantiate(Type type, params object[] extra)
    {
        var extras = new Extras(extra);
        var made = Construct(type, extras);
        InjectMembers(made, extras);
        return made;
    }

    /// <summary>Fills the members of an object that are marked with <see cref="InjectAttribute"/>.</summary>
    public void Inject(object target, params object[] extra) => InjectMembers(target, new(extra));

    internal object Construct(Type type, Extras extras)
    {
        var constructor = TypePlan.Of(type).Constructor
            ?? throw new InjectionException(Explain($"{type.Display()} is abstract or has no constructor to use"));
        Enter(type);
        try
        {
            var arguments = Arguments(constructor, extras);
            return ((ConstructorInfo)constructor.Member).Invoke(BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
        finally
        {
            Leave();
        }
    }

    internal void InjectMembers(object target, Extras extras)
    {
        foreach (var member in TypePlan.Of(target.GetType()).Members)
            InjectMember(target, member, extras);
    }

    internal string Explain(string problem) =>
        requesters.Count == 0 ? problem : $"{problem}, asked for by {string.Join(" -> ", requesters.Select(TypeNames.Display))}";

    void InjectMember(object target, InjectedMember member, Extras extras)
    {
        Enter(target.GetType());
        try
        {
            switch (member.Member)
            {
                case MethodInfo method:
                    method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, Arguments(member, extras), null);
                    break;
                case FieldInfo field when Supply(member.Dependencies[0], extras) is { } value:
                    field.SetValue(target, value);
                    break;
                case PropertyInfo property when Supply(member.Dependencies[0], extras) is { } value:
                    property.SetValue(target, value, BindingFlags.DoNotWrapExceptions, null, null, null);
                    break;
            }
        }
        catch (ConstructionCycleException cycle)
        {
            // Once the stack has unwound to here, a binding still being constructed lies above this member, which can wait.
            if (!cycle.Binding.IsConstructing)
                throw;
            Postpone(cycle.Binding, target, member, extras);
        }
        finally
        {
            Leave();
        }
    }

    void Postpone(Binding awaited, object target, InjectedMember member, Extras extras) =>
        awaited.WhenConstructed(() => InjectMember(target, member, extras));

    void Enter(Type requester)
    {
        if (requesters.Count == DeepestChain)
            throw new InjectionException(Explain($"Endless dependency on {requester.Display()}"));
        requesters.Add(requester);
    }

    void Leave() => requesters.RemoveAt(requesters.Count - 1);

    object?[] Arguments(InjectedMember call, Extras extras) =>
        Array.ConvertAll(call.Dependencies, dependency => Supply(dependency, extras));

    object? Supply(Dependency dependency, Extras extras)
    {
        var (type, id, optional, fallback) = dependency;
        if (id is null && extras.TakeUnused(type) is { } extra)
            return extra;
        if (type == typeof(Container))
            return this;
        if ((Nearest(type, id)?.Get() ?? Compose(dependency)) is { } found)
            return found;
        if (optional)
            return fallback;
        var wanted = id is null ? type.Display() : $"{type.Display()} with id \"{id}\"";
        return (id is null ? extras.TakeAgain(type) : null) ?? throw new InjectionException(Explain($"No binding for {wanted}"));
    }

    Binding? Nearest(Type type, string? id)
    {
        Binding? found = null;
        foreach (var binding in Own(type))
        {
            if (binding.Id != id)
                continue;
            if (found is not null)
            {
                var rivals = $"{found.Concrete.Display()} and {binding.Concrete.Display()}";
                throw new InjectionException(Explain($"More than one binding for {type.Display()} ({rivals})"));
            }
            found = binding;
        }
        return found ?? Parent?.Nearest(type, id);
    }

    IEnumerable<Binding> Matching(Type type, string? id) =>
        Own(type).Where(binding => binding.Id == id).Concat(Parent?.Matching(type, id) ?? []);

    /// <summary>
    /// Supplies the types that need no binding of their own: a lazy value, an array, a list or an interface of one.
    /// </summary>
    object? Compose(Dependency dependency)
    {
        var type = dependency.Type;
        if (type.IsArray)
            return Gather(type.GetElementType()!, dependency.Id);
        if (type.GenericTypeArguments is not [var element])
            return null;
        if (type.GetGenericTypeDefinition() == typeof(Lazy<>))
            return MakeLazyMethod.MakeGenericMethod(element).Invoke(this, [dependency with { Type = element, Default = null }]);
        var listType = typeof(List<>).MakeGenericType(element);
        return type.IsAssignableFrom(listType) ? Activator.CreateInstance(listType, Gather(element, dependency.Id)) : null;
    }

    Array Gather(Type element, string? id)
    {
        var matching = Matching(element, id).ToList();
        var services = Array.CreateInstance(element, matching.Count);
        for (var i = 0; i < matching.Count; i++)
            services.SetValue(matching[i].Get(), i);
        return services;
    }

    // This mode does not remember a failure, so a value asked for too early can be asked for again.
    Lazy<T> MakeLazy<T>(Dependency dependency) =>
        new(() => (T)Supply(dependency, new([]))!, LazyThreadSafetyMode.PublicationOnly);
}
