using Desktop;
using Desktop.Drawing;

namespace Tests.Desktop;

/// <summary>Plain rectangles laid as a frame lays quads, for the parts of the renderer that need no window.</summary>
sealed class LaidScene
{
    public static readonly PixelSize Window = new(540, 960);
    static readonly Rect Everywhere = new(-10_000, -10_000, 20_000, 20_000);

    readonly List<Quad> quads = [];
    readonly List<Laid> laid = [];

    public ReadOnlySpan<Quad> Quads => quads.ToArray();
    public List<Laid> Laid => laid;

    /// <summary>Lays a rectangle of a colour at a place in window pixels, from the top left, on top of those laid so far.</summary>
    public LaidScene Add(float x, float y, float width, float height, Color? colour = null)
    {
        var look = new Look(colour ?? Color.White, FillMethod.None, 0, Everywhere, null);
        var quad = new Quad { Rect = new Rect(0, 0, width, height), Tint = look.Tint, Clip = Everywhere };
        var surface = new Surface(null, new Vector2(width, height), Matrix3x2.CreateTranslation(x, y), default, default);
        laid.Add(new Laid(quads.Count, surface, default, surface.Bounds, look));
        quads.Add(quad);
        return this;
    }

    public Laid[] Frame => [.. laid];
}
