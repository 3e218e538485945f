using SkiaSharp;

namespace Desktop.Drawing;

/// <summary>Premultiplied RGBA pixels in native memory, top row first.</summary>
public sealed class Raster(PixelSize size) : IDisposable
{
    readonly SKBitmap bitmap = new(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public PixelSize Size => size;

    public Span<byte> Pixels => bitmap.GetPixelSpan();

    public SKCanvas BeginDrawing()
    {
        var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        return canvas;
    }

    public byte[] ToPng()
    {
        using var pixels = bitmap.PeekPixels();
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
