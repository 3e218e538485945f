/*
 * Keeps the state of a challenge and offers small commands that change it from a command chain.
 * Each command gives its state to the base class, whose Run wraps it in a new status and passes
 * that to the injected provider, which replaces the current one and logs it. No transition is
 * checked, so the order of the commands decides the order of the states.
 */
using Nembra.Commands;

namespace Game.Shared.Status;

public sealed record ChallengeGameStatus(GameState State) : GameStatus(State);

public interface IChallengeGameStatusProvider
{
    ChallengeGameStatus CurrentStatus { get; }

    bool IsChallengeStarted { get; }

    void UpdateStatusTo(ChallengeGameStatus newStatus);
}

/// <summary>The state outlives its challenge: it changes next when another one starts.</summary>
public sealed class ChallengeGameStatusProvider : IChallengeGameStatusProvider
{
    public ChallengeGameStatus CurrentStatus { get; private set; } = new(GameState.Initial);

    /// <summary>
    /// True for this one state only: a challenge that is failing or has a revive on offer counts as
    /// not started until LevelStarted is set again.
    /// </summary>
    public bool IsChallengeStarted => CurrentStatus.State == GameState.LevelStarted;

    public void UpdateStatusTo(ChallengeGameStatus newStatus)
    {
        CurrentStatus = newStatus;
        Log.Info($"Challenge Game Status changed to <color=blue>{newStatus.State}</color>");
    }
}

public abstract class ChangeChallengeGameStatusCommand(GameState state) : InstantCommand
{
    /// <summary>
    /// Injected into a field, so the derived commands need no constructor parameters; it must be
    /// filled before Run.
    /// </summary>
    [Inject] IChallengeGameStatusProvider statusProvider = null!;

    public override void Run() => statusProvider.UpdateStatusTo(new ChallengeGameStatus(state));
}

public sealed class ChallengeLevelStartedStatus() : ChangeChallengeGameStatusCommand(GameState.LevelStarted);

public sealed class ChallengeLevelCompletedStatus() : ChangeChallengeGameStatusCommand(GameState.LevelCompleted);

public sealed class ChallengeLevelFailingStatus() : ChangeChallengeGameStatusCommand(GameState.LevelFailing);

public sealed class ChallengeLevelFailedStatus() : ChangeChallengeGameStatusCommand(GameState.LevelFailed);

public sealed class ChallengeLevelRevivedStatus() : ChangeChallengeGameStatusCommand(GameState.ReviveOffered);

public sealed class ChallengeLevelClosedStatus() : ChangeChallengeGameStatusCommand(GameState.LevelClosed);
