/*
 * Lays out stacks, grids and nested nodes in a bare host and compares where they end up. OnCanvas
 * turns a node's world bounds into whole canvas pixels, measured from the centre with y pointing
 * up, so that rectangles can be compared exactly whatever parents a node has.
 */
namespace Tests.Engine.Ui;

public sealed class LayoutTests : IDisposable
{
    readonly BareHost bare = new();

    public void Dispose() => bare.Dispose();

    [Fact]
    public void Nested_stacks_fit_their_content_at_once_and_close_up_when_a_child_is_hidden()
    {
        var (left, right, below, pinned) = (Box(100, 40), Box(60, 80), Box(50, 50), Box(10, 10).Pinned(Anchor.TopRight));
        var column = Stack.Column(20, Stack.Row(40, left, right), below, pinned);
        bare.Show(column);
        // The row is 100 + 40 + 60 = 200 wide and 80 high, and the column 80 + 20 + 50 = 150 high,
        // so it reaches from 75 down to -75. The pinned box sits in the corner and adds nothing to
        // the size.
        Assert.Equal([new(-100, 15, 100, 40), new(40, -5, 60, 80), new(-25, -75, 50, 50), new(90, 65, 10, 10)],
            new[] { left, right, below, pinned }.Select(OnCanvas));

        right.SetActive(false);
        bare.Host.Step();

        // Without the right box the row shrinks to 100 by 40, which makes the column 40 + 20 + 50
        // = 110 high.
        Assert.Equal(new Vector2(100, 110), column.RectNode.Size);
    }

    [Fact]
    public void A_grid_fills_row_by_row_from_the_top_left()
    {
        RectNode[] cells = [new(), new(), new()];

        bare.Show(Grid.Create(2, new Vector2(100), 20, cells));

        Assert.Equal([new(-110, 10, 100, 100), new(10, 10, 100, 100), new(-110, -110, 100, 100)], cells.Select(OnCanvas));
    }

    [Fact]
    public void A_position_means_the_same_on_the_board_and_in_the_UI_and_survives_a_change_of_parent()
    {
        var bottle = bare.Add(new Node().At(2, -3));
        var hand = Box(100, 100);
        var panel = new RectNode().Stretched(new Insets(10, 200, 300, 40)).Scaled(2).Rotated(90).Holding(hand);
        var canvas = bare.Show(panel);

        hand.Position = bottle.Position;
        // At 100 pixels per unit, (2, -3) is the centre (200, -300), and the panel's scale doubles
        // the box to 200.
        Assert.Equal(new Rect(100, -400, 200, 200), OnCanvas(hand));

        hand.SetParent(canvas);
        Assert.Equal(new Rect(100, -400, 200, 200), OnCanvas(hand));
    }

    static RectNode Box(float width, float height) => new RectNode().Sized(width, height);

    static Rect OnCanvas(RectNode node)
    {
        var ground = node.WorldBounds.Ground;
        return new Rect(Vector2.Round(ground.Min * Canvas.PixelsPerUnit), Vector2.Round(ground.Size * Canvas.PixelsPerUnit));
    }
}
