namespace RavoltGames.Tools.Providers;

public interface IRegistry<in T>
{
    void Registry(T instance);
}

public interface IProvider<out T> where T : class
{
    /// <summary>The last instance registered, even if it has been destroyed since; null before the first.</summary>
    T? Instance { get; }
}

public interface IMultipleProvider<out T>
{
    IEnumerable<T> Instances { get; }
}

/// <summary>Hands services a scene object, which the container cannot make itself.</summary>
public sealed class Provider<T> : IProvider<T>, IRegistry<T> where T : class
{
    public T? Instance { get; private set; }

    public void Registry(T instance) => Instance = instance;
}

/// <summary>Hands services every scene object of a kind, in the order they registered.</summary>
public sealed class MultipleProvider<T> : IMultipleProvider<T>, IRegistry<T>
{
    readonly List<T> instances = [];

    public IEnumerable<T> Instances => instances;

    public void Registry(T instance)
    {
        // Each level registers new objects; keeping the destroyed ones would keep every old window in memory.
        instances.RemoveAll(static known => known is ISceneItem { IsDestroyed: true });
        instances.Add(instance);
    }
}
