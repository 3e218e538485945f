using Game.Shared.Levels;
using Nembra.Commands;

namespace Game.SortGame.Board;

/// <summary>
/// Waits until every bottle of the board that is being sealed has its cork on, so that the last one is seen sealed before a window
/// covers the board. A cork that never lands, as on a board torn down meanwhile, holds the flow up no longer than a limit.
/// </summary>
public sealed class WaitForCorksCommand(ILevelViewProvider<VondrelLevel> board, Clock clock) : Command
{
    // Longer than a bottle's shine and its cork's drop together.
    const float Longest = 2.5f;

    public override async Task Execute()
    {
        var until = clock.Time + Longest;
        while (clock.Time < until && board.Level is { } level
            && level.Bottles.Exists(bottle => bottle.IsSealing && !bottle.BottleCap.IsInSealedPosition))
            await clock.NextFrame();
    }
}
