/*
 * Applies the move limit to standard levels. LevelStarted turns the counting on if the level is
 * limited by moves, and a failed, completed or left level, or the start of a challenge level,
 * turns it off. The base class counts the pours and offers the revive.
 */
using Game.Shared.Levels;
using Game.Shared.Signals;
using Game.Shared.Status;
using Game.SortGame.Board;

namespace Game.LevelLimit;

public sealed class DefaultModeLimitedMovesSystem(ILevelProvider levelProvider, IGameStatusProvider gameStatusProvider)
    : LimitedMovesSystem<DefaultModeReviveUsed>, IDefaultModeLimitedMovesSystem
{
    public override string Placement => "Sort_AdditionalMoves";

    public override void Initialize()
    {
        base.Initialize();
        SignalBus.Subscribe<LevelStarted>(StartIfLimited);
        SignalBus.Subscribe<LevelFailed>(StopSystem);
        SignalBus.Subscribe<MoveToLevel>(StopSystem);
        SignalBus.Subscribe<LevelCompleted>(StopSystem);
        SignalBus.Subscribe<ChallengeLevelStarted>(StopSystem);
    }

    /// <summary>
    /// Called at each start and, while the system is active, at each restart, so the level must
    /// have a limit by then; otherwise this logs and throws.
    /// </summary>
    protected override int CalculateMovesLimit()
    {
        const string Failure = "Trying to calculate moves limit for level without moves limit in parameters";
        if (levelProvider.LevelContent.TryGetMovesLimitAmount(out var limit))
            return limit;
        Log.Error($"<color=red>{Failure}</color>");
        throw new InvalidOperationException(Failure);
    }

    /// <summary>
    /// No revive is offered once the game is in a pre-final or final state, nor while the status is
    /// null.
    /// </summary>
    protected override void CheckIfFailed()
    {
        if (gameStatusProvider.CurrentStatus is { IsPreFinalState: false, IsFinalState: false })
            base.CheckIfFailed();
    }

    // A result window that gives way to the challenge list is followed by the next level with no LevelCompleted.
    void StartIfLimited()
    {
        if (levelProvider.IsLimitedByMoves())
            StartSystem();
        else if (IsActive)
            StopSystem();
    }
}
