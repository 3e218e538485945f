/*
 * Fits the bottles into the game field: picks a row layout by bottle count, shrinks the bottles
 * for height and then for width, and places them in centred rows. The first bottle is measured for
 * all, so the board needs at least one.
 */
using Game.Shared.Configs;
using Game.Shared.Layout;
using Game.SortGame.Bottles;
using Game.SortGame.Levels;
using RavoltGames.Tools.Providers;

namespace Game.SortGame.Board;

/// <summary>Scales the bottles to fit the game field and sets them out in centred rows.</summary>
public sealed class BottleSetup : Component
{
    [Inject] IProvider<GameFieldBoundaries> fieldProvider = null!;
    [Inject] StackvaleConfigs configs = null!;
    [Inject] BottlesFillAnimation fillAnimation = null!;

    List<Bottle> Bottles => Node.Require<VondrelLevel>().Bottles;

    SortLevelSetupConfig Config => configs.SortLevelSetupConfig;

    public void Setup(bool showBottleFillAnimation)
    {
        var field = fieldProvider.Instance!;
        // The first entry with enough room wins, so the list has to rise by MaxBottles; a larger
        // board takes the last entry.
        var rule = Array.Find(Config.LineSetUps, each => each.MaxBottles >= Bottles.Count)
            ?? Config.LineSetUps.LastOrDefault()
            ?? LineSetUp.Fallback;
        var rows = Math.Max(1, rule.LinesCount);
        // Rounds up: 7 bottles in 2 rows give (7 + 1) / 2 = 4 columns, filled as 4 and 3.
        var columns = (Bottles.Count + rows - 1) / rows;

        ShrinkBy(rule.OneLineHeightInPercents * field.GetHeight() / Bottles[0].RestingSize.Y);
        // One gap more than there are columns, so both edges get one too: 4 columns leave out 5
        // gaps.
        var roomInRow = field.GetWidth() - Config.MinimalGapBetweenBottlesInLine * (columns + 1);
        ShrinkBy(roomInRow / columns / Bottles[0].RestingSize.X);
        LineUp(field, Array.Find(Config.LineSetUps, each => each.LinesCount == rows) ?? rule, rows, columns);

        foreach (var bottle in Bottles)
        {
            bottle.StandLike(Bottles[0].MaxStackSize);
            foreach (var cube in bottle.CubesStack)
                cube.Node.LocalScale = bottle.Gaps[0].Node.LocalScale;
        }
        if (showBottleFillAnimation)
            fillAnimation.PlayInitialAnimation(Bottles);
    }

    void ShrinkBy(float factor)
    {
        // A factor of 1 or more is ignored, so bottles never grow; zero or less, from a field
        // without room, would collapse or mirror them.
        if (factor is > 0 and < 1)
            Bottles.ForEach(bottle => bottle.Node.LocalScale *= factor);
    }

    void LineUp(GameFieldBoundaries field, LineSetUp rule, int rows, int columns)
    {
        var pitch = (rule.OneLineHeightInPercents + rule.BetweenLinesGapInPercents) * field.GetHeight();
        var columnWidth = field.GetWidth() / columns;
        foreach (var (row, bottles) in Bottles.Chunk(columns).Index())
        {
            var z = field.GetCenter().Z + ((rows - 1) / 2f - row) * pitch;
            // Centres a short row: 3 bottles in 4 columns start one column width from the edge,
            // while a full row starts at half a width.
            var left = field.GetMinX() + (columns - bottles.Length + 1) * columnWidth / 2;
            foreach (var (column, bottle) in bottles.Index())
                bottle.Node.Position = new Vector3(left + column * columnWidth, 0, z);
        }
    }
}
