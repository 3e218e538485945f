/*
 * Draws a whole-window node and a plain image in windows of several shapes and compares the quads.
 * They come in tree order: the spread image, the small image held by the whole-window node, then
 * the same small image placed straight on the canvas.
 */
namespace Tests.Engine.Ui;

public sealed class WholeWindowTests : IDisposable
{
    readonly BareHost bare = new();

    public void Dispose() => bare.Dispose();

    [Theory]
    [InlineData(1240, 700)]
    [InlineData(800, 900)]
    [InlineData(394, 800)]
    [InlineData(540, 960)]
    public void What_spreads_over_the_whole_window_covers_it_and_is_not_cut_at_the_canvas(int width, int height)
    {
        var window = new Rect(Vector2.Zero, new Vector2(width, height));
        bare.Host.Screen.Resize(window.Size);
        bare.Show(WholeWindow.Create("Spread").Holding(Image.Create(Color.White).Stretched(), BesideCanvas()), BesideCanvas());

        var quads = bare.Host.Draw().ToArray();
        Assert.Equal(window, Rounded(quads[0].Rect.Transform(quads[0].Transform)));
        Assert.Equal((window, window), (quads[0].Clip, quads[1].Clip));

        // Beside the canvas, only what spreads is drawn.
        Assert.Equal(bare.Host.Screen.Viewport, quads[2].Clip);
    }

    /// <summary>
    /// Its right edge ends 50 short of the canvas's left edge, so it lies wholly outside the
    /// canvas.
    /// </summary>
    static Image BesideCanvas() => Image.Create(Color.White).Sized(100).At(-Canvas.Size.X / 2 - 100, 0);

    /// <summary>
    /// Scaling leaves small float errors, which would break an exact comparison.
    /// </summary>
    static Rect Rounded(Rect rect) => Rect.Between(Vector2.Round(rect.Min), Vector2.Round(rect.Max));
}
