namespace Nembra.Commands;

/// <summary>A step of a chain. A step that ends canceled stops the rest of its run quietly.</summary>
public interface ICommand
{
    bool IsCanceled { get; }

    Task Execute();
}

/// <summary>
/// Made afresh for each run. Its constructor and <c>[Inject]</c> members may ask for services and the fired signal.
/// </summary>
public abstract class Command : ICommand
{
    public virtual bool IsCanceled { get; protected set; }

    public abstract Task Execute();

    public void Cancel() => IsCanceled = true;
}
