namespace Tests;

/// <summary>The pointer, for tests of a host that has no whole game in it. Points are screen pixels.</summary>
public static class Gestures
{
    /// <summary>Presses, moves through the further points one frame apart, and lets go.</summary>
    public static void Drag(this HeadlessHost host, Vector2 from, params Vector2[] through)
    {
        host.Pointer.FeedMove(from);
        host.Pointer.FeedButton(isDown: true);
        host.Step();
        foreach (var point in through)
        {
            host.Pointer.FeedMove(point);
            host.Step();
        }

        host.Pointer.FeedButton(isDown: false);
        host.Step();
    }

    public static void Click(this HeadlessHost host, ISceneItem item) =>
        host.Drag(host.Camera.WorldToScreen(item.Rect().WorldBounds.Center));
}
