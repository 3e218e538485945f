namespace Engine.Rendering;

/// <summary>A component that draws. A node has at most one.</summary>
public abstract class Graphic : Component
{
    public virtual Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Presses on it go to its node's handlers, and to nothing that lies beneath.</summary>
    public bool IsRaycastTarget { get; set; }

    /// <summary>It covers the whole window, the margins beside the canvas too. For backgrounds and dimmers.</summary>
    public bool Bleeds { get; set; }

    /// <summary>
    /// The point of a bleeding picture, from its top left (0, 0) to its bottom right (1, 1), that stays on the same point of a
    /// window whose shape crops the picture: (0.5, 1) keeps its bottom edge in view, and crops a wide window from the top.
    /// </summary>
    public Vector2 BleedAnchor { get; set; } = new(0.5f, 0.5f);

    /// <summary>
    /// A bleeding picture that a window is too wide for is shown whole, as tall as the window, and carried on to either side
    /// by copies of itself, every other one mirrored so that each meets its neighbour edge to edge; else it would be zoomed
    /// until its width filled the window.
    /// </summary>
    public bool BleedsSideways { get; set; }

    public Bounds Bounds => new(LocalRect.Transform(Node.LocalToWorld));

    /// <summary>The rectangle it takes up, in its node's units.</summary>
    public abstract Rect LocalRect { get; }

    /// <summary>Adds its quads. <paramref name="quad"/> comes with the transform, tint, clip and mask filled in.</summary>
    protected internal abstract void Emit(ref Quad quad, List<Quad> quads);
}

/// <summary>A graphic that shows one sprite.</summary>
public abstract class SpriteGraphic(Sprite? sprite) : Graphic
{
    SpriteShape? shape;

    public Sprite? Sprite
    {
        get;
        set => (field, shape) = (value, null);
    } = sprite;

    /// <summary>Canvas pixels to a viewBox unit within the nine-slice borders. Zero stretches the sprite as a whole.</summary>
    public float SliceScale { get; set; } = 1;

    /// <summary>The sprite's declared shape. A missing file is logged once, and the sprite is dropped.</summary>
    protected SpriteShape? Shape
    {
        get
        {
            try
            {
                return shape ??= Sprite?.Shape;
            }
            catch (ResourceException failure)
            {
                Sprite = null;
                Log.Exception(failure);
                return null;
            }
        }
    }

    /// <summary>Puts the sprite into a quad whose rectangle is set. Borders that would overlap shrink together.</summary>
    protected void Place(ref Quad quad, float unitsPerCanvasPixel)
    {
        var slice = Shape?.Slice ?? default;
        quad.Sprite = Sprite;
        if (slice == default || SliceScale <= 0)
            return;

        var room = quad.Rect.Size / Vector2.Max(slice.Total, new Vector2(float.Epsilon));
        quad.Slice = slice;
        quad.SliceScale = Math.Min(SliceScale * unitsPerCanvasPixel, Math.Min(room.X, room.Y));
    }
}

/// <summary>A sprite in the world, on a plain node.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : SpriteGraphic(sprite)
{
    Vector2? size;

    /// <summary>The drawn size in world units. Until it is set, a viewBox unit is a canvas pixel.</summary>
    public Vector2 Size
    {
        get => size ?? (Shape?.Size ?? Vector2.Zero) / Canvas.PixelsPerUnit;
        set => size = value;
    }

    /// <summary>The point of the sprite that lies on the node, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public override Rect LocalRect => new(-Pivot * Size, Size);

    /// <summary>A renderer on a node of its own.</summary>
    public static SpriteRenderer Create(Sprite? sprite, Vector2? size = null) => new Node().Attach(new SpriteRenderer(sprite) { size = size });

    protected internal override void Emit(ref Quad quad, List<Quad> quads)
    {
        if (Shape is null)
            return;
        quad.Rect = LocalRect;
        Place(ref quad, 1 / Canvas.PixelsPerUnit);
        quads.Add(quad);
    }
}
