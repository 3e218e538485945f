using System.Buffers;

namespace Desktop.Drawing;

/// <summary>Which part of an outlined letter a glyph picture holds: each is drawn for every letter before the next.</summary>
enum GlyphLayer { Outline, Fill }

/// <summary>One layer of one letter, placed in a picture of its own.</summary>
/// <param name="Left">Where the letter starts in the picture, in pixels: a whole number of them and a quarter step.</param>
/// <param name="Baseline">From the picture's top, in the text's units.</param>
/// <param name="Height">The picture's height in the text's units.</param>
/// <param name="Scale">Pixels to one of the text's units.</param>
readonly record struct Glyph(TextStyle Style, float Size, char Character, Color Color, GlyphLayer Layer, float Left,
    float Baseline, float Height, float Scale);

/// <summary>The picture of a <see cref="Glyph"/>, one object for each, which the texture cache keeps.</summary>
sealed class GlyphPicture(Glyph glyph)
{
    public Glyph Glyph => glyph;
}

/// <summary>
/// Takes short counters apart into their letters, so that a number that changes in every frame reuses the pictures of its
/// digits instead of making one of each value.
/// </summary>
sealed class CounterGlyphs
{
    // Texts of these characters only, and no longer than this, are taken apart.
    static readonly SearchValues<char> Characters = SearchValues.Create("0123456789 +-−:/.,%×x");
    const int MostLength = 12;

    // How many offsets a letter may have within its pixel.
    const int Steps = 4;

    // Far more than the counters of a sitting need; past it the pictures are named anew.
    const int Capacity = 4000;

    // The drop is drawn in the outline's colour, so letters may lay theirs in either order: the two share a picture.
    static readonly GlyphLayer[] OutlinedLayers = [GlyphLayer.Outline, GlyphLayer.Fill], PlainLayers = [GlyphLayer.Fill];

    readonly Dictionary<Glyph, GlyphPicture> pictures = [];

    /// <summary>
    /// Splits a counter into quads of its letters, layer by layer. A text that is turned, scaled against the canvas or faded
    /// stays whole, since only its letters' places, and not the looks of where they overlap, would be kept.
    /// </summary>
    public bool TrySplit(in Quad quad, float canvasScale, List<(Quad Quad, GlyphPicture Picture)> glyphs)
    {
        var (text, transform) = (quad.Text, quad.Transform);
        var scale = transform.M11;
        if (text is null || text.PlainText.Length > MostLength || text.Lines.Count != 1 || quad.Tint.A < 1
            || quad.Mask is not null || transform.M12 != 0 || transform.M21 != 0 || transform.M22 != -scale
            || MathF.Abs(scale - canvasScale) > canvasScale * 1e-4f
            || !text.PlainText.AsSpan().ContainsAnyExcept(' ') || text.PlainText.AsSpan().ContainsAnyExcept(Characters))
            return false;

        // The letters go where the whole text's picture, which is stretched to whole pixels, would have them.
        var textLeft = MathF.Round(scale * quad.Rect.Min.X + transform.M31);
        var across = MathF.Round(quad.Rect.Width * scale) / quad.Rect.Width;
        var style = text.Style;
        var metrics = style.Font.Metrics;
        var pad = (int)MathF.Ceiling(((style.Outline + style.Drop) * text.Size + 2) * scale);
        var height = text.Bounds.Height;
        foreach (var layer in style.Outline > 0 || style.Drop > 0 ? OutlinedLayers : PlainLayers)
        {
            // By index, since the runs are only known as a read-only list, whose enumerator would be allocated.
            for (var i = 0; i < text.Runs.Count; i++)
            {
                var run = text.Runs[i];
                var x = run.Origin.X;
                foreach (var character in run.Text)
                {
                    var advance = metrics.Advance(character) * text.Size;
                    if (character != ' ')
                    {
                        // The letter's pixel, and where it falls within it.
                        var origin = textLeft + across * x;
                        var whole = MathF.Floor(origin);
                        var step = MathF.Round((origin - whole) * Steps) / Steps;
                        var width = 2 * pad + (int)MathF.Ceiling(advance * across) + 1;
                        var left = (whole - pad - transform.M31) / scale;
                        var letter = quad with { Text = null, Rect = new Rect(left, quad.Rect.Min.Y, width / scale, quad.Rect.Height) };
                        glyphs.Add((letter, PictureOf(new Glyph(style, text.Size, character, run.Color, layer, pad + step,
                            run.Origin.Y, height, across))));
                    }
                    x += advance;
                }
            }
        }
        return true;
    }

    GlyphPicture PictureOf(Glyph glyph)
    {
        if (pictures.TryGetValue(glyph, out var picture))
            return picture;
        if (pictures.Count > Capacity)
            pictures.Clear();
        return pictures[glyph] = new GlyphPicture(glyph);
    }
}
