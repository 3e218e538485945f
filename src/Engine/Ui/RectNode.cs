namespace Engine.Ui;

/// <summary>Points of a rectangle, as fractions of it from the bottom left.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Center = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}

/// <summary>A node of the UI: a rectangle in canvas pixels, y upward, anchored in its parent's.</summary>
public sealed class RectNode(string name = "") : Node(name)
{
    public Vector2 AnchorMin { get; set; } = Anchor.Center;
    public Vector2 AnchorMax { get; set; } = Anchor.Center;
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>Where the pivot lies, from the anchor.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>A row, column or grid leaves this child where it is.</summary>
    public bool IgnoresLayout { get; set; }

    public Vector2 Size
    {
        get => SizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle around the pivot, in the node's own space.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    public Bounds WorldBounds => new(Rect.Transform(LocalToWorld));

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, 0);
        set => AnchoredPosition = Planar(value) - AnchorPoint;
    }

    private protected override float Unit => 1 / Canvas.PixelsPerUnit;

    Rect ParentRect => (Parent as RectNode)?.Rect ?? default;

    Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : (AnchorMax - AnchorMin) * ParentRect.Size;

    Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
        }
    }

    /// <summary>Places the edges at these distances inside the anchors.</summary>
    public void SetInsets(Insets insets)
    {
        SizeDelta = -insets.Total;
        AnchoredPosition = new Vector2(insets.Left, insets.Bottom) + SizeDelta * Pivot;
    }

    private protected override Vector2 Planar(Vector3 vector) => new(vector.X, vector.Y);

    private protected override Vector3 WithPlanar(Vector3 vector, Vector2 planar) => new(planar, vector.Z);
}
