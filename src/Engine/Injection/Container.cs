namespace Engine.Injection;

/// <summary>
/// Holds bindings and the services made from them. What it cannot find it asks of its parent. Main thread only.
/// Its life: bind, <see cref="Build"/>, <see cref="Initialize"/>, tick, <see cref="Dispose"/>; it resolves at any point.
/// </summary>
public sealed partial class Container : IDisposable
{
    readonly Action<Exception> onFailure;
    readonly List<Binding> bindings = [];
    readonly Dictionary<Type, List<Binding>> byContract = [];
    readonly List<object> awaitingInjection = [];

    readonly List<ITickable> tickables = [];
    List<IInitializable> initializables = [];
    List<ILateTickable> lateTickables = [];
    List<IDisposable> disposables = [];
    Stage stage;

    /// <param name="onFailure">Told when a service fails to be built, initialized, ticked or disposed. The others go on.</param>
    public Container(Action<Exception> onFailure) => (this.onFailure, requesters) = (onFailure, []);

    Container(Container parent) => (Parent, onFailure, requesters) = (parent, parent.onFailure, parent.requesters);

    enum Stage { Binding, Built, Running, Disposed }

    public Container? Parent { get; }

    public Container CreateChild() => new(this);

    /// <summary>
    /// Reads, from any thread and before any container exists, what making and filling these types asks of reflection, which
    /// every container then shares. The first build would otherwise do that reading on the main thread. A type whose plan
    /// cannot be read is told to <paramref name="onFailure"/>, and the others are still prepared.
    /// </summary>
    public static void Prepare(IEnumerable<Type> types, Action<Type, Exception> onFailure)
    {
        foreach (var type in types)
        {
            if (type is not { IsClass: true, IsAbstract: false, ContainsGenericParameters: false })
                continue;
            try
            {
                var plan = TypePlan.Of(type);
                _ = plan.Constructor;
                _ = plan.Members;
            }
            catch (Exception failure) when (failure is not OutOfMemoryException)
            {
                onFailure(type, failure);
            }
        }
    }

    public void Install(Installer installer)
    {
        Inject(installer);
        installer.InstallBindings();
    }

    /// <summary>Binds <typeparamref name="T"/> and nothing else: to itself, unless the binding is told otherwise.</summary>
    public Binding<T> Bind<T>() where T : notnull => Add<T>().AlsoAs<T>();

    /// <summary>Binds a class as itself and as every interface of it, so it is also initialized, ticked and disposed.</summary>
    public Binding<T> BindInterfacesAndSelf<T>() where T : class => Add<T>().AlsoAsInterfacesAndSelf();

    public Binding<T> BindInterfaces<T>() where T : class => Add<T>().AlsoAsInterfaces();

    public Binding<T> BindInstance<T>(T instance) where T : notnull => Bind<T>().FromInstance(instance);

    /// <summary>Binds a ready object as its own class, whatever that is, and as every interface of it.</summary>
    public void BindInterfacesAndSelf(object instance) => Add<object>().OfClass(instance).AlsoAsInterfacesAndSelf();

    /// <summary>Injects the object's members once all bindings are made: when the container is built, or now if it is.</summary>
    public void InjectWhenBuilt(object target)
    {
        if (stage == Stage.Binding)
            awaitingInjection.Add(target);
        else
            Inject(target);
    }

    /// <summary>Binds <typeparamref name="T"/> in place of whatever this container had for it.</summary>
    public Binding<T> Rebind<T>() where T : notnull
    {
        Unbind<T>();
        return Bind<T>();
    }

    /// <summary>Forgets this container's bindings of one contract; they still serve their other contracts.</summary>
    public void Unbind<T>()
    {
        if (byContract.Remove(typeof(T), out var removed))
            removed.ForEach(binding => binding.RemoveContract(typeof(T)));
    }

    /// <summary>Takes a binding back, with all its contracts.</summary>
    public void Unbind(Binding binding)
    {
        foreach (var contract in binding.Contracts)
            byContract[contract].Remove(binding);
        bindings.Remove(binding);
    }

    public bool HasBinding<T>(string? id = null) => Matching(typeof(T), id).Any();

    /// <summary>Makes the eager services in binding order, then those that are bound as a life-cycle interface.</summary>
    public void Build()
    {
        if (stage != Stage.Binding)
            return;
        stage = Stage.Built;
        CallEach(awaitingInjection, Stage.Built, target => Inject(target));
        awaitingInjection.Clear();
        var failed = new HashSet<Binding>();
        Make<object>(bindings.Where(binding => binding is { IsEager: true, Contracts.Count: > 0 }), failed);
        initializables = Make<IInitializable>(Own(typeof(IInitializable)), failed);
        tickables.InsertRange(0, Make<ITickable>(Own(typeof(ITickable)), failed));
        lateTickables = Make<ILateTickable>(Own(typeof(ILateTickable)), failed);
        disposables = Make<IDisposable>(Own(typeof(IDisposable)), failed);
    }

    /// <summary>Initializes in binding order, which need not be dependency order.</summary>
    public void Initialize()
    {
        Build();
        if (stage != Stage.Built)
            return;
        stage = Stage.Running;
        CallEach(initializables, Stage.Running, static service => service.Initialize());
    }

    /// <summary>Ticks an object that is not a shared service, from now until the container is disposed.</summary>
    public void AddTickable(ITickable tickable) => tickables.Add(tickable);

    public void Tick() => CallEach(tickables, Stage.Running, static service => service.Tick());

    public void LateTick() => CallEach(lateTickables, Stage.Running, static service => service.LateTick());

    /// <summary>Disposes the services bound as <see cref="IDisposable"/>, last bound first.</summary>
    public void Dispose()
    {
        if (stage == Stage.Disposed)
            return;
        stage = Stage.Disposed;
        disposables.Reverse();
        CallEach(disposables, Stage.Disposed, static service => service.Dispose());
    }

    internal void Index(Type contract, Binding binding)
    {
        if (!byContract.TryGetValue(contract, out var list))
            byContract[contract] = list = [];
        list.Add(binding);
    }

    Binding<T> Add<T>() where T : notnull
    {
        var binding = new Binding<T>(this);
        bindings.Add(binding);
        return binding;
    }

    IReadOnlyList<Binding> Own(Type contract) => byContract.TryGetValue(contract, out var list) ? list : Array.Empty<Binding>();

    List<T> Make<T>(IEnumerable<Binding> source, HashSet<Binding> failed) where T : class
    {
        var services = new List<T>();
        foreach (var binding in source.Where(binding => !failed.Contains(binding)).ToList())
        {
            try
            {
                var service = (T)binding.Get();
                if (!services.Exists(known => ReferenceEquals(known, service)))
                    services.Add(service);
            }
            catch (Exception failure)
            {
                failed.Add(binding);
                onFailure(failure);
            }
        }
        return services;
    }

    void CallEach<T>(List<T> services, Stage during, Action<T> call)
    {
        for (var i = 0; i < services.Count && stage == during; i++)
        {
            try
            {
                call(services[i]);
            }
            catch (Exception failure)
            {
                onFailure(failure);
            }
        }
    }
}
