namespace Nembra.Commands.Chains;

/// <summary>A part of a chain that holds a run's signal or cancel state, and so is copied for each run.</summary>
interface IPerRunCommand
{
    ICommand CopyForRun();
}

/// <summary>A command made of other commands.</summary>
public abstract class Executor : ICommand, IPerRunCommand
{
    public virtual bool IsCanceled { get; protected set; }

    protected List<ICommand> Commands { get; private set; } = [];

    public abstract Task Execute();

    /// <summary>The leaf commands in order; nested executors are replaced by theirs.</summary>
    public IEnumerable<ICommand> GetAllCommands() =>
        Commands.SelectMany(command => command is Executor executor ? executor.GetAllCommands() : [command]);

    internal Executor CopyForRun()
    {
        var copy = (Executor)MemberwiseClone();
        copy.Commands = Commands.ConvertAll(command => command is IPerRunCommand step ? step.CopyForRun() : command);
        return copy;
    }

    ICommand IPerRunCommand.CopyForRun() => CopyForRun();
}
