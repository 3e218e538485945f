namespace Engine.Rendering;

/// <summary>Which part of an image shows as its fill amount grows. Radial runs clockwise from the top.</summary>
public enum FillMethod { None, LeftToRight, BottomToTop, Radial }

/// <summary>One thing to draw: a sprite, a text, or with neither a plain rectangle of the tint.</summary>
public struct Quad
{
    public Sprite? Sprite;
    public TextLayout? Text;

    /// <summary>Where the picture goes, in local units with y upward: its top edge lies at <c>Rect.Max.Y</c>.</summary>
    public Rect Rect;

    /// <summary>From local units to window pixels.</summary>
    public Matrix3x2 Transform;

    public Color Tint;

    /// <summary>The sprite's nine-slice borders in its own viewBox units; all zero when it is simply stretched.</summary>
    public Insets Slice;

    /// <summary>Local units to a viewBox unit within the borders. Opposite borders always fit into <see cref="Rect"/>.</summary>
    public float SliceScale;

    public FillMethod Fill;
    public float FillAmount;

    /// <summary>Nothing is drawn outside this rectangle of window pixels.</summary>
    public Rect Clip;

    public QuadMask? Mask;
}

/// <summary>Multiplies a quad by the alpha of a sprite, placed as a quad's is (zero outside it), or by one minus that.</summary>
public readonly record struct QuadMask(Sprite? Sprite, Rect Rect, Matrix3x2 Transform, Insets Slice, float SliceScale, bool IsInverted);
