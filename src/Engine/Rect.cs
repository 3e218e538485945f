/*
 * Gives the engine its plane geometry: rectangles, side insets, and ground boxes that wrap a
 * rectangle. Intersection and union both go through Between, which accepts corners in the wrong
 * order and then yields a size that is not positive; IsEmpty reads that as nothing, and Overlaps
 * depends on it. Bounds does its sums in two dimensions and turns three-dimensional only through
 * OnGround.
 */
namespace Engine;

/// <summary>An axis-aligned rectangle, given by its lowest corner and its size.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height) : this(new Vector2(x, y), new Vector2(width, height)) { }

    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2;
    public float Width => Size.X;
    public float Height => Size.Y;
    public bool IsEmpty => Size.X <= 0 || Size.Y <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>
    /// The low edges count and the high ones do not, so two rectangles that share an edge never
    /// both claim a point on it.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X < Max.X && point.Y < Max.Y;

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    /// <summary>
    /// Rectangles that lie apart give a negative size: 0 to 2 and 5 to 6 along x give a Min of 5
    /// and a Width of -3.
    /// </summary>
    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>
    /// An empty rectangle is not skipped: its corners still stretch the result.
    /// </summary>
    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Grow(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2 * margin));

    /// <summary>The smallest axis-aligned rectangle that holds this one after the transform.</summary>
    public Rect Transform(in Matrix3x2 matrix) => Around(
        Vector2.Transform(Center, matrix),
        new Vector2(
            MathF.Abs(matrix.M11 * Width) + MathF.Abs(matrix.M21 * Height),
            MathF.Abs(matrix.M12 * Width) + MathF.Abs(matrix.M22 * Height)));
}

/// <summary>A distance inward from each side of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all) : this(all, all, all, all) { }

    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static Insets operator *(Insets a, float scale) => new(a.Left * scale, a.Top * scale, a.Right * scale, a.Bottom * scale);
}

/// <summary>An axis-aligned box in the world. Everything lies in the x–z plane, so it has no height.</summary>
public readonly record struct Bounds(Rect Ground)
{
    public Vector3 Center => Ground.Center.OnGround();
    public Vector3 Size => Ground.Size.OnGround();
    public Vector3 Min => Ground.Min.OnGround();
    public Vector3 Max => Ground.Max.OnGround();

    public Bounds Encapsulate(Bounds other) => new(Ground.Union(other.Ground));
}

public static class GroundPlane
{
    public static Vector3 OnGround(this Vector2 point) => new(point.X, 0, point.Y);

    /// <summary>
    /// Drops the height, so OnGround gets the point back only if it lay at y = 0.
    /// </summary>
    public static Vector2 Flat(this Vector3 point) => new(point.X, point.Z);
}
