using Game.SortGame.Boosters;
using Game.SortGame.Bottles;

namespace Tests.Game.SortGame;

static class BoardVerbs
{
    /// <summary>Presses the bottle's glass at once, whether or not it takes taps.</summary>
    public static Player TapBottle(this Player player, int index) =>
        player.Tap(player.Host.Camera.WorldToScreen(player.Bottles[index].Bounds.GetMinZ() + Vector3.UnitZ * 0.4f));

    public static Player Undo(this Player player)
    {
        player.Resolve<IUndoSystem>().Undo();
        return player.Step();
    }

    /// <summary>The cubes that are covered, spelt as the board is.</summary>
    public static string Covers(this Player player) => string.Join(' ', player.Bottles
        .Where(bottle => bottle.NotEmpty())
        .Select(bottle => string.Concat(bottle.CubesFromBottom.Select(cube => cube.Hider.CubeHidden ? '?' : 'o'))));

    /// <summary>
    /// Every cube in the scene belongs to one stack, and rests whole in its slot or hovers as the selected one.
    /// </summary>
    public static void AssertDrawnAsStacked(this Player player)
    {
        var lifted = player.Resolve<global::Game.SortGame.Board.BottleSelection>().SelectedCube;
        Assert.Equal(player.Bottles.Sum(bottle => bottle.CubesStack.Count), player.FindAll<SortCube>().Count);
        foreach (var bottle in player.Bottles)
        {
            foreach (var (slot, cube) in bottle.CubesFromBottom.Index())
            {
                var place = cube == lifted ? bottle.SelectedCubePlace : bottle.Gaps[slot].Node.Position;
                Assert.True(Vector3.Distance(place, cube.Body.Position) < 0.01f, $"A cube is astray on {player.Board}.");
                Assert.Equal(bottle.Gaps[slot].Node.WorldScale.Y, cube.Body.WorldScale.Y, tolerance: 0.01);
            }
            Assert.Equal(bottle.IsSorted, bottle.Completed);
        }
    }
}
