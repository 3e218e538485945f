/*
 * A size in whole pixels, read from text by Parse or rounded from a vector by Nearest, and turned
 * back by ToString and ToVector.
 */
using System.Globalization;

namespace Desktop;

public readonly record struct PixelSize(int Width, int Height)
{
    /// <summary>Reads "540x960".</summary>
    public static PixelSize? Parse(string text) =>
        text.Split('x', 'X') is [var width, var height] && Number(width) is { } w && Number(height) is { } h ? new(w, h) : null;

    /// <summary>
    /// Halves round to the even number, so 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    public static PixelSize Nearest(Vector2 size) => new((int)MathF.Round(size.X), (int)MathF.Round(size.Y));

    public Vector2 ToVector() => new(Width, Height);

    public override string ToString() => $"{Width}x{Height}";

    /// <summary>
    /// NumberStyles.None takes digits alone, so "-5x10" and "5 x10" give null.
    /// </summary>
    static int? Number(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : null;
}
