namespace Engine.Ui;

/// <summary>
/// Fills the canvas, but lies lower by the part of a tall window below the canvas, so that what is pinned to its bottom
/// keeps to the window's bottom edge as the window is resized. Its subtree is drawn, and takes presses, down to that edge.
/// In a window of the canvas's shape or a wider one it lies just where the canvas does.
/// </summary>
public sealed class WindowBottom : ScreenFollower
{
    public static RectNode Create(string name) =>
        new RectNode(name).Stretched().With(new CanvasGroup { ReachesWindowBottom = true }, new WindowBottom());

    protected override void Follow(Screen screen) =>
        RectNode.AnchoredPosition = new Vector2(0, (screen.Viewport.Max.Y - screen.WindowSize.Y) / screen.Scale);
}
