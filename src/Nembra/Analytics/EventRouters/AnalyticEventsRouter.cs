namespace Nembra.Analytics.EventRouters;

/// <summary>
/// Turns what happens in the game into events. A handler that fails is logged and ends there, so that reporting never stops
/// a level or the start-up. The container does not dispose a router: it listens for the life of the app.
/// </summary>
public abstract class AnalyticEventsRouter : IInitializable
{
    readonly List<Action> unsubscriptions = [];

    [Inject] SignalBus signalBus = null!;

    [Inject] protected IAnalytics Analytics { get; private set; } = null!;

    public virtual void Initialize() => Subscribe();

    public void Dispose() => Unsubscribe();

    protected abstract void Subscribe();

    protected virtual void Unsubscribe()
    {
        unsubscriptions.ForEach(unsubscribe => unsubscribe());
        unsubscriptions.Clear();
    }

    protected void On<TSignal>(Action handler) => On<TSignal>(_ => handler());

    protected void On<TSignal>(Action<TSignal> handler) => On(signalBus.Subscribe, signalBus.Unsubscribe, handler);

    /// <summary>Follows a C# event, given by its two accessors.</summary>
    protected void On<T>(Action<Action<T>> add, Action<Action<T>> remove, Action<T> handler) =>
        Keep(add, remove, value => Log.Guard(value, handler));

    /// <inheritdoc cref="On{T}(Action{Action{T}}, Action{Action{T}}, Action{T})"/>
    protected void On<T1, T2>(Action<Action<T1, T2>> add, Action<Action<T1, T2>> remove, Action<T1, T2> handler) =>
        Keep(add, remove, (first, second) => Log.Guard(() => handler(first, second)));

    /// <inheritdoc cref="On{T}(Action{Action{T}}, Action{Action{T}}, Action{T})"/>
    protected void On(Action<Action> add, Action<Action> remove, Action handler) => Keep(add, remove, () => Log.Guard(handler));

    /// <summary>Sends one event to Firebase for each signal: the whole of most handlers.</summary>
    protected void Route<TSignal>(string eventName, Func<TSignal, Parameters> parameters) =>
        On<TSignal>(signal => ToFirebase(eventName, parameters(signal)));

    protected void ToFirebase(string eventName, Parameters parameters) =>
        Analytics.TrackGameEventWithTag(AnalyticsTags.Firebase, eventName, parameters.Entries);

    protected void ToAppsFlyer(string eventName, Parameters parameters) =>
        Analytics.TrackGameEventWithTag(AnalyticsTags.AppsFlyer, eventName, parameters.Entries);

    protected void ToBoth(string eventName)
    {
        Analytics.TrackGameEventWithTag(AnalyticsTags.Firebase, eventName);
        Analytics.TrackGameEventWithTag(AnalyticsTags.AppsFlyer, eventName);
    }

    protected void ToBoth(string eventName, Parameters parameters)
    {
        ToFirebase(eventName, parameters);
        ToAppsFlyer(eventName, parameters);
    }

    void Keep<TListener>(Action<TListener> add, Action<TListener> remove, TListener listener)
    {
        add(listener);
        unsubscriptions.Add(() => remove(listener));
    }
}
