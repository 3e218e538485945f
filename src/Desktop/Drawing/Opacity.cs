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

    /// <summary>
    /// How far from its middle the picture shows, as a share of its half width and half height, its clear margin left out:
    /// the ellipse of that size about its middle holds every texel that is not clear, with a texel to spare for the smoothing
    /// between texels. One for a disc that fills the picture; more where it shows towards the corners, up to about the square
    /// root of two where it fills them.
    /// </summary>
    public static float Reach(Raster raster, int margin)
    {
        var (width, height) = (raster.Width, raster.Height);
        var half = new Vector2(width - 2 * margin, height - 2 * margin) / 2;
        if (half.X <= 0 || half.Y <= 0)
            return float.PositiveInfinity;
        ReadOnlySpan<byte> pixels = raster.Pixels;
        var middle = new Vector2(width, height) / 2;
        var farthest = 0f;
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(4 * y * width, 4 * width);
            var left = 0;
            while (left < width && row[4 * left + 3] == 0)
                left++;
            if (left == width)
                continue;
            var right = width - 1;
            while (row[4 * right + 3] == 0)
                right--;
            // Along a row the farthest of what shows lies at one of its ends.
            farthest = Math.Max(farthest, Math.Max(Farthest(left, y), Farthest(right, y)));
        }
        return MathF.Sqrt(farthest);

        // The farthest corner of a texel and the texel around it that its smoothing reaches, in squared shares of the half.
        float Farthest(int x, int y)
        {
            var across = Math.Max(Math.Abs(x - 1 - middle.X), Math.Abs(x + 2 - middle.X)) / half.X;
            var down = Math.Max(Math.Abs(y - 1 - middle.Y), Math.Abs(y + 2 - middle.Y)) / half.Y;
            return across * across + down * down;
        }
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
