namespace Engine.Signals;

/// <summary>
/// Delivers declared signals inside the firing call, in subscription order; a subscriber's failure reaches the firer.
/// During a fire, a new subscriber waits for the next fire and one that left is no longer called. Main thread only.
/// </summary>
public sealed class SignalBus
{
    readonly HashSet<Type> declared = [];

    // Each array is replaced rather than changed, so a fire in progress keeps the one it started with.
    readonly Dictionary<Type, Subscription[]> subscriptions = [];

    /// <summary>Hears every signal before its subscribers do, and so in the order they were fired.</summary>
    public event Action<object>? Firing;

    public int SubscriptionCount => subscriptions.Values.Sum(each => each.Length);

    public void Declare<TSignal>() => declared.Add(typeof(TSignal));

    public bool IsDeclared<TSignal>() => declared.Contains(typeof(TSignal));

    public void Subscribe<TSignal>(Action handler) => Add(typeof(TSignal), new(handler, _ => handler()));

    public void Subscribe<TSignal>(Action<TSignal> handler) =>
        Add(typeof(TSignal), new(handler, signal => handler((TSignal)signal)));

    public void Subscribe(Type signalType, Action<object> handler, bool includeSubclasses = false) =>
        Add(signalType, new(handler, handler, includeSubclasses));

    /// <summary>Harmless when the handler is not subscribed, as are its overloads.</summary>
    public void Unsubscribe<TSignal>(Action handler) => Remove(typeof(TSignal), handler);

    public void Unsubscribe<TSignal>(Action<TSignal> handler) => Remove(typeof(TSignal), handler);

    public void Unsubscribe(Type signalType, Action<object> handler) => Remove(signalType, handler);

    public void Fire<TSignal>() where TSignal : notnull, new() => Fire(new TSignal());

    /// <summary>
    /// Reaches the subscribers of the signal's own class, then those of a base class that asked for its subclasses.
    /// </summary>
    public void Fire(object signal)
    {
        var type = signal.GetType();
        if (!declared.Contains(type))
            throw new InvalidOperationException($"Signal {type.FullName} was fired but never declared");
        Firing?.Invoke(signal);
        Deliver(type, signal);
        for (var parent = type.BaseType; parent is not null; parent = parent.BaseType)
            Deliver(parent, signal, isSubclass: true);
    }

    /// <summary>Fires the signal if it is declared, for signals of a feature that may not be installed.</summary>
    public void TryFire(object signal)
    {
        if (declared.Contains(signal.GetType()))
            Fire(signal);
    }

    /// <summary>Fires the signal, then hands it to the subscribers of each interface that it implements.</summary>
    public void FireWithInterfaces(object signal)
    {
        Fire(signal);
        foreach (var contract in signal.GetType().GetInterfaces())
            Deliver(contract, signal);
    }

    void Deliver(Type type, object signal, bool isSubclass = false)
    {
        foreach (var subscription in Of(type))
        {
            if (!subscription.HasEnded && (!isSubclass || subscription.IncludesSubclasses))
                subscription.Call(signal);
        }
    }

    Subscription[] Of(Type type) => subscriptions.GetValueOrDefault(type, []);

    void Add(Type type, Subscription subscription) => subscriptions[type] = [.. Of(type), subscription];

    void Remove(Type type, Delegate handler)
    {
        if (Array.Find(Of(type), each => each.Handler.Equals(handler)) is not { } leaving)
            return;
        leaving.HasEnded = true;
        subscriptions[type] = Array.FindAll(Of(type), each => !each.HasEnded);
    }

    sealed record Subscription(Delegate Handler, Action<object> Call, bool IncludesSubclasses = false)
    {
        public bool HasEnded { get; set; }
    }
}
