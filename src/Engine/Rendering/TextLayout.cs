namespace Engine.Rendering;

/// <summary>How a text is set. Lengths are canvas pixels, unless they are said to be ems.</summary>
public sealed record TextStyle(Font Font, float Size)
{
    public Color Color { get; init; } = Color.White;

    /// <summary>The text shrinks as far as this to fit its rectangle. Null keeps the size.</summary>
    public float? MinSize { get; init; }

    /// <summary>Where the text lies in its rectangle: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    public bool Wraps { get; init; }

    /// <summary>Whether <c>&lt;color=#rrggbb&gt;</c> tags are read. Off for what a player types.</summary>
    public bool IsRich { get; init; } = true;

    /// <summary>In ems.</summary>
    public float LineHeight { get; init; } = 1.2f;

    /// <summary>How far the outline reaches beyond the letters, in ems.</summary>
    public float Outline { get; init; }

    /// <summary>How far a second copy of the outline is dropped below the first, in ems.</summary>
    public float Drop { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;
}

/// <summary>Letters of one colour on one line. The origin is on the baseline, counted downward from the picture's top left.</summary>
public sealed record TextRun(string Text, Vector2 Origin, Color Color);

/// <summary>One line of a text: its place in <see cref="TextLayout.PlainText"/>, and its box in the rectangle it was set in.</summary>
public readonly record struct TextLine(int Start, int Length, Rect Box);

/// <summary>A text that has been set. It never changes, so a renderer may keep a picture for as long as it sees the object.</summary>
public sealed class TextLayout
{
    public required TextStyle Style { get; init; }

    /// <summary>The font size after shrinking.</summary>
    public required float Size { get; init; }

    public required string PlainText { get; init; }
    public required IReadOnlyList<TextLine> Lines { get; init; }
    public required IReadOnlyList<TextRun> Runs { get; init; }

    /// <summary>The width of the longest line and the height of all lines.</summary>
    public required Vector2 Extent { get; init; }

    /// <summary>The picture, outline and all, from the bottom left of the rectangle that the text was set in.</summary>
    public required Rect Bounds { get; init; }

    /// <summary>It does not fit its rectangle even at the smallest size, or a word had to be broken.</summary>
    public required bool Overflows { get; init; }
}
