/*
 * Two commands change the move history at once: one empties it, the other appends a snapshot of
 * the bottles on the board, so a level must be loaded.
 */
using Game.Shared.Levels;
using Game.SortGame.Board;
using Nembra.Commands;

namespace Game.SortGame.History;

public sealed class ResetSortLevelModelCommand(SortLevelController history) : InstantCommand
{
    public override void Run() => history.Reset();
}

public sealed class UpdateSortLevelModelCommand(SortLevelController history, ILevelViewProvider<VondrelLevel> board)
    : InstantCommand
{
    public override void Run() => history.Update(board.Level!.GetCurrentBottlesData());
}
