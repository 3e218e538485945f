namespace Nembra.Commands.Chains;

/// <summary>The step that stands for a command type: it makes a fresh command each time it is reached.</summary>
public sealed class Single<TCommand>(params object[] extraArgs) : ICommand, IPerRunCommand where TCommand : ICommand
{
    [Inject] Container container = null!;
    [Inject] CommandMeta meta = null!;

    public bool IsCanceled { get; private set; }

    object[] ExtraArgs => [.. extraArgs, meta.Signal, meta];

    public async Task Execute()
    {
        var command = container.Instantiate<TCommand>(ExtraArgs);
        if (command is Executor executor)
        {
            foreach (var leaf in executor.GetAllCommands())
                container.Inject(leaf, ExtraArgs);
        }
        await command.Execute();
        IsCanceled = command.IsCanceled;
    }

    ICommand IPerRunCommand.CopyForRun() => new Single<TCommand>(extraArgs);
}
