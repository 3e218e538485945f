/*
 * Vector helpers for random ranges, circle geometry, rounding and flattening.
 */
namespace Nembra.Utils.Extensions;

public static class VectorExtensions
{
    public static float FromRange(this Vector2 range) => Host.Current.Random.Range(range.X, range.Y);

    /// <summary>The centre of the circle through three points.</summary>
    public static Vector3 Circumcenter(Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        // The points must not lie on one line, as the normal is then zero and the division gives
        // no finite centre. For (0,0,0), (2,0,0) and (0,2,0) the offset is (32,32,0), divided by 2
        // * 16, giving (1,1,0).
        var normal = Vector3.Cross(ab, ac);
        var offset = Vector3.Cross(normal, ab) * ac.LengthSquared() + Vector3.Cross(ac, normal) * ab.LengthSquared();
        return a + offset / (2 * normal.LengthSquared());
    }

    /// <summary>Halves go to the even multiple.</summary>
    public static Vector3 Round(this Vector3 vector, float step) => Vector3.Round(vector / step) * step;

    public static Vector3 RoundToIntValues(this Vector3 vector) => Vector3.Round(vector);

    public static Vector3 WithZeroHeight(this Vector3 vector) => vector with { Y = 0 };
}
