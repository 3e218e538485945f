namespace Engine.Scenes;

/// <summary>
/// A behaviour on a node. It is injected when its node comes to life, woken and enabled as soon as the node is active,
/// started before its first frame, updated, late-updated, disabled and destroyed. A failing callback is logged.
/// </summary>
public abstract class Component : ISceneItem
{
    Node? node;
    Action? stopListening;
    bool isEnabled = true;
    bool isAwake;
    bool isEnded;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is not on a node yet.");
    public RectNode RectNode => Node as RectNode ?? throw new InvalidOperationException($"{this} is not on a RectNode.");
    public Host Host => node?.Scene?.Host ?? Host.Current;
    public bool IsDestroyed => isEnded || node?.IsDestroyed == true;

    /// <summary>Enabled, and on a live node that is active.</summary>
    public bool IsRunning { get; private set; }

    public bool IsEnabled
    {
        get => isEnabled;
        set
        {
            isEnabled = value;
            if (node?.Scene is not null)
                Refresh();
        }
    }

    protected Clock Clock => Host.Clock;

    internal bool IsStarted { get; private set; }

    /// <summary>Runs a routine up to its first wait, and on from frame to frame until it ends or the node is deactivated.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Host.Routines.Start(this, steps, Clock);

    public void StopRoutines() => Host.Routines.StopAll(this);

    /// <summary>Takes this component alone off its node, at once. To destroy the object, destroy <see cref="Node"/>.</summary>
    public void Remove()
    {
        End();
        node?.Detach(this);
    }

    public override string ToString() => node is { Name.Length: > 0 } ? $"{node.Name} ({GetType().Name})" : GetType().Name;

    /// <summary>Subscribes to a signal until this component is destroyed. It hears the signal while inactive too.</summary>
    protected void Listen<TSignal>(Action<TSignal> handler)
    {
        var bus = Node.Scene!.Container.Resolve<SignalBus>();
        bus.Subscribe(handler);
        stopListening += () => bus.Unsubscribe(handler);
    }

    /// <inheritdoc cref="Listen{TSignal}(Action{TSignal})"/>
    protected void Listen<TSignal>(Action handler) => Listen<TSignal>(_ => handler());

    /// <summary>As <see cref="Listen{TSignal}(Action)"/>, and also for every subclass of the signal that is fired.</summary>
    protected void ListenIncludingSubclasses<TSignal>(Action handler)
    {
        var bus = Node.Scene!.Container.Resolve<SignalBus>();
        Action<object> call = _ => handler();
        bus.Subscribe(typeof(TSignal), call, includeSubclasses: true);
        stopListening += () => bus.Unsubscribe(typeof(TSignal), call);
    }

    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    protected virtual void Start() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Called only on a component that has been woken.</summary>
    protected virtual void OnDestroy() { }

    internal void AttachTo(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"{this} is already on a node.");

    /// <summary>Brings the life cycle in line with the state of the node.</summary>
    internal void Refresh()
    {
        if (!isAwake && !isEnded && Node.IsActiveInHierarchy)
        {
            isAwake = true;
            Log.Guard(this, static self => self.Awake());
        }

        var shouldRun = isEnabled && !isEnded && Node.IsActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Host.Components.Enlist(this);
            Log.Guard(this, static self => self.OnEnable());
            return;
        }

        if (!Node.IsActiveInHierarchy)
            StopRoutines();
        Log.Guard(this, static self => self.OnDisable());
    }

    internal void End()
    {
        if (isEnded)
            return;
        isEnded = true;
        stopListening?.Invoke();
        if (!isAwake)
            return;
        Refresh();
        Log.Guard(this, static self => self.OnDestroy());
    }

    internal void RunStart()
    {
        IsStarted = true;
        Log.Guard(this, static self => self.Start());
    }

    internal void RunUpdate() => Log.Guard(this, static self => self.Update());

    internal void RunLateUpdate() => Log.Guard(this, static self => self.LateUpdate());
}
