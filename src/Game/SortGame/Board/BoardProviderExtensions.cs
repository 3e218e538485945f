using Game.Shared.Levels;
using Game.SortGame.Bottles;

namespace Game.SortGame.Board;

public static class BoardProviderExtensions
{
    /// <summary>The bottles on the board; none before the first level and between two levels.</summary>
    public static IReadOnlyList<Bottle> Bottles(this ILevelViewProvider<VondrelLevel> board) =>
        board.Level.Exists() ? board.Level.Bottles : [];
}
