namespace Engine.Scenes;

/// <summary>The loaded scenes. Scene "X" is the template "Scenes/X"; loading is always additive.</summary>
public sealed class SceneManager
{
    readonly Host host;
    readonly List<Scene> all;

    internal SceneManager(Host host)
    {
        this.host = host;
        Active = Persistent = new Scene(host, nameof(Persistent));
        all = [Persistent];
    }

    /// <summary>The scene that is never unloaded. It is not among <see cref="Loaded"/>.</summary>
    public Scene Persistent { get; }

    public Scene Active { get; set; }

    /// <summary>A copy of the list of loaded scenes, in load order.</summary>
    public IReadOnlyList<Scene> Loaded => all[1..];

    internal List<Scene> All => all;

    public Scene? Named(string name) => all.Find(scene => scene.Name == name);

    /// <summary>Loads a scene in the next frame.</summary>
    public async Task<Scene> LoadAsync(string name)
    {
        await host.Clock.NextFrame();
        return Load(name);
    }

    public Scene Load(string name) => Load(name, host.Templates.Build("Scenes/" + name));

    public Scene Load(string name, ISceneItem content)
    {
        var scene = new Scene(host, name);
        all.Add(scene);
        if (Active == Persistent)
            Active = scene;

        var context = content.Node.GetInChildren<ContainerContext>();
        context?.Run(host.Container);
        scene.Add(content);
        if (context is not null)
            host.Container.Initialize();
        return scene;
    }

    /// <summary>Unloads a scene in the next frame.</summary>
    public async Task UnloadAsync(string name)
    {
        await host.Clock.NextFrame();
        if (Named(name) is not { } scene || scene == Persistent)
            return;

        scene.Root.DestroyNow();
        all.Remove(scene);
        if (Active == scene)
            Active = all[^1];
    }

    public void KeepAcrossScenes(ISceneItem item) => item.Node.SetParent(Persistent.Root);

    public T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. all.SelectMany(scene => scene.Root.AllInChildren<T>(includeInactive))];

    internal void LayOut()
    {
        foreach (var scene in all)
            Log.Guard(scene.Root, static root => root.LayOut());
    }

    internal void DestroyAll()
    {
        foreach (var scene in Enumerable.Reverse(all).ToList())
            scene.Root.DestroyNow();
    }
}
