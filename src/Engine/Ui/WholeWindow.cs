namespace Engine.Ui;

/// <summary>
/// Fills the whole window: the canvas, the margins beside a wide one and the part of a tall window below it. Its subtree is
/// drawn there too, so that what it spreads out, such as rising stars or confetti, is not cut at the canvas's edges. Its
/// parent must fill the canvas.
/// </summary>
public sealed class WholeWindow : ScreenFollower
{
    public static RectNode Create(string name) =>
        new RectNode(name).Stretched().With(new CanvasGroup { ReachesWindowEdges = true }, new WholeWindow());

    protected override void Follow(Screen screen)
    {
        var (viewport, window) = (screen.Viewport, screen.WindowSize);
        RectNode.SetInsets(new Insets(
            -viewport.Min.X / screen.Scale,
            -viewport.Min.Y / screen.Scale,
            -(window.X - viewport.Max.X) / screen.Scale,
            -(window.Y - viewport.Max.Y) / screen.Scale));
    }
}
