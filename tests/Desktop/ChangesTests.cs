using Desktop.Drawing;

namespace Tests.Desktop;

public sealed class ChangesTests
{
    static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0);

    [Fact]
    public void Nothing_shown_is_drawn_whole_and_a_frame_alike_to_it_not_at_all()
    {
        var shown = Board().Frame;
        var changes = new Changes();
        var parts = new Rect[16];

        var first = changes.Find(shown, [], LaidScene.Window, parts, out _);
        var whole = parts[0];
        var alike = changes.Find(Board().Frame, shown, LaidScene.Window, parts, out var lowest);

        Assert.Equal((1, Changes.Whole(LaidScene.Window)), (first, whole));
        Assert.Equal((0, (-1, -1)), (alike, lowest));
    }

    // A ball that leaves its bottle for the top of the order, where a poured ball flies: the balls between keep their order
    // among themselves, and hold still.
    [Fact]
    public void A_quad_that_moves_in_the_order_changes_only_where_it_was_and_is()
    {
        var shown = Board().Frame;
        var now = Board(without: 1).Add(100, 350, 40, 40, Red).Frame;
        var parts = new Rect[16];

        var count = new Changes().Find(now, shown, LaidScene.Window, parts, out var lowest);

        var area = Changes.Area(parts.AsSpan(0, count));
        Assert.Equal(40 * 40, area);
        Assert.Equal((now.Length - 1, -1), lowest);
    }

    // Stars that rise around a waiting window: a calm frame draws each in a box of its own; a busy one, whose parts cost their
    // draw calls, joins them into a few; and one whose parts add up to most of the window draws it whole.
    [Theory]
    [InlineData(true, 8, 40, 8)]
    [InlineData(false, 8, 40, 4)]
    [InlineData(true, 4, 300, 1)]
    public void A_frame_has_as_many_parts_as_its_pace_affords_and_is_drawn_whole_where_they_are_most_of_it(bool isCalm,
        int stars, float size, int expected)
    {
        var shown = new LaidScene().Add(0, 0, 540, 960, Green).Frame;
        var scene = new LaidScene().Add(0, 0, 540, 960, Green);
        for (var i = 0; i < stars; i++)
            scene.Add(i % 2 * (540 - size), i / 2 * (960 - size) / Math.Max(1, (stars - 1) / 2), size, size, Red);
        var parts = new Rect[16];

        var count = new Changes { IsCalm = isCalm }.Find(scene.Frame, shown, LaidScene.Window, parts, out var lowest);

        Assert.Equal(expected, count);
        if (expected == 1)
            Assert.Equal(Changes.Whole(LaidScene.Window), parts[0]);
        Assert.Equal(1, lowest.Any);
    }

    // Rays that turn behind a window's panel span much of the window: the lowest such change is told apart from the lowest of
    // any size, for the still layers beneath them to be pictured.
    [Fact]
    public void The_lowest_change_and_the_lowest_that_spans_much_of_the_window_are_told()
    {
        LaidScene Frame(Color rays) =>
            new LaidScene().Add(0, 0, 540, 960).Add(20, 20, 30, 30, rays).Add(0, 200, 540, 500, rays).Add(10, 800, 100, 50);

        var count = new Changes { IsCalm = true }.Find(Frame(Red).Frame, Frame(Green).Frame, LaidScene.Window, new Rect[16],
            out var lowest);

        Assert.Equal(2, count);
        Assert.Equal((1, 2), lowest);
    }

    /// <summary>A bottle of balls over a backdrop, with the ball at a place in the row left out if asked.</summary>
    static LaidScene Board(int without = -1)
    {
        var scene = new LaidScene().Add(0, 0, 540, 960, Green);
        for (var i = 0; i < 4; i++)
        {
            if (i != without)
                scene.Add(100, 300 + 50 * i, 40, 40, i == 1 ? Red : Color.White);
        }
        return scene;
    }
}
