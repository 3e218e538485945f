using Desktop.Drawing;

namespace Tests.Desktop;

public sealed class StillLayersTests
{
    static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0);

    // Rays that turn over a waiting window's panels, frame by frame: "c" calm, "b" busy, "m" calm with the panel under the
    // rays moved a little, "M" calm with it grown over most of the window. Each frame tells how many layers the picture
    // stands for and how much of it is painted anew first: "-" none, "w" the whole, "p" a part.
    [Theory]
    [InlineData("7xc c c", "7x0- 3w 3-")]
    [InlineData("7xc c m m", "7x0- 3w 3p 3-")]
    [InlineData("7xc c b 7xc c", "7x0- 3w 0- 7x0- 3w")]
    [InlineData("7xc c M c", "7x0- 3w 0- 0-")]
    public void The_still_layers_under_turning_rays_are_pictured_after_a_few_calm_frames_and_kept_up_where_they_change(
        string frames, string expected)
    {
        var still = new StillLayers();
        var changes = new Changes { IsCalm = true };
        var told = new List<string>();
        foreach (var frame in Expand(frames))
        {
            var laid = Waiting(frame).Frame;
            var count = still.Follow(laid, (3, 3), isCalm: frame != 'b', LaidScene.Window, changes, out var paint);
            var whole = paint.Length == 1 && paint[0] == Changes.Whole(LaidScene.Window);
            told.Add($"{count}{(paint.IsEmpty ? "-" : whole ? "w" : "p")}");
        }

        Assert.Equal(Expand(expected), string.Concat(told));
    }

    /// <summary>A backdrop, a blue one beneath it, a panel, and the rays above them.</summary>
    static LaidScene Waiting(char frame) => new LaidScene()
        .Add(0, 0, 540, 960)
        .Add(0, 0, 540, 960, new Color(0, 0, 1))
        .Add(frame == 'm' ? 110 : 100, 200, frame == 'M' ? 440 : 340, frame == 'M' ? 760 : 500, Green)
        .Add(0, 150, 540, 600, Red.WithAlpha(0.5f));

    // "7xc" is seven of "c"; spaces only group.
    static string Expand(string script) => string.Concat(script.Split(' ').Select(part =>
        part.Split('x') is [var count, var each] ? string.Concat(Enumerable.Repeat(each, int.Parse(count, System.Globalization.CultureInfo.InvariantCulture))) : part));
}
