/*
 * Applies the shared moves limit to challenges, with the limit taken from the current challenge's
 * content. It starts on ChallengeLevelStarted and stops when the challenge fails for good, is
 * completed or is being closed. Running out of moves fires ChallengeLevelFailing, which does not
 * stop it, so a revive can continue the same count.
 */
using Game.LevelLimit;
using Game.Shared.Levels;
using Game.Shared.Signals;
using Game.Shared.Status;
using Game.SortGame.Board;

namespace Game.Challenges;

public sealed class ChallengesLimitedMovesSystem(
    IChallengesLevelProvider levelProvider, IChallengeGameStatusProvider statusProvider)
    : LimitedMovesSystem<ChallengesReviveUsed>, IChallengesLimitedMovesSystem
{
    public override string Placement => "Challenges_AdditionalMoves";

    public override void Initialize()
    {
        base.Initialize();
        SignalBus.Subscribe<ChallengeLevelStarted>(StartSystem);
        SignalBus.Subscribe<ChallengeLevelFailed>(StopSystem);
        SignalBus.Subscribe<ChallengeLevelCompleted>(StopSystem);
        SignalBus.Subscribe<ChallengeLevelClosing>(StopSystem);
    }

    public override void StartSystem()
    {
        // Without a challenge, or with one not limited by moves, the base is not started; the
        // stars are then counted as for a challenge without a limit.
        if (levelProvider.CurrentChallenge is { IsEmpty: false } current
            && current.ChallengeConfig.LevelContent.IsLimitedByMoves())
            base.StartSystem();
    }

    protected override int CalculateMovesLimit() =>
        levelProvider.CurrentChallenge.ChallengeConfig.LevelContent.TryGetMovesLimitAmount(out var limit) ? limit : 0;

    protected override void CheckIfFailed()
    {
        // Once the level is ending or has ended, running out of moves must not fail it, so a last
        // move that solves the board is not also a loss.
        if (statusProvider.CurrentStatus is { IsPreFinalState: false, IsFinalState: false })
            base.CheckIfFailed();
    }

    protected override void InvokeLevelFail()
    {
        base.InvokeLevelFail();
        SignalBus.Fire<ChallengeLevelFailing>();
    }
}
