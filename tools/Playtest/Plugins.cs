namespace Playtest;

/// <summary>Finds what features add to Playtest, so that there is no shared list to edit.</summary>
static class Plugins
{
    public static List<T> CreateAll<T>() =>
    [
        .. from type in typeof(Plugins).Assembly.GetTypes()
           where type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T))
           orderby type.FullName
           select (T)Activator.CreateInstance(type)!,
    ];
}
