namespace Nembra.Utils;

/// <summary>What lies under a point. Unlike <see cref="Camera.Raycast"/>, these see through the UI.</summary>
public static class TouchUtils
{
    const float RayRadius = 0.3f;

    static Camera Camera => Host.Current.Camera;

    public static Node? FindFirstAt(Vector2 screenPoint) => FindAllAt(screenPoint).FirstOrDefault();

    public static List<Node> FindAllAt(Vector2 screenPoint) => FindAllAt(Camera.ScreenToWorld(screenPoint));

    public static List<Node> FindAllAt(Vector3 worldPoint) => [.. Camera.Overlap(worldPoint).Select(hit => hit.Node)];

    public static List<Node> FindAllAlongRay(Vector2 screenPoint) =>
        [.. Camera.Overlap(Camera.ScreenToWorld(screenPoint), RayRadius).Select(hit => hit.Node)];

    /// <summary>The world point under the screen point, if a collider of the layer is there.</summary>
    public static Vector3? FindHitPoint(Vector2 screenPoint, string? layer = null) =>
        Camera.ScreenToWorld(screenPoint) is var point && Camera.Overlap(point, layer: layer).Any() ? point : null;

    /// <summary>The components of the objects that are hit, or of their parents.</summary>
    public static List<T> FindComponentsAt<T>(Vector2 screenPoint) where T : class =>
        [.. FindAllAt(screenPoint).Select(node => node.GetInParents<T>()).OfType<T>().Distinct()];

    public static List<T> FindUiComponentsAt<T>(Vector2 screenPoint) where T : class =>
        [.. Host.Current.Pointer.HitTestAll(screenPoint).Select(graphic => graphic.Node.Get<T>()).OfType<T>()];
}
