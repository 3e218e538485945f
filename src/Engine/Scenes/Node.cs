namespace Engine.Scenes;

/// <summary>
/// An object in a scene: a place in the tree, a transform and a list of components. A new node is dormant; it comes to
/// life, with everything under it, when it is put under a live one.
/// </summary>
public partial class Node(string name = "") : ISceneItem
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool isActive = true;

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The scene that the node lives in; null while it is dormant.</summary>
    public Scene? Scene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The name of the layer that hit tests know this node by.</summary>
    public string Layer { get; set; } = "Default";

    /// <summary>Higher orders are drawn later, equal ones in tree order. Null takes the parent's.</summary>
    public int? SortingOrder { get; set; }

    public bool IsActiveInHierarchy => isActive && !IsDestroyed && (Parent?.IsActiveInHierarchy ?? Scene is not null);

    /// <summary>Whether it is drawn at all: active, and under no canvas group that has faded out whole.</summary>
    public bool IsSeen => IsActiveInHierarchy && IsUnfaded;

    bool IsUnfaded => Group is not { IsEnabled: true, Alpha: <= 0 } && (Parent?.IsUnfaded ?? true);

    public bool IsActive
    {
        get => isActive;
        set
        {
            if (isActive == value)
                return;
            isActive = value;
            RefreshComponents();
        }
    }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    Node ISceneItem.Node => this;

    // What the per-frame walks need, kept at hand so that they never search the component list.
    internal List<Node> ChildList => children;
    internal Graphic? Graphic { get; private set; }
    internal CanvasGroup? Group { get; private set; }
    internal Mask? Mask { get; private set; }
    internal ILayout? Layout { get; private set; }

    /// <summary>Makes an item the last child. If that brings it to life, <paramref name="extra"/> is offered to its injection.</summary>
    public T Add<T>(T child, params object[] extra) where T : ISceneItem
    {
        child.Node.MoveUnder(this, extra);
        return child;
    }

    /// <summary>Puts a component on this node.</summary>
    public T Attach<T>(T component) where T : Component
    {
        if (component is Graphic && Graphic is not null)
            throw new InvalidOperationException($"{this} already has a graphic; give the {typeof(T).Name} a node of its own.");

        component.AttachTo(this);
        components.Add(component);
        CacheComponents();
        if (Scene is not null && !IsDestroyed)
        {
            Scene.Container.Inject(component);
            component.Refresh();
        }

        return component;
    }

    public void SetParent(ISceneItem parent, bool keepWorldPlacement = true)
    {
        var placement = (Position, WorldRotation, WorldScale);
        var size = (this as RectNode)?.Size;
        MoveUnder(parent.Node, []);
        if (!keepWorldPlacement)
            return;

        if (size is not null)
            ((RectNode)this).Size = size.Value;
        (Position, WorldRotation, WorldScale) = placement;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T GetOrAttach<T>() where T : Component, new() => Get<T>() ?? Attach(new T());

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first such component on this node or below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class => AllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>Every such component on this node and below it, in tree order.</summary>
    public List<T> AllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    public bool IsUnder(Node ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    /// <summary>Destroys the node and all under it at the end of the frame.</summary>
    public void Destroy()
    {
        if (Scene is null)
            DestroyNow();
        else
            Scene.Host.Components.Doom(this);
    }

    public override string ToString() => Name.Length > 0 ? Name : components.FirstOrDefault()?.GetType().Name ?? GetType().Name;

    internal void BecomeRootOf(Scene scene) => Scene = scene;

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        var doomed = AllInChildren<Component>(includeInactive: true);
        MarkDestroyed();
        foreach (var component in doomed)
            component.End();
        Parent?.children.Remove(this);
    }

    internal void Detach(Component component)
    {
        components.Remove(component);
        CacheComponents();
    }

    void MoveUnder(Node parent, object[] extra)
    {
        if (parent.IsUnder(this))
            throw new InvalidOperationException($"{this} cannot be put under itself.");
        if (IsDestroyed)
            return;
        if (Scene is not null && parent is { Scene: null, IsDestroyed: false })
            throw new InvalidOperationException($"{this} is live and cannot be put under {parent}, which is in no scene yet.");

        var comesToLife = Scene is null && parent.Scene is not null;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        if (parent.IsDestroyed)
        {
            DestroyNow();
            return;
        }

        SetScene(parent.Scene);
        if (comesToLife)
            ComeToLife(extra);
        else
            RefreshComponents();
    }

    void ComeToLife(object[] extra)
    {
        try
        {
            foreach (var component in AllInChildren<Component>(includeInactive: true))
                Scene!.Container.Inject(component, extra);
        }
        catch
        {
            // A half-injected object would fail again in every frame.
            DestroyNow();
            throw;
        }

        LayOut();
        RefreshComponents();
        LayOut();
    }

    void RefreshComponents()
    {
        if (Scene is null)
            return;
        foreach (var component in AllInChildren<Component>(includeInactive: true))
            component.Refresh();
    }

    /// <summary>Applies the layouts under this node now, instead of at the end of the frame.</summary>
    public void LayOut()
    {
        if (!isActive)
            return;
        Layout?.BeforeChildren();
        foreach (var child in children)
            child.LayOut();
        Layout?.AfterChildren();
    }

    void CacheComponents() => (Graphic, Group, Mask, Layout) = (Get<Graphic>(), Get<CanvasGroup>(), Get<Mask>(), Get<ILayout>());

    void SetScene(Scene? scene)
    {
        if (Scene == scene)
            return;
        Scene = scene;
        foreach (var child in children)
            child.SetScene(scene);
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children)
            child.MarkDestroyed();
    }

    void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.isActive)
                child.Collect(found, includeInactive);
        }
    }
}
