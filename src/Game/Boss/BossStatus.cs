/*
 * Tracks how far the boss level has got. The command chains run small commands that differ only in
 * the state they carry, and each puts a new BossGameStatus into the shared provider.
 * BossLimitedMovesSystem reads it to decide whether the level can still be failed.
 */
using Game.Shared.Status;
using Nembra.Commands;

namespace Game.Boss;

public sealed record BossGameStatus(GameState State) : GameStatus(State);

/// <summary>The status of the boss level, apart from that of the standard level. It is not reset between bosses.</summary>
public interface IBossGameStatusProvider
{
    BossGameStatus CurrentStatus { get; }

    void UpdateStatusTo(BossGameStatus status);
}

public sealed class BossGameStatusProvider : IBossGameStatusProvider
{
    /// <summary>
    /// Initial lasts only until the first boss starts. Afterwards the last outcome stays, for
    /// example LevelClosed, until BossLevelStartedStatus replaces it.
    /// </summary>
    public BossGameStatus CurrentStatus { get; private set; } = new(GameState.Initial);

    public void UpdateStatusTo(BossGameStatus status) => CurrentStatus = status;
}

/// <summary>
/// The state comes through the constructor and the provider by injection, so a derived command
/// needs no arguments and a chain can name it by type alone.
/// </summary>
public abstract class ChangeBossStatusCommand(GameState state) : InstantCommand
{
    [Inject] IBossGameStatusProvider statusProvider = null!;

    public GameState State => state;

    public override void Run()
    {
        statusProvider.UpdateStatusTo(new BossGameStatus(State));
        Log.Info($"Boss level state {State}");
    }
}

public sealed class BossLevelStartedStatus() : ChangeBossStatusCommand(GameState.LevelStarted);

public sealed class BossLevelCompletedStatus() : ChangeBossStatusCommand(GameState.LevelCompleted);

public sealed class BossLevelFailedStatus() : ChangeBossStatusCommand(GameState.LevelFailed);

/// <summary>
/// Set while the result is still open: a revive turns it into ReviveOffered, giving up turns it
/// into LevelFailed.
/// </summary>
public sealed class BossLevelFailingStatus() : ChangeBossStatusCommand(GameState.LevelFailing);

/// <summary>
/// Runs on BossReviveUsed, when the revive has been used, although the state it sets is called
/// ReviveOffered.
/// </summary>
public sealed class BossLevelRevivedStatus() : ChangeBossStatusCommand(GameState.ReviveOffered);

public sealed class BossLevelClosedStatus() : ChangeBossStatusCommand(GameState.LevelClosed);
