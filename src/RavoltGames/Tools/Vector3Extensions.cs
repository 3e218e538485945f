/*
 * Adds small vector helpers for easing, ground mapping and projection.
 */
namespace RavoltGames.Tools;

public static class Vector3Extensions
{
    public static Vector3 CosineInterpolate(this Vector3 a, Vector3 b, float t) =>
        Vector3.Lerp(a, b, (1 - MathF.Cos(MathF.PI * Math.Clamp(t, 0, 1))) / 2);

    public static Vector3 ToXZVector3(this Vector2 v) => v.OnGround();

    /// <summary>
    /// The normal must have length 1, or the part removed is wrong in size.
    /// </summary>
    public static Vector3 ProjectOnContactPlane(this Vector3 direction, Vector3 normal) =>
        direction - normal * Vector3.Dot(direction, normal);
}
