using Nembra.Commands;

namespace Game.Shared.Status;

/// <summary>Stops its chain when the level is already won or lost.</summary>
public sealed class CheckIfGameEndedCommand(IGameStatusProvider gameStatusProvider) : InstantCommand
{
    public override void Run()
    {
        if (gameStatusProvider.CurrentStatus.IsFinalState)
            Cancel();
    }
}
