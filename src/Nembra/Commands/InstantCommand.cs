namespace Nembra.Commands;

/// <summary>A step that never waits: its chain goes on within the same call.</summary>
public abstract class InstantCommand : Command
{
    public sealed override Task Execute()
    {
        Run();
        return Task.CompletedTask;
    }

    public abstract void Run();
}
