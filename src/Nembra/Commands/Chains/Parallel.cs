namespace Nembra.Commands.Chains;

/// <summary>Runs its commands side by side. It ends when all have, failing with the first failed one in list order.</summary>
public class Parallel : Executor
{
    public override async Task Execute()
    {
        var members = Commands.ConvertAll(Start);
        await Task.WhenAll(members)
            .ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
        foreach (var member in members)
            await member;
        IsCanceled = Commands.Exists(command => command.IsCanceled);
    }

    public Parallel Add(ICommand command)
    {
        Commands.Add(command);
        return this;
    }

    public Parallel Add<T>(params object[] args) where T : ICommand => Add(new Single<T>(args));

    // A member that throws before its first wait must not keep the later ones from starting.
    static async Task Start(ICommand command) => await command.Execute();
}
