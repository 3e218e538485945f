namespace Nembra.Utils;

/// <summary>What lies under a point. Unlike <see cref="Camera.Raycast"/>, these see through the UI.</summary>
public static class TouchUtils
{
    static Camera Camera => Host.Current.Camera;

    public static Node? FindFirstAt(Vector2 screenPoint) => FindAllAt(screenPoint).FirstOrDefault();

    public static List<Node> FindAllAt(Vector2 screenPoint) => FindAllAt(Camera.ScreenToWorld(screenPoint));

    public static List<Node> FindAllAt(Vector3 worldPoint) => [.. Camera.Overlap(worldPoint).Select(hit => hit.Node)];

    /// <summary>The components of the objects that are hit, or of their parents.</summary>
    public static List<T> FindComponentsAt<T>(Vector2 screenPoint) where T : class =>
        [.. FindAllAt(screenPoint).Select(node => node.GetInParents<T>()).OfType<T>().Distinct()];

    public static List<T> FindUiComponentsAt<T>(Vector2 screenPoint) where T : class =>
        [.. Host.Current.Pointer.HitTestAll(screenPoint).Select(graphic => graphic.Node.Get<T>()).OfType<T>()];
}
