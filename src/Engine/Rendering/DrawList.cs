/*
 * Turns the host's active graphics into quads in drawing order. The scene walk places and sorts
 * the graphics; each then emits its own quads into the drawn list or the foreseen one. A graphic
 * that bleeds has its first quad refitted to the window, with mirrored copies beside it if needed.
 * Both lists are reused, so a span from one build must not be read after the next has begun.
 */
using System.Runtime.InteropServices;

namespace Engine.Rendering;

sealed class DrawList(Host host)
{
    readonly SceneWalk walk = new(host);
    readonly List<Quad> drawn = [];
    readonly List<Quad> foreseen = [];

    /// <summary>The quads of what a group holds back for now, to be made ahead, from the last build.</summary>
    public ReadOnlySpan<Quad> Foreseen => CollectionsMarshal.AsSpan(foreseen);

    public ReadOnlySpan<Quad> Build()
    {
        drawn.Clear();
        foreseen.Clear();
        walk.Run();
        for (var i = 0; i < walk.Count; i++)
            Emit(in walk[i], walk[i].IsForeseen ? foreseen : drawn);
        return CollectionsMarshal.AsSpan(drawn);
    }

    void Emit(in PlacedGraphic placed, List<Quad> quads)
    {
        var graphic = placed.Graphic;
        var alpha = Math.Min(1, graphic.Alpha * placed.Alpha);
        // A foreseen graphic gets past the alpha test because the walk leaves its hidden group's
        // alpha out of the product. A flattened transform does not stop a bleeding one, as
        // CoverWindow replaces it.
        if (alpha <= 0 || placed.Clip.IsEmpty || (!graphic.Bleeds && placed.ToWindow.GetDeterminant() == 0))
            return;

        var first = quads.Count;
        var quad = new Quad { Transform = placed.ToWindow, Tint = graphic.Color.WithAlpha(alpha), Clip = placed.Clip, Mask = placed.Mask };
        graphic.Emit(ref quad, quads);
        if (graphic.Bleeds && quads.Count > first)
            CoverWindow(ref CollectionsMarshal.AsSpan(quads)[first], graphic.BleedAnchor, graphic.BleedsSideways, quads);
    }

    // Keeps the picture's shape and crops what does not fit, around the anchor.
    void CoverWindow(ref Quad quad, Vector2 anchor, bool sideways, List<Quad> quads)
    {
        var window = host.Screen.WindowSize;
        var size = quad.Sprite is null || quad.Rect.IsEmpty ? window : quad.Rect.Size;
        var isWide = window.X / size.X > window.Y / size.Y;
        var scale = sideways && isWide ? window.Y / size.Y : Math.Max(window.X / size.X, window.Y / size.Y);
        quad.Rect = Rect.Around(Vector2.Zero, size);
        // With anchor (0.5, 1), a 100 by 100 sprite in a 1000 by 500 window is scaled by 10 and
        // centred on (500, 0), so its bottom edge meets the window's and its upper half is
        // cropped.
        var middle = anchor * window - (anchor - new Vector2(0.5f)) * size * scale;
        quad.Transform = Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(middle);
        // Adding may move the list's storage and leave the ref behind, so the quad is finished
        // first and passed by value.
        if (sideways && isWide)
            AddBeside(quad, size.X * scale, (window.X - size.X * scale) / 2, quads);
    }

    // Mirrored copies overlap by this many window pixels, so that their soft edges do not meet over nothing and leave a seam.
    const float Overlap = 2;

    static void AddBeside(Quad middle, float width, float margin, List<Quad> quads)
    {
        var spacing = width - Overlap;
        var copies = (int)MathF.Ceiling(margin / spacing);
        for (var step = 1; step <= copies; step++)
        {
            var mirror = step % 2 == 0 ? 1 : -1;
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                var copy = middle;
                // The mirroring comes first, about the picture's own centre, and the shift last,
                // in window pixels.
                copy.Transform = Matrix3x2.CreateScale(mirror, 1) * middle.Transform
                    * Matrix3x2.CreateTranslation(side * step * spacing, 0);
                quads.Add(copy);
            }
        }
    }
}
