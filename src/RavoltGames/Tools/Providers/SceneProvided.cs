namespace RavoltGames.Tools.Providers;

/// <summary>A component that registers itself as a <typeparamref name="TProvided"/> when it starts.</summary>
public abstract class SceneProvided<TSelf, TProvided> : Component where TSelf : SceneProvided<TSelf, TProvided>, TProvided
{
    [Inject] IRegistry<TProvided> registry = null!;

    protected override void Start() => registry.Registry((TSelf)this);
}

/// <inheritdoc/>
public abstract class SceneProvided<T> : SceneProvided<T, T> where T : SceneProvided<T>;

/// <summary>A component that registers itself as soon as it wakes.</summary>
public abstract class InjectableViewProvider<T> : Component where T : InjectableViewProvider<T>
{
    [Inject] IRegistry<T> registry = null!;

    protected override void Awake() => registry.Registry((T)this);
}
