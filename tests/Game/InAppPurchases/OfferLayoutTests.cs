/*
 * Checks where offer buttons and reward cells are placed, both in a running game and on the layout
 * classes alone. The game tests compare the drawn bounds of the buttons with each other, the
 * canvas edges, the middle of the row and the bottles. The remaining tests feed small numbers to
 * the corner detector and the grid. World positions are turned into canvas pixels through
 * Canvas.PixelsPerUnit before they are compared with slots or gaps.
 */
using Game.InAppPurchases.Buttons;
using Game.InAppPurchases.Views;
using Game.Roulette.Buttons;
using Game.Shared.Corners;
using Game.Shared.Layout;
using Game.SignupRewardSystem;
using Game.SignupRewardSystem.Buttons;
using Game.SortGame.Views;
using Nembra.Style;

namespace Tests.Game.InAppPurchases;

public sealed class OfferLayoutTests
{
    const int FreeLevel = 37;

    [Theory]
    [InlineData("0011 1100 ....")]
    [InlineData("00112233 11223300 22330011 33001122 ........ ........")]
    [InlineData("0123 1234 2345 3456 4567 5678 6789 789a 89ab 9abc abcd bcd0 cd01 d012 .... ....")]
    public void The_four_feature_buttons_cover_neither_each_other_nor_a_bottle(string board)
    {
        using var player = new Player().WithBoard(board, level: FreeLevel).LaunchWithEveryButton();
        // Listed from left to right. The checks below compare neighbours and take the first and
        // last as the outer ones, so the order matters.
        Component[] buttons =
        [
            player.WaitFor<OpenRouletteButton>(), player.WaitFor<SignupRewardButton>(),
            player.WaitFor<ProposalsLadderButtonWindow>().Button, player.WaitFor<BundleButtonWindow>().Button,
        ];

        Assert.Equal(
            [FeatureSlots.Wheel, FeatureSlots.SignUp, FeatureSlots.Ladder, FeatureSlots.Bundle], buttons.Select(PlaceOf));
        Assert.All(buttons, button => Assert.True(player.CanClick(button)));

        // Every picture of a button counts: its caption plate and its badge stand out from the disc.
        var covered = buttons.Select(button => button.Node.AllInChildren<Image>()
            .Where(image => image.Node.IsActiveInHierarchy).Select(image => image.RectNode.WorldBounds).ToList()).ToList();
        // Each button's rightmost picture must end before the next button's leftmost begins.
        // Holding for neighbours, this holds for the whole row.
        Assert.All(covered.Zip(covered.Skip(1)), pair =>
            Assert.True(pair.First.Max(left => left.Max.X) < pair.Second.Min(right => right.Min.X)));

        // Clear of the window's edges, and with their discs clear of the bar or counter in the middle of the row; a timer's plate
        // below a disc may reach under the bar.
        var (leftmost, rightmost) = (covered[0].Min(bounds => bounds.Min.X), covered[^1].Max(bounds => bounds.Max.X));
        // Taken from the buttons' own rectangles rather than from their pictures, so that plates
        // and badges are left out here.
        var (innerLeft, innerRight) = (buttons[1].RectNode.WorldBounds.Max.X, buttons[2].RectNode.WorldBounds.Min.X);
        // Half the canvas and half the middle slot in world units, as the row is centred on x = 0.
        var (edge, middle) = (Canvas.Size.X / 2 / Canvas.PixelsPerUnit, GameWindowSlots.Width / 2 / Canvas.PixelsPerUnit);
        // Each pair is the room found and the least room allowed. The canvas width is only a
        // generous upper limit.
        Assert.All(
            new[] { (leftmost + edge, Gap.Normal), (edge - rightmost, Gap.Normal), (-middle - innerLeft, Gap.Tight), (innerRight - middle, Gap.Tight) },
            room => Assert.InRange(room.Item1 * Canvas.PixelsPerUnit, room.Item2, Canvas.Size.X));
        // Height on the board runs along Z, so the lowest picture must lie above the top of each
        // bottle and the field's own corners.
        var lowest = covered.SelectMany(bounds => bounds).Min(bounds => bounds.Min.Z);
        Assert.All(player.Bottles, bottle => Assert.True(bottle.Bounds.GetMaxZ().Z < lowest));
        Assert.All(player.WaitFor<GameFieldBoundaries>().GetBoundaries(), corner => Assert.True(corner.Z < lowest));
    }

    [Fact]
    public void In_a_corner_shared_with_the_sign_up_button_an_offer_makes_room_only_while_that_is_shown()
    {
        using var player = new Player().AtLevel(FreeLevel).LaunchWithEveryButton();
        var (settings, bundle) = (player.Resolve<OpenBundleButtonPlacementSettings>(), player.WaitFor<BundleButtonWindow>());
        settings.SharesCornerWithSignupButton = true;

        player.Fire(new SignupButtonShown());
        // The offer moves left of its usual slot. Once the configured gap is taken off, the shift
        // must be between 115 and 140 pixels.
        Assert.InRange(FeatureSlots.Bundle.X - PlaceOf(bundle.Button).X - settings.SignupButtonGap, 115, 140);

        player.WaitFor<OpenSignupButtonWindow>().HideButton();
        player.Fire(new SignupButtonHidden());
        Assert.Equal(FeatureSlots.Bundle, PlaceOf(bundle.Button));
    }

    /// <summary>
    /// The upper right button spans x 440 to 540 and y 860 to 960. A field corner at (440, 860)
    /// counts as inside and sends the button to the upper left. At x 439 it is just outside, and at
    /// y 960 it lies on the far edge, which does not count.
    /// </summary>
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
        // No field corner is given for the lower left, and that placement is not chosen although
        // it is listed first.
        var field = new Dictionary<Corner, Vector2> { [Corner.UpperRight] = new(x, y), [Corner.UpperLeft] = new(-300, 400) };
        Assert.Equal(
            (new Vector2(chosen == Corner.UpperLeft ? -490 : 490, 910), chosen),
            new OpenBundleButtonPlacementDetector(settings, null!).GetPlacement(field));
    }

    [Fact]
    public void A_short_last_row_is_centred_under_the_full_ones()
    {
        // Three columns of 100 with gaps of 10 are 320 wide. The seventh cell is alone in its row,
        // so its centre falls at 160, and rows step down by 110 from 270.
        var cells = Enumerable.Range(0, 7).Select(_ => new RectNode()).ToList();
        var grid = new CustomUiGrid(new(100), new(10)) { Constraint = GridConstraint.FixedColumnCount, ConstraintCount = 3 };
        new RectNode().With(grid).Holding(cells).LayOut();
        Assert.Equal(
            [new(50, 270), new(160, 270), new(270, 270), new(50, 160), new(160, 160), new(270, 160), new Vector2(160, 50)],
            cells.Select(cell => cell.AnchoredPosition));
    }

    /// <summary>
    /// Rounding to whole pixels lets a place be compared for equality with a slot.
    /// </summary>
    static Vector2 PlaceOf(Component button) => Vector2.Round(button.Node.Position.Flat() * Canvas.PixelsPerUnit);
}
