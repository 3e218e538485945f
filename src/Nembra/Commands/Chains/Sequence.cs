/*
 * Keeps the steps of a chain in order and awaits them one at a time. The building methods edit the
 * same list and return the same object; the generic ones wrap the command type in a Single, which
 * makes the command only when its step is reached.
 */
namespace Nembra.Commands.Chains;

/// <summary>Runs its commands one after another, and stops after one that is canceled.</summary>
public class Sequence : Executor
{
    public override async Task Execute()
    {
        foreach (var command in Commands)
        {
            await command.Execute();
            // Taken over after each step, so a finished run shows the state of the last step that
            // ran.
            IsCanceled = command.IsCanceled;
            if (IsCanceled)
                return;
        }
    }

    public Sequence Insert(ICommand command, int position)
    {
        Commands.Insert(position, command);
        return this;
    }

    public Sequence Prepend(ICommand command) => Insert(command, 0);

    public Sequence Append(ICommand command) => Insert(command, Commands.Count);

    /// <summary>Runs the command side by side with the last one.</summary>
    public Sequence Join(ICommand command)
    {
        if (Commands.Count == 0)
        {
            Log.Warning("Joining command without previous command. Appending command");
            return Append(command);
        }
        // Steps [A, B] joined by C become [A, Parallel(B, C)]; joining D then extends that same
        // group to Parallel(B, C, D).
        var group = Commands[^1] as Parallel ?? new Parallel().Add(Commands[^1]);
        Commands[^1] = group.Add(command);
        return this;
    }

    public Sequence Insert<T>(int position, params object[] args) where T : ICommand => Insert(new Single<T>(args), position);

    public Sequence Prepend<T>(params object[] args) where T : ICommand => Prepend(new Single<T>(args));

    public Sequence Append<T>(params object[] args) where T : ICommand => Append(new Single<T>(args));

    public Sequence Join<T>(params object[] args) where T : ICommand => Join(new Single<T>(args));
}
