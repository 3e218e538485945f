namespace Engine.Scenes;

/// <summary>The fixed orthographic camera. It looks down on the world's origin and sees exactly the canvas.</summary>
public sealed class Camera
{
    readonly Host host;

    internal Camera(Host host) => this.host = host;

    /// <summary>Above the origin. The view is orthographic, so the height changes nothing on the screen.</summary>
    public static Vector3 Position => new(0, 10, 0);

    public static Bounds View => new(Rect.Around(Vector2.Zero, Canvas.Size / Canvas.PixelsPerUnit));

    float PixelsPerUnit => host.Screen.Scale * Canvas.PixelsPerUnit;

    public Vector2 WorldToScreen(Vector3 point) => point.Flat() * PixelsPerUnit + host.Screen.Size / 2;

    public Vector3 ScreenToWorld(Vector2 point) => ((point - host.Screen.Size / 2) / PixelsPerUnit).OnGround();

    /// <summary>The collider under a screen point, unless the UI covers that point. Of several, the one centred nearest.</summary>
    public BoxCollider? Raycast(Vector2 screenPoint, string? layer = null) =>
        host.Pointer.HitTest(screenPoint) is null ? Overlap(ScreenToWorld(screenPoint), layer: layer).FirstOrDefault() : null;

    /// <summary>Every enabled collider within a radius of a world point, nearest centre first.</summary>
    public IEnumerable<BoxCollider> Overlap(Vector3 point, float radius = 0, string? layer = null) =>
        from collider in host.Scenes.FindAll<BoxCollider>()
        where collider.IsRunning && (layer is null || collider.Node.Layer == layer)
        let box = collider.Bounds.Ground
        where box.Grow(radius).Contains(point.Flat())
        orderby Vector2.DistanceSquared(box.Center, point.Flat())
        select collider;
}

/// <summary>A box in the x–z plane that the camera's ray casts can hit while it is enabled.</summary>
public sealed class BoxCollider : Component
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    public Bounds Bounds => new(Rect.Around(Center.Flat(), Size.Flat()).Transform(Node.LocalToWorld));
}
