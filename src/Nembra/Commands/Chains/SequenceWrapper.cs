namespace Nembra.Commands.Chains;

/// <summary>What one run of a chain knows about itself. A command may ask for it like a service.</summary>
public sealed record CommandMeta(object Signal);

/// <summary>One run of a chain. Runs may overlap, so each works on its own copy of the steps.</summary>
sealed class SequenceWrapper(Container container, Sequence sequence, object signal)
{
    public async Task Execute()
    {
        var run = sequence.CopyForRun();
        var meta = new CommandMeta(signal);
        foreach (var command in run.GetAllCommands())
            container.Inject(command, meta);

        await run.Execute();
    }
}
