using System.Runtime.CompilerServices;

namespace Nembra.Commands.Chains;

/// <summary>What one run of a chain knows about itself. A command may ask for it like a service.</summary>
public sealed record CommandMeta(object Signal);

/// <summary>One run of a chain. Runs may overlap, so each works on its own copy of the steps.</summary>
sealed class SequenceWrapper(Container container, Sequence sequence, object signal)
{
    // The text that the compiler gives a record leaves out its namespace.
    object SignalText =>
        signal.GetType().GetMethod(nameof(ToString), [])!.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false)
            ? signal.GetType()
            : signal;

    public async Task Execute()
    {
        var run = sequence.CopyForRun();
        var meta = new CommandMeta(signal);
        foreach (var command in run.GetAllCommands())
            container.Inject(command, meta);

        try
        {
            await run.Execute();
        }
        catch (Exception failure)
        {
            Log.Error($"Error occurred while processing command for signal: {SignalText}. See next log for more details");
            Log.Exception(failure);
        }
    }
}
