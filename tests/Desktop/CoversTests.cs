using Desktop.Drawing;

namespace Tests.Desktop;

public sealed class CoversTests
{
    static readonly Color Red = new(1, 0, 0);

    // A window's panel over the board: what lies wholly under it is left out, but not where the panel shows it through or
    // where it reaches beyond the panel's edge, nor what lies above the panel.
    [Theory]
    [InlineData(1f, 100, 100, false)]
    [InlineData(0.9f, 100, 100, true)]
    [InlineData(1f, 100, 480, true)]
    [InlineData(1f, 20, 100, true)]
    public void What_lies_wholly_under_an_opaque_picture_is_left_out(float opacity, float x, float y, bool isKept)
    {
        var scene = new LaidScene().Add(0, 0, 540, 960).Add(x, y, 60, 60, Red).Add(50, 50, 440, 460, Color.White.WithAlpha(opacity))
            .Add(200, 200, 60, 60, Red);

        new Covers().LeaveOut(scene.Laid, scene.Quads);

        Assert.Equal(isKept ? [0, 1, 2, 3] : new[] { 0, 2, 3 }, scene.Laid.Select(item => item.Quad));
    }

    // A backdrop that neither ends in a part of the window hides the scenery behind it there, and not in a part that reaches
    // beyond its edge.
    [Theory]
    [InlineData(100, 100, 200, 200, true)]
    [InlineData(0, 0, 200, 200, false)]
    public void What_an_opaque_picture_hides_within_a_part_is_not_drawn_there(float x, float y, float width, float height,
        bool isHidden)
    {
        var scene = new LaidScene().Add(0, 0, 540, 960).Add(40, 40, 460, 880).Add(200, 700, 50, 50, Red);

        var hidden = new Covers().Hidden(scene.Frame, scene.Quads, new Rect(x, y, width, height), 0, 3);

        Assert.Equal([isHidden, false, true], hidden[..3].ToArray());
    }
}
