namespace Nembra.Utils.Extensions;

/// <summary>Conversions between world points, screen pixels and canvas pixels.</summary>
public static class CameraExtensions
{
    const float NearestZoomDistance = 0.00001f;

    static Camera Camera => Host.Current.Camera;

    public static Vector2 ToScreenPoint(this Vector3 worldPoint) => Camera.WorldToScreen(worldPoint);

    public static Vector2 GetScreenPosition(this ISceneItem item) => item.Node.Position.ToScreenPoint();

    /// <summary>In the item's own space, measured from its pivot.</summary>
    public static Vector2 ScreenPointToLocalPoint(this ISceneItem item, Vector2 screenPoint) =>
        item.Node.ToLocal(Camera.ScreenToWorld(screenPoint));

    /// <summary>In the rectangle's own space, measured from its bottom left corner.</summary>
    public static Vector2 ScreenPointToRectPoint(this RectNode rect, Vector2 screenPoint) =>
        rect.ScreenPointToLocalPoint(screenPoint) - rect.Rect.Min;

    /// <summary>In canvas pixels, measured from the canvas's centre.</summary>
    public static Vector2 CanvasPoint(this Vector3 worldPoint) => worldPoint.Flat() * Canvas.PixelsPerUnit;

    public static Vector3 ZoomToCamera(this Vector3 point, float length)
    {
        var toCamera = Camera.Position - point;
        return toCamera.Length() < NearestZoomDistance ? point : point + Vector3.Normalize(toCamera) * length;
    }
}
