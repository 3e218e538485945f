/*
 * Blends, at a point, the dot products with hashed unit gradients at the four corners of its grid
 * cell; on a corner itself the result is 0.5.
 */
namespace RavoltGames.Tools;

/// <summary>Two-dimensional gradient noise: a smooth, repeatable value from 0 to 1.</summary>
static class SmoothNoise
{
    public static float At(float x, float y)
    {
        var (left, bottom) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var across = Fade(x - left);
        // The blend lies within half the root of 2 either side of 0, so this brings it to 0 to 1.
        return 0.5f + float.Lerp(Row(bottom), Row(bottom + 1), Fade(y - bottom)) / MathF.Sqrt(2);

        float Row(int row) => float.Lerp(Corner(left, row), Corner(left + 1, row), across);

        float Corner(int column, int row) => Vector2.Dot(Gradient(column, row), new(x - column, y - row));
    }

    static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    static Vector2 Gradient(int column, int row)
    {
        var hash = (uint)column * 0x9E3779B1 ^ (uint)row * 0x85EBCA77;
        hash = (hash ^ hash >> 15) * 0xC2B2AE3D;
        var (sin, cos) = MathF.SinCos((hash >> 16) * MathF.Tau / 0x10000);
        return new(cos, sin);
    }
}
