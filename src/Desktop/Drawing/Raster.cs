using SkiaSharp;

namespace Desktop.Drawing;

/// <summary>Premultiplied RGBA pixels in native memory, top row first.</summary>
public sealed class Raster(PixelSize size) : IDisposable
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    readonly SKBitmap bitmap = new(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public PixelSize Size => size;

    public Span<byte> Pixels => bitmap.GetPixelSpan();

    public Color this[int x, int y]
    {
        get
        {
            SKColorF color = bitmap.GetPixel(x, y);
            return new Color(color.Red, color.Green, color.Blue, color.Alpha);
        }
    }

    internal SKCanvas BeginDrawing()
    {
        var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        return canvas;
    }

    public byte[] ToPng(int maxHeight = int.MaxValue)
    {
        var height = Math.Clamp(maxHeight, 1, size.Height);
        using var fitted = bitmap.Resize(new SKSizeI(Math.Max(1, size.Width * height / size.Height), height), Smooth);
        using var pixels = fitted.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        return png!.ToArray();
    }

    public unsafe byte[] Unpremultiplied()
    {
        var straight = new byte[bitmap.ByteCount];
        using var pixels = bitmap.PeekPixels();
        fixed (byte* target = straight)
            pixels.ReadPixels(bitmap.Info.WithAlphaType(SKAlphaType.Unpremul), (nint)target, bitmap.RowBytes);
        return straight;
    }

    public void Dispose() => bitmap.Dispose();
}
