using Raylib_cs;

namespace Desktop.Drawing;

/// <summary>Cuts a surface into its nine slices and its filled part, and hands the pieces to the batch.</summary>
/// <param name="plain">Where a surface with no texture of its own takes its white from.</param>
readonly ref struct SurfacePainter(ref readonly Surface surface, FillMethod fill, float amount, (uint Texture, Vector2 Texel) plain)
{
    // A rectangle that has been cut twice.
    const int MostCorners = 6;

    // A picture that shows no farther from its middle than this, in shares of its half size, is painted on an octagon, as
    // one of at least so many pixels: on smaller ones the octagon's corners would cost more than its pixels save.
    const float MostRoundReach = 1.2f;
    const float LeastRoundPixels = 128 * 128;

    // The octagon, and what is left of it once cut by the four sides of a rectangle.
    const int OctagonCorners = 8, MostRoundCorners = OctagonCorners + 4;

    readonly ref readonly Surface surface = ref surface;

    public void Paint(Color tint)
    {
        Rlgl.SetTexture(surface.Texture?.Id ?? plain.Texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(
            Color.ToByte(tint.R * tint.A), Color.ToByte(tint.G * tint.A), Color.ToByte(tint.B * tint.A), Color.ToByte(tint.A));

        var (size, borders, source) = (surface.Size, surface.Borders, surface.SourceBorders);
        if (source != default)
        {
            ReadOnlySpan<Vector2> cuts =
                [default, new(borders.Left, borders.Top), size - new Vector2(borders.Right, borders.Bottom), size];
            ReadOnlySpan<Vector2> sourceCuts =
                [default, new(source.Left, source.Top), new(1 - source.Right, 1 - source.Bottom), Vector2.One];
            for (var i = 0; i < 9; i++)
                PaintPatch(Cell(cuts, i % 3, i / 3), Cell(sourceCuts, i % 3, i / 3));
        }
        else
        {
            // A turned picture takes its clear margin along, to fade out across its edge.
            var margin = surface is { IsTurned: true, Texture: { } texture } ? Vector2.One / texture.Size.ToVector() : default;
            var whole = Rect.Between(-margin, Vector2.One + margin);
            var patch = new Rect(whole.Min * size, whole.Size * size);
            if (fill == FillMethod.None && surface.Texture is { Reach: < MostRoundReach } round
                && size.X * size.Y >= LeastRoundPixels)
                PaintRound(patch, whole, round.Reach);
            else
                PaintPatch(patch, whole);
        }
        Rlgl.End();
    }

    /// <summary>
    /// Paints a picture that shows only about its middle, as a glow or rays do, on the octagon around the ellipse that holds
    /// what of it shows, cut to the patch: the corners outside it are clear, and cost a sixth of its pixels.
    /// </summary>
    void PaintRound(Rect patch, Rect source, float reach)
    {
        Span<Vector2> octagon = stackalloc Vector2[OctagonCorners];
        var (middle, half) = (surface.Size / 2, surface.Size / 2 * reach / MathF.Cos(MathF.PI / OctagonCorners));
        for (var i = 0; i < OctagonCorners; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI / OctagonCorners * (2 * i + 1));
            octagon[i] = middle + half * new Vector2(cos, sin);
        }
        Span<Vector2> one = stackalloc Vector2[MostRoundCorners], other = stackalloc Vector2[MostRoundCorners];
        ReadOnlySpan<Vector2> cut = Keep(octagon, patch.Min, Vector2.UnitX, one);
        cut = Keep(cut, patch.Min, Vector2.UnitY, other);
        cut = Keep(cut, patch.Max, -Vector2.UnitX, one);
        cut = Keep(cut, patch.Max, -Vector2.UnitY, other);
        PaintPolygon(cut, patch, source);
    }

    static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        Rect.Between(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));

    void PaintPatch(Rect patch, Rect source)
    {
        if (patch.IsEmpty)
            return;
        ReadOnlySpan<Vector2> corners = [patch.Min, new(patch.Min.X, patch.Max.Y), patch.Max, new(patch.Max.X, patch.Min.Y)];
        Span<Vector2> cut = stackalloc Vector2[MostCorners];
        var size = surface.Size;
        switch (fill)
        {
            case FillMethod.LeftToRight:
                PaintPolygon(Keep(corners, size * amount, -Vector2.UnitX, cut), patch, source);
                break;
            case FillMethod.BottomToTop:
                PaintPolygon(Keep(corners, size * (1 - amount), Vector2.UnitY, cut), patch, source);
                break;
            case FillMethod.Radial:
                // Each half on its own, because a sweep of more than half a turn is not convex.
                Span<Vector2> half = stackalloc Vector2[MostCorners];
                var (sin, cos) = MathF.SinCos(amount * MathF.Tau);
                var behindHand = -new Vector2(cos, sin);
                var right = Keep(corners, size / 2, Vector2.UnitX, half);
                PaintPolygon(amount < 0.5f ? Keep(right, size / 2, behindHand, cut) : right, patch, source);
                if (amount > 0.5f)
                    PaintPolygon(Keep(Keep(corners, size / 2, -Vector2.UnitX, half), size / 2, behindHand, cut), patch, source);
                break;
            default:
                PaintPolygon(corners, patch, source);
                break;
        }
    }

    /// <summary>The part of a convex polygon that lies on one side of a line through a point.</summary>
    static ReadOnlySpan<Vector2> Keep(ReadOnlySpan<Vector2> polygon, Vector2 point, Vector2 side, Span<Vector2> kept)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (fromDepth, toDepth) = (Vector2.Dot(from - point, side), Vector2.Dot(to - point, side));
            if (fromDepth >= 0)
                kept[count++] = from;
            if (fromDepth * toDepth < 0)
                kept[count++] = Vector2.Lerp(from, to, fromDepth / (fromDepth - toDepth));
        }
        return kept[..count];
    }

    void PaintPolygon(ReadOnlySpan<Vector2> polygon, Rect patch, Rect source)
    {
        // A fan of quads, the last of which may have a doubled corner.
        for (var first = 1; first + 1 < polygon.Length; first += 2)
        {
            foreach (var index in (ReadOnlySpan<int>)[0, first, first + 1, Math.Min(first + 2, polygon.Length - 1)])
            {
                var point = polygon[index];
                var texel = surface.Texture?.Coordinates(source.Min + (point - patch.Min) / patch.Size * source.Size) ?? plain.Texel;
                var pixel = Vector2.Transform(point, surface.ToWindow);
                Rlgl.TexCoord2f(texel.X, texel.Y);
                Rlgl.Vertex2f(pixel.X, pixel.Y);
            }
        }
    }
}
