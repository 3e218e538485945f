namespace Nembra.Commands;

/// <summary>
/// A step that holds its chain from a <see cref="Lock"/> inside <see cref="Execute"/> until <see cref="Unlock"/>.
/// </summary>
public abstract class LockableCommand : ICommand
{
    readonly TaskCompletionSource<bool> tcs = new();
    bool isExecutionLocked;

    public virtual bool IsCanceled { get; protected set; }

    public abstract void Execute();

    public void Lock() => isExecutionLocked = true;

    public void Unlock() => tcs.TrySetResult(true);

    /// <summary>Does not release a locked command.</summary>
    public void Cancel() => IsCanceled = true;

    async Task ICommand.Execute()
    {
        Execute();
        if (isExecutionLocked)
            await tcs.Task;
    }
}
