/*
 * Chooses where a feature's button stands on a level without covering the bottles. The board's
 * bottles are reduced to four corner points in canvas pixels, and the configured placements are
 * then tried in order against the point of their own corner. The canvas's centre is the origin for
 * both the points and the button, so they can be compared directly.
 */
using Game.Shared.Levels;
using Game.SortGame.Board;
using Game.SortGame.Bottles;
using RavoltGames.Tools;

namespace Game.Shared.Corners;

/// <summary>Finds the first configured place at which a button leaves the bottle field's matching corner uncovered.</summary>
public abstract class ButtonPlacementDetector(ButtonPlacementSettings settings, ILevelViewProvider<VondrelLevel> board)
{
    /// <summary>The button's centre from the canvas's centre. Both are null when there is no board or no place fits.</summary>
    public (Vector2? Position, Corner? Corner) GetPlacementOnLevel() =>
        board.Level is { IsDestroyed: false, Bottles: [_, ..] bottles }
            ? GetPlacement(GetCornersSortLevel(bottles))
            : (null, null);

    internal (Vector2? Position, Corner? Corner) GetPlacement(IReadOnlyDictionary<Corner, Vector2> fieldCorners)
    {
        // The outline is added once to the whole size, so half of it falls on each side: a 100
        // pixel button with an outline of 20 is tested as 120, or 60 either way from its centre.
        var size = settings.ButtonSize + new Vector2(settings.ButtonOutline);
        foreach (var placement in settings.Placements)
        {
            var point = fieldCorners.GetValueOrDefault(placement.Corner);
            // A corner missing from the dictionary comes back as zero, and its placement is passed
            // over rather than tested.
            if (point == Vector2.Zero)
                continue;

            var center = TweakPositionInCorner(placement);
            // The left and bottom edges count as inside, the right and top edges do not.
            var isInside = Vector2.LessThanOrEqualAll(center - size / 2, point) && Vector2.LessThanAll(point, center + size / 2);
            Log.Info($"{center} {isInside} {point}");
            if (!isInside)
                return (center, placement.Corner);
        }

        return (null, null);
    }

    Dictionary<Corner, Vector2> GetCornersSortLevel(List<Bottle> bottles)
    {
        // Two sorts are needed because ties in Z always go from left to right. The first of each
        // list is then the leftmost bottle of its row, and the last is the rightmost bottle of the
        // opposite row.
        var fromBottom = bottles.OrderBy(bottle => bottle.Node.Position.Z).ThenBy(bottle => bottle.Node.Position.X).ToList();
        var fromTop =
            bottles.OrderByDescending(bottle => bottle.Node.Position.Z).ThenBy(bottle => bottle.Node.Position.X).ToList();
        // Half the width of the top left bottle serves for all four corners.
        var aside = Vector3.UnitX * fromTop[0].Bounds.GetWidth() / 2;
        var lift = Vector3.UnitY * settings.OffsetFromSortBottleTop;
        var corners = new Dictionary<Corner, Vector2>
        {
            [Corner.UpperLeft] = ToCanvas(fromTop[0].Bounds.GetMaxZ() - aside + lift),
            [Corner.LowerRight] = ToCanvas(fromTop[^1].Bounds.GetMinZ() + aside),
            [Corner.LowerLeft] = ToCanvas(fromBottom[0].Bounds.GetMinZ() - aside),
            [Corner.UpperRight] = ToCanvas(fromBottom[^1].Bounds.GetMaxZ() + aside + lift),
        };
        Log.Info(string.Join(" ", corners).ToRed());
        return corners;
    }

    // The camera looks straight down and sees exactly the canvas.
    static Vector2 ToCanvas(Vector3 worldPoint) => worldPoint.Flat() * Canvas.PixelsPerUnit;

    Vector2 TweakPositionInCorner(GameViewElementPlacement placement)
    {
        // With a 1000 by 2000 canvas, a 100 by 100 button and the upper left corner, the flush
        // centre is (-450, 950). A Position of (20, -30) moves it to (-430, 920).
        var towardsCorner = new Vector2(
            placement.Corner is Corner.UpperLeft or Corner.LowerLeft ? -1 : 1,
            placement.Corner is Corner.UpperLeft or Corner.UpperRight ? 1 : -1);
        return placement.Position + towardsCorner * (Canvas.Size - settings.ButtonSize) / 2;
    }
}
