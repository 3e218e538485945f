/*
 * Wraps one Skia bitmap that is drawn on, read, resized and encoded. Resample puts another bitmap
 * in its place and frees the old one, so a span from Pixels or a canvas from BeginDrawing must not
 * be used across it, nor after Dispose.
 */
using SkiaSharp;

namespace Desktop.Drawing;

/// <summary>Premultiplied RGBA pixels in native memory, top row first.</summary>
public sealed class Raster(PixelSize size) : ITexture
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    SKBitmap bitmap = new(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public int Width => bitmap.Width;

    public int Height => bitmap.Height;

    public PixelSize Size => new(Width, Height);

    public Span<byte> Pixels => bitmap.GetPixelSpan();

    public Color this[int x, int y]
    {
        get
        {
            // GetPixel divides the alpha back out, so a stored (128, 0, 0, 128) reads as full red
            // at about half alpha.
            SKColorF color = bitmap.GetPixel(x, y);
            return new Color(color.Red, color.Green, color.Blue, color.Alpha);
        }
    }

    /// <summary>Clears the rows, and draws on no others. Threads may draw side by side on different rows.</summary>
    internal SKCanvas BeginDrawing(int firstRow, int endRow)
    {
        var canvas = new SKCanvas(bitmap);
        // Clear keeps to this clip, whose end row is exclusive: bands 0 to 64 and 64 to 128 share
        // no row.
        canvas.ClipRect(new SKRect(0, firstRow, Width, endRow));
        canvas.Clear();
        return canvas;
    }

    public void Resample(int width, int height, FilterMode filterMode)
    {
        using var original = bitmap;
        bitmap = original.Resize(new SKSizeI(width, height), filterMode switch
        {
            FilterMode.Point => new(SKFilterMode.Nearest),
            FilterMode.Bilinear => new(SKFilterMode.Linear),
            _ => Smooth,
        });
    }

    public byte[] EncodePng()
    {
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        return png!.ToArray();
    }

    public unsafe byte[] Unpremultiplied()
    {
        var straight = new byte[bitmap.ByteCount];
        using var pixels = bitmap.PeekPixels();
        // Skia converts while it copies, into an array pinned for the call and laid out with the
        // bitmap's own row stride, which ByteCount already includes.
        fixed (byte* target = straight)
            pixels.ReadPixels(bitmap.Info.WithAlphaType(SKAlphaType.Unpremul), (nint)target, bitmap.RowBytes);
        return straight;
    }

    public void Dispose() => bitmap.Dispose();
}
