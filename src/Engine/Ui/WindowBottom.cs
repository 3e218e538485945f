namespace Engine.Ui;

/// <summary>
/// Fills the canvas, but lies lower by the part of a tall window below the canvas, so that what is pinned to its bottom
/// keeps to the window's bottom edge as the window is resized. Its subtree is drawn, and takes presses, down to that edge.
/// In a window of the canvas's shape or a wider one it lies just where the canvas does.
/// </summary>
public sealed class WindowBottom : Component
{
    public static RectNode Create(string name) =>
        new RectNode(name).Stretched().With(new CanvasGroup { ReachesWindowBottom = true }, new WindowBottom());

    // Kept, so that a node taken out of its scene still leaves the screen it listened to.
    Screen? screen;

    protected override void OnEnable()
    {
        screen = Host.Screen;
        screen.Resized += Follow;
        Follow();
    }

    protected override void OnDisable()
    {
        if (screen is not null)
            screen.Resized -= Follow;
    }

    void Follow()
    {
        if (screen is not null)
            RectNode.AnchoredPosition = new Vector2(0, (screen.Viewport.Max.Y - screen.WindowSize.Y) / screen.Scale);
    }
}
