namespace Engine.Scenes;

/// <summary>A named tree of live nodes, injected from a child of the host's container.</summary>
public sealed class Scene
{
    internal Scene(Host host, string name)
    {
        Host = host;
        Container = host.Container.CreateChild();
        Root = new Node(name);
        Root.BecomeRootOf(this);
    }

    public Host Host { get; }
    public Container Container { get; }
    public Node Root { get; }
    public string Name => Root.Name;

    public T Add<T>(T item) where T : ISceneItem => Root.Add(item);
}

/// <summary>
/// Fills the host's container when its scene loads. The container is then built, the scene is injected and woken, the
/// services are initialized, and only after that do the scene's components start.
/// </summary>
public abstract class ContainerContext : Component
{
    bool hasRun;

    public abstract void InstallBindings(Container container);

    /// <summary>Installs the bindings and builds the container, unless this context has already done so.</summary>
    public void Run(Container container)
    {
        if (hasRun)
            return;
        hasRun = true;
        InstallBindings(container);
        container.Build();
    }
}
