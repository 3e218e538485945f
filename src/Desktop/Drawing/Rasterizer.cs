using SkiaSharp;

namespace Desktop.Drawing;

/// <summary>Turns sprites and texts into pixels. It needs no window, and any thread may call it.</summary>
public sealed class Rasterizer(Resources resources)
{
    // A backdrop takes one core several frames, so a large picture is drawn in bands, side by side.
    const int PixelsPerBand = 32_000, MostBands = 16;

    readonly SvgPictures svgs = new(resources);

    static Rasterizer() => NativeHeap.Configure();

    /// <param name="picture">A <see cref="Sprite"/> or a <see cref="TextLayout"/>.</param>
    /// <param name="size">What the picture is stretched to.</param>
    /// <param name="margin">Clear pixels added on every side.</param>
    /// <param name="inBands">False draws it on this thread alone, as what no frame waits for may be.</param>
    public Raster Draw(object picture, PixelSize size, int margin = 0, bool inBands = true)
    {
        var raster = new Raster(new PixelSize(size.Width + 2 * margin, size.Height + 2 * margin));
        var area = SKRect.Create(size.Width, size.Height);
        var bands = inBands && picture is Sprite { Png: null }
            ? Math.Clamp(size.Width * size.Height / PixelsPerBand, 1, MostBands) : 1;

        // The first band goes alone, so that a malformed picture fails here, once.
        DrawBand(0);
        if (bands > 1)
            Parallel.For(1, bands, DrawBand);
        return raster;

        void DrawBand(int band)
        {
            using var canvas = raster.BeginDrawing(raster.Height * band / bands, raster.Height * (band + 1) / bands);
            canvas.Translate(margin, margin);
            canvas.ClipRect(area);
            if (picture is TextLayout text)
                DrawText(canvas, text, area);
            if (picture is GlyphPicture glyph)
                DrawGlyph(canvas, glyph.Glyph, area);
            for (var layer = picture as Sprite; layer is not null; layer = layer.Overlay)
                DrawLayer(canvas, layer, area);
        }
    }

    /// <summary>Parses the art ahead of its first use. What is malformed is reported when it is drawn.</summary>
    public void Preload(string folder, CancellationToken cancellation)
    {
        var root = resources.FileOf(folder, "/");
        foreach (var file in Directory.EnumerateFiles(root, "*" + Sprite.Extension, SearchOption.AllDirectories))
        {
            if (cancellation.IsCancellationRequested)
                return;
            try
            {
                svgs.Get($"{folder}/{file[root.Length..^Sprite.Extension.Length].Replace('\\', '/')}", ink: null);
            }
            catch (ResourceException)
            {
            }
        }
    }

    void DrawLayer(SKCanvas canvas, Sprite sprite, SKRect area)
    {
        if (sprite.Png is not null)
        {
            using var image = SKImage.FromEncodedData(sprite.Png)
                ?? throw new ResourceException($"'{sprite.Path}' is not a PNG.");
            canvas.DrawImage(image, area, Raster.Smooth);
            return;
        }

        var picture = svgs.Get(sprite.Path, sprite.Ink);
        canvas.DrawPicture(picture,
            SKMatrix.CreateScale(area.Width / picture.CullRect.Width, area.Height / picture.CullRect.Height));
    }

    SKTypeface TypefaceOf(TextStyle style) => resources.Load(style.Font.Path, Font.Extension,
        static file => SKTypeface.FromFile(file) ?? throw new FormatException("It is not a font."));

    // Unhinted and unrounded, so that the letters lie exactly where the engine measured them.
    static SKFont FontOf(SKTypeface typeface, float size) =>
        new(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    /// <summary>Draws one layer of a letter as <see cref="DrawText"/> draws it, with the letter's own colours.</summary>
    void DrawGlyph(SKCanvas canvas, Glyph glyph, SKRect area)
    {
        var style = glyph.Style;
        using var font = FontOf(TypefaceOf(style), glyph.Size);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Scale(glyph.Scale, area.Height / glyph.Height);
        if (glyph.Layer == GlyphLayer.Fill)
        {
            Draw(glyph.Color, 0);
            return;
        }
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, 2 * style.Outline * glyph.Size);
        if (style.Drop > 0)
            Draw(style.OutlineColor, style.Drop * glyph.Size);
        Draw(style.OutlineColor, 0);

        void Draw(Color color, float drop)
        {
            var (r, g, b, a) = color;
            paint.ColorF = new SKColorF(r, g, b, a);
            canvas.DrawText($"{glyph.Character}", glyph.Left / glyph.Scale, glyph.Baseline + drop, SKTextAlign.Left, font, paint);
        }
    }

    void DrawText(SKCanvas canvas, TextLayout text, SKRect area)
    {
        var style = text.Style;
        using var font = FontOf(TypefaceOf(style), text.Size);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Scale(area.Width / text.Bounds.Width, area.Height / text.Bounds.Height);

        if (style.Outline > 0 || style.Drop > 0)
        {
            paint.Style = SKPaintStyle.StrokeAndFill;
            paint.StrokeWidth = 2 * style.Outline * text.Size;
            if (style.Drop > 0)
                DrawRuns(style.OutlineColor, style.Drop * text.Size);
            DrawRuns(style.OutlineColor, 0);
        }
        paint.Style = SKPaintStyle.Fill;
        DrawRuns(null, 0);

        void DrawRuns(Color? color, float drop)
        {
            foreach (var run in text.Runs)
            {
                var (r, g, b, a) = color ?? run.Color;
                paint.ColorF = new SKColorF(r, g, b, a);
                canvas.DrawText(run.Text, run.Origin.X, run.Origin.Y + drop, SKTextAlign.Left, font, paint);
            }
        }
    }
}
