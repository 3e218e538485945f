using Nembra.Commands;

namespace Game.Shared.Status;

public abstract class ChangeStatusCommand(GameState state) : InstantCommand
{
    [Inject] IGameStatusProvider gameStatusProvider = null!;

    public GameState State => state;

    public override void Run()
    {
        gameStatusProvider.UpdateStatusTo(new GameStatus(State));
        Log.Info($"State {gameStatusProvider.CurrentStatus.State}");
    }
}

public sealed class LevelStartedStatus() : ChangeStatusCommand(GameState.LevelStarted);

public sealed class LevelCompletedStatus() : ChangeStatusCommand(GameState.LevelCompleted);

public sealed class LevelFailedStatus() : ChangeStatusCommand(GameState.LevelFailed);

public sealed class LevelFailingStatus() : ChangeStatusCommand(GameState.LevelFailing);

public sealed class LevelReviveStatus() : ChangeStatusCommand(GameState.ReviveOffered);

/// <summary>Stops its chain when the level is already won or lost.</summary>
public sealed class CheckIfGameEndedCommand(IGameStatusProvider gameStatusProvider) : InstantCommand
{
    public override void Run()
    {
        if (gameStatusProvider.CurrentStatus.IsFinalState)
            Cancel();
    }
}

/// <summary>Stops its chain when the level has left the failing state, by a new start or a given-up attempt, since it began.</summary>
public sealed class CheckIfLevelStillFailingCommand(IGameStatusProvider gameStatusProvider) : InstantCommand
{
    public override void Run()
    {
        if (gameStatusProvider.CurrentStatus.State != GameState.LevelFailing)
            Cancel();
    }
}
