using System.Runtime.InteropServices;

namespace Desktop.Drawing;

/// <summary>
/// What opaque pictures hide of what lies beneath them: a board under a window's panel, or the scenery behind a backdrop
/// within the part of the window being drawn. What is hidden is neither drawn nor compared with what is shown, so that its
/// changes cost nothing.
/// </summary>
sealed class Covers
{
    // What an opaque picture hides is looked for under a few of the largest ones, of at least this many pixels.
    const int MostCovers = 4;
    const float LeastCover = 64 * 64;

    // What the opaque pictures laid so far hide, from the top of the order down.
    readonly Rect[] covers = new Rect[MostCovers];

    // What is laid but hidden in the part of the window being drawn, by the index of what is laid.
    bool[] hidden = [];

    /// <summary>Leaves out what lies wholly under an opaque picture laid after it, keeping the order of the rest.</summary>
    public void LeaveOut(List<Laid> laid, ReadOnlySpan<Quad> quads)
    {
        var items = CollectionsMarshal.AsSpan(laid);
        var (count, kept) = (0, items.Length);
        for (var i = items.Length - 1; i >= 0; i--)
        {
            var item = items[i];
            if (IsCovered(item.Bounds, count))
                continue;
            items[--kept] = item;
            Keep(CoverOf(item, quads[item.Quad]), ref count);
        }
        if (kept == 0)
            return;
        items[kept..].CopyTo(items);
        CollectionsMarshal.SetCount(laid, items.Length - kept);
    }

    /// <summary>
    /// Finds what an opaque picture above hides within a part of the window, as a backdrop hides the scenery behind it where
    /// neither ends in that part: drawing it there would cost a layer of pixels that no one sees.
    /// </summary>
    /// <returns>Whether each of what is laid is hidden there, by its index; those outside the range are not told.</returns>
    public ReadOnlySpan<bool> Hidden(ReadOnlySpan<Laid> items, ReadOnlySpan<Quad> quads, Rect region, int from, int to)
    {
        if (hidden.Length < items.Length)
            hidden = new bool[2 * items.Length];
        var count = 0;
        for (var i = to - 1; i >= from; i--)
        {
            var part = items[i].Bounds.Intersect(region);
            hidden[i] = part.IsEmpty || IsCovered(part, count);
            if (!hidden[i])
                Keep(CoverOf(items[i], quads[items[i].Quad]).Intersect(region), ref count);
        }
        return hidden;
    }

    /// <summary>
    /// Keeps an opaque picture's cover among those that hide what lies below, in the place of the smallest once they are full;
    /// one too small to hide much is not worth the test.
    /// </summary>
    void Keep(Rect cover, ref int count)
    {
        var area = cover.Width * cover.Height;
        if (cover.IsEmpty || area < LeastCover)
            return;
        if (count < MostCovers)
        {
            covers[count++] = cover;
            return;
        }
        var smallest = 0;
        for (var k = 1; k < count; k++)
        {
            if (covers[k].Width * covers[k].Height < covers[smallest].Width * covers[smallest].Height)
                smallest = k;
        }
        if (covers[smallest].Width * covers[smallest].Height < area)
            covers[smallest] = cover;
    }

    bool IsCovered(Rect bounds, int count)
    {
        for (var k = 0; k < count; k++)
        {
            if (bounds.Min.X >= covers[k].Min.X && bounds.Min.Y >= covers[k].Min.Y && bounds.Max.X <= covers[k].Max.X
                && bounds.Max.Y <= covers[k].Max.Y)
                return true;
        }
        return false;
    }

    /// <summary>
    /// The pixels that a quad is sure to paint over whole, in the window: those of an untouched plain colour or of the opaque
    /// middle of its picture, short of the pixel at its edge that it may cover only in part.
    /// </summary>
    static Rect CoverOf(in Laid item, in Quad quad)
    {
        if (quad.Tint.A < 1 || quad.Fill != FillMethod.None || quad.Mask is not null || item.Surface.IsTurned)
            return default;
        var surface = item.Surface;
        var inside = new Rect(Vector2.Zero, surface.Size);
        if (surface.Texture is { } texture)
        {
            if (!texture.IsMade || texture.Id == 0)
                return default;
            var (opaque, fractions, borders) = (texture.Opaque, surface.SourceBorders, surface.Borders);
            inside = Rect.Between(
                new Vector2(Place(opaque.Min.X, fractions.Left, fractions.Right, borders.Left, borders.Right, surface.Size.X),
                    Place(opaque.Min.Y, fractions.Top, fractions.Bottom, borders.Top, borders.Bottom, surface.Size.Y)),
                new Vector2(Place(opaque.Max.X, fractions.Left, fractions.Right, borders.Left, borders.Right, surface.Size.X),
                    Place(opaque.Max.Y, fractions.Top, fractions.Bottom, borders.Top, borders.Bottom, surface.Size.Y)));
        }
        return inside.Transform(surface.ToWindow).Grow(-1).Intersect(quad.Clip);

        // Where a fraction of the picture falls along one side of the surface, whose borders keep their size as the part
        // between them stretches.
        static float Place(float fraction, float low, float high, float lowPixels, float highPixels, float size) =>
            fraction <= low ? (low > 0 ? fraction / low * lowPixels : 0)
            : fraction >= 1 - high ? (high > 0 ? size - (1 - fraction) / high * highPixels : size)
            : lowPixels + (fraction - low) / (1 - low - high) * (size - lowPixels - highPixels);
    }
}
