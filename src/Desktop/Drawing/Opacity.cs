namespace Desktop.Drawing;

/// <summary>Where a picture hides wholly what lies beneath it.</summary>
static class Opacity
{
    /// <summary>
    /// A rectangle about the picture's middle that is opaque throughout, as fractions of the picture: as wide as the opaque
    /// run through its middle row, and as high as the rows above and below stay opaque over that width. Empty if its middle
    /// shows through.
    /// </summary>
    public static Rect OpaqueMiddle(Raster raster)
    {
        var (width, height) = (raster.Width, raster.Height);
        ReadOnlySpan<byte> pixels = raster.Pixels;
        var (middleX, middleY) = (width / 2, height / 2);
        if (width == 0 || height == 0 || !IsOpaque(pixels, width, middleX, middleY))
            return default;
        var (left, right) = (middleX, middleX + 1);
        while (left > 0 && IsOpaque(pixels, width, left - 1, middleY))
            left--;
        while (right < width && IsOpaque(pixels, width, right, middleY))
            right++;
        var (top, bottom) = (middleY, middleY + 1);
        while (top > 0 && IsRowOpaque(pixels, width, top - 1, left, right))
            top--;
        while (bottom < height && IsRowOpaque(pixels, width, bottom, left, right))
            bottom++;
        var size = new Vector2(width, height);
        return Rect.Between(new Vector2(left, top) / size, new Vector2(right, bottom) / size);
    }

    static bool IsRowOpaque(ReadOnlySpan<byte> pixels, int width, int row, int left, int right)
    {
        for (var x = left; x < right; x++)
        {
            if (!IsOpaque(pixels, width, x, row))
                return false;
        }
        return true;
    }

    static bool IsOpaque(ReadOnlySpan<byte> pixels, int width, int x, int y) => pixels[4 * (y * width + x) + 3] == byte.MaxValue;
}
