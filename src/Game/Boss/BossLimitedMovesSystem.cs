/*
 * Ties the shared limited-moves logic to the boss's signals: it starts on SwitchToBoss, takes its
 * limit from BossLimitedMoves and reports a loss as BossLevelFailing.
 */
using Game.LevelLimit;
using Game.Shared.Signals;
using Game.SortGame.Board;

namespace Game.Boss;

public sealed class BossLimitedMovesSystem(IBossGameStatusProvider statusProvider, IBossLimitedMoves limitedMoves)
    : LimitedMovesSystem<BossReviveUsed>, IBossLimitedMovesSystem
{
    public override string Placement => "BossLevel_AdditionalMoves";

    public override void Initialize()
    {
        base.Initialize();
        SignalBus.Subscribe<SwitchToBoss>(StartSystem);
        SignalBus.Subscribe<BossLevelCompleting>(StopSystem);
        // Stops on BossLevelFailed and not on BossLevelFailing, since between the two the player
        // may still be given more moves and play on.
        SignalBus.Subscribe<BossLevelFailed>(StopSystem);
        SignalBus.Subscribe<BossLevelClosed>(StopSystem);
    }

    protected override int CalculateMovesLimit() => limitedMoves.CalculateForLevel();

    /// <summary>
    /// Once the boss status is pre-final or final the check is skipped, so a level already decided
    /// is not failed by its move count.
    /// </summary>
    protected override void CheckIfFailed()
    {
        if (statusProvider.CurrentStatus is { IsPreFinalState: false, IsFinalState: false })
            base.CheckIfFailed();
    }

    protected override void InvokeLevelFail()
    {
        base.InvokeLevelFail();
        SignalBus.Fire<BossLevelFailing>();
    }
}
