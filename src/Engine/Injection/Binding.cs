namespace Engine.Injection;

/// <summary>How the container gets one object. Every contract of the binding shares that object.</summary>
public abstract class Binding
{
    readonly List<Type> contracts = [];
    List<Action>? waitingMembers;
    object? instance;

    private protected Binding(Container owner, Type concrete) => (Owner, Concrete) = (owner, concrete);

    public IReadOnlyList<Type> Contracts => contracts;

    internal Container Owner { get; }
    internal Type Concrete { get; private protected set; }
    internal string? Id { get; private protected set; }
    internal bool IsEager { get; private protected set; }
    internal bool IsConstructing { get; private set; }

    private protected bool IsPerRequest { get; set; }
    private protected object[] Arguments { get; set; } = [];
    private protected Func<Container, object>? Factory { get; set; }

    internal void AddContract(Type contract)
    {
        if (contracts.Contains(contract))
            return;
        contracts.Add(contract);
        Owner.Index(contract, this);
    }

    internal void RemoveContract(Type contract) => contracts.Remove(contract);

    /// <summary>Puts off a member that closes a cycle through this binding's constructor until the object exists.</summary>
    internal void WhenConstructed(Action injectMember) => (waitingMembers ??= []).Add(injectMember);

    internal object Get()
    {
        if (instance is not null)
            return instance;
        if (IsConstructing)
            throw new ConstructionCycleException(this, Owner.Explain($"Circular constructor dependency on {Concrete.Display()}"));

        var extras = new Extras(Arguments);
        var made = Construct(extras, out var waiting);

        // Cached before its members are filled, so that members may point back at it.
        if (!IsPerRequest)
            instance = made;
        try
        {
            waiting?.ForEach(injectMember => injectMember());
            if (Factory is null)
                Owner.InjectMembers(made, extras);
            return made;
        }
        catch
        {
            instance = null;
            throw;
        }
    }

    object Construct(Extras extras, out List<Action>? waiting)
    {
        IsConstructing = true;
        try
        {
            return Factory is null ? Owner.Construct(Concrete, extras) : Factory(Owner);
        }
        finally
        {
            IsConstructing = false;
            (waiting, waitingMembers) = (waitingMembers, null);
        }
    }
}

/// <summary>A binding being described. Unless told otherwise it is one shared instance, made when first needed.</summary>
public sealed class Binding<T> : Binding where T : notnull
{
    internal Binding(Container owner) : base(owner, typeof(T))
    {
    }

    /// <summary>Names the class to make. Contracts added after this are those of that class.</summary>
    public Binding<T> To<TConcrete>() where TConcrete : T
    {
        Concrete = typeof(TConcrete);
        return this;
    }

    /// <summary>Lets the same object be resolved as one more type.</summary>
    public Binding<T> AlsoAs<TContract>()
    {
        AddContract(typeof(TContract));
        return this;
    }

    /// <summary>Lets the same object be resolved as its class and every interface of it, life-cycle ones included.</summary>
    public Binding<T> AlsoAsInterfacesAndSelf()
    {
        AddContract(Concrete);
        return AlsoAsInterfaces();
    }

    /// <summary>Uses a ready object; its members are not injected.</summary>
    public Binding<T> FromInstance(T instance) => FromMethod(_ => instance);

    /// <summary>Uses what the method returns; its members are not injected.</summary>
    public Binding<T> FromMethod(Func<Container, T> create)
    {
        Factory = container => create(container);
        return this;
    }

    /// <summary>Uses the object of another binding.</summary>
    public Binding<T> FromResolve<TOther>() where TOther : T => FromMethod(container => container.Resolve<TOther>());

    /// <summary>Only a request with the same id gets this binding.</summary>
    public Binding<T> WithId(string id)
    {
        Id = id;
        return this;
    }

    /// <summary>Values for the constructor and the members, matched by type ahead of the container's own.</summary>
    public Binding<T> WithArguments(params object[] arguments)
    {
        Arguments = arguments;
        return this;
    }

    /// <summary>Made when the container is built, even if nothing asks for it.</summary>
    public Binding<T> Eager()
    {
        IsEager = true;
        return this;
    }

    /// <summary>A new object for every consumer.</summary>
    public Binding<T> PerRequest()
    {
        IsPerRequest = true;
        return this;
    }

    internal Binding<T> OfClass(T instance)
    {
        Concrete = instance.GetType();
        return FromInstance(instance);
    }

    internal Binding<T> AlsoAsInterfaces()
    {
        foreach (var contract in Concrete.GetInterfaces())
            AddContract(contract);
        return this;
    }
}
