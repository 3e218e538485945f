namespace Nembra.Commands;

/// <summary>
/// A view that offers itself to the whole app as <typeparamref name="T"/> once it wakes, in place of any earlier one.
/// </summary>
public abstract class InjectableView<T> : Component where T : class
{
    [Inject] protected Container Container { get; private set; } = null!;

    /// <summary>An override calls this first.</summary>
    protected override void Awake() => (Container.Parent ?? Container).Rebind<T>().FromInstance((T)(object)this);
}
