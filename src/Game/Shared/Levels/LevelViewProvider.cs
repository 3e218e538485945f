/*
 * Fetches the typed view from the area that PrefabLevelParent holds and keeps it in Level.
 * FindLevelView must run again after each SetLevel, or Level still refers to the previous board.
 */
using RavoltGames.Tools.Providers;

namespace Game.Shared.Levels;

public sealed class LevelViewProvider<TLevel>(IProvider<PrefabLevelParent> levelParent)
    : ILevelViewProvider<TLevel>, ILevelViewFinder
    where TLevel : class
{
    public TLevel? Level { get; set; }

    public void FindLevelView()
    {
        var area = levelParent.Instance?.Area ?? throw new InvalidOperationException("No level has been built.");
        Level = area.Node.Require<TLevel>();
    }
}
