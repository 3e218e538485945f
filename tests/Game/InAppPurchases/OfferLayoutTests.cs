using Game.InAppPurchases.Buttons;
using Game.InAppPurchases.Views;
using Game.Shared.Corners;
using Game.Shared.Layout;
using Nembra.Style;

namespace Tests.Game.InAppPurchases;

public sealed class OfferLayoutTests
{
    [Fact]
    public void The_offer_buttons_stand_in_their_slots_above_the_field()
    {
        using (var player = new Player().LaunchWithBundle("starter_bundle"))
            AssertPlace<BundleButtonWindow>(player, FeatureSlots.Bundle);
        using (var player = new Player().LaunchWithLadder())
            AssertPlace<ProposalsLadderButtonWindow>(player, FeatureSlots.Ladder);

        static void AssertPlace<T>(Player player, Vector2 slot) where T : OfferButtonWindow
        {
            var button = player.WaitFor<T>().Button;
            var bounds = player.WaitUntilStill().WaitFor<T>().Button.RectNode.WorldBounds;
            Assert.True(Vector2.Distance(slot, bounds.Center.Flat() * Canvas.PixelsPerUnit) < 1);
            Assert.True(bounds.Min.Z > player.WaitFor<GameFieldBoundaries>().GetBoundaries().Max(corner => corner.Z));
            Assert.True(player.CanClick(button));
        }
    }

    [Theory]
    [InlineData(440, 860, Corner.UpperLeft)]
    [InlineData(439, 900, Corner.UpperRight)]
    [InlineData(500, 960, Corner.UpperRight)]
    public void A_corner_that_the_field_reaches_into_is_passed_over(float x, float y, Corner chosen)
    {
        var settings = new OpenBundleButtonPlacementSettings
        {
            ButtonSize = new Vector2(100),
            Placements =
                [new(Corner.LowerLeft, Vector2.Zero), new(Corner.UpperRight, Vector2.Zero), new(Corner.UpperLeft, Vector2.Zero)],
        };
        var field = new Dictionary<Corner, Vector2> { [Corner.UpperRight] = new(x, y), [Corner.UpperLeft] = new(-300, 400) };
        Assert.Equal(
            (new Vector2(chosen == Corner.UpperLeft ? -490 : 490, 910), chosen),
            new OpenBundleButtonPlacementDetector(settings, null!).GetPlacement(field));
    }

    [Fact]
    public void A_short_last_row_is_centred_under_the_full_ones()
    {
        var cells = Enumerable.Range(0, 7).Select(_ => new RectNode()).ToList();
        var grid = new CustomUiGrid(new(100), new(10)) { Constraint = GridConstraint.FixedColumnCount, ConstraintCount = 3 };
        new RectNode().With(grid).Holding(cells).LayOut();
        Assert.Equal(
            [new(50, 270), new(160, 270), new(270, 270), new(50, 160), new(160, 160), new(270, 160), new Vector2(160, 50)],
            cells.Select(cell => cell.AnchoredPosition));
    }
}
