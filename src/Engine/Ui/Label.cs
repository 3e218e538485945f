namespace Engine.Ui;

/// <summary>A text in a rectangle. It is set anew only when the text, the style or the room changes.</summary>
public sealed class Label : Graphic, ILayout
{
    TextLayout? layout;
    Vector2 layoutRoom;

    public Label(TextStyle style, string text = "")
    {
        Style = style;
        Text = text;
    }

    public string Text
    {
        get;
        set
        {
            if (field != value)
                (field, layout) = (value ?? "", null);
        }
    }

    public TextStyle Style
    {
        get;
        set
        {
            if (field != value)
                (field, layout) = (value, null);
        }
    }

    public Font Font
    {
        get => Style.Font;
        set => Style = Style with { Font = value };
    }

    /// <summary>The colour of the letters. Its alpha fades the outline too, and costs no new layout.</summary>
    public override Color Color
    {
        get => Style.Color.WithAlpha(base.Color.A);
        set
        {
            base.Color = value;
            if (value.WithAlpha(1) != Style.Color.WithAlpha(1))
                Style = Style with { Color = value.WithAlpha(1) };
        }
    }

    /// <summary>The rectangle takes the text's width; beyond <see cref="MaxWidth"/> the text wraps or shrinks.</summary>
    public bool FitsWidth { get; set; }

    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>The rectangle takes the text's height.</summary>
    public bool FitsHeight { get; set; }

    public TextLayout Layout
    {
        get
        {
            var size = RectNode.Size;
            var room = new Vector2(FitsWidth ? MaxWidth : size.X, FitsHeight ? float.PositiveInfinity : size.Y);
            if (layout is null || Vector2.DistanceSquared(Finite(room), layoutRoom) > 0.01f)
                (layout, layoutRoom) = (Typesetter.Set(Text, Style, room), Finite(room));
            return layout;
        }
    }

    public override Rect LocalRect => RectNode.Rect;

    /// <summary>A label on a node of its own, one line high.</summary>
    public static Label Create(TextStyle style, string text = "") =>
        new RectNode().Attach(new Label(style, text)).Tall(style.Size * style.LineHeight);

    void ILayout.AfterChildren()
    {
        if (FitsWidth || FitsHeight)
            RectNode.Size = new Vector2(FitsWidth ? Layout.Extent.X : RectNode.Size.X, FitsHeight ? Layout.Extent.Y : RectNode.Size.Y);
    }

    protected internal override void Emit(ref Quad quad, List<Quad> quads)
    {
        if (Text.Length == 0)
            return;

        var (text, rect) = (Layout, LocalRect);
        var corner = rect.Min;
        if (FitsWidth && float.IsFinite(MaxWidth))
            corner.X -= (MaxWidth - rect.Width) * Style.Alignment.X;

        quad.Text = text;
        quad.Rect = text.Bounds with { Min = corner + text.Bounds.Min };
        quad.Tint = Color.White.WithAlpha(quad.Tint.A * Style.Color.A);
        quads.Add(quad);
    }

    static Vector2 Finite(Vector2 room) => Vector2.Min(room, new Vector2(1e6f));
}
