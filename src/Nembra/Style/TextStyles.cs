namespace Nembra.Style;

/// <summary>Every style shrinks to fit its label, since the same place holds four languages.</summary>
public static class TextStyles
{
    /// <summary>
    /// No text is set smaller: 11 pixels high in the smallest window, whose 700 pixels hold the canvas's 1920.
    /// </summary>
    public const float Least = 31;

    // The one face of every role in every language: a lighter body under black titles reads as washed out.
    public static readonly Font Heavy = new("Fonts/Nunito-Black");

    // Outlined, for plates, buttons and the scenery.
    public static readonly TextStyle Banner = Outlined(110);
    public static readonly TextStyle Title = Outlined(72);
    public static readonly TextStyle Button = Outlined(56);
    public static readonly TextStyle Hud = Outlined(48);
    public static readonly TextStyle Tag = Outlined(34);
    public static readonly TextStyle Notice = Outlined(46) with { Wraps = true };
    public static readonly TextStyle Amount = Outlined(88) with { Color = Palette.Gold, OutlineColor = Tone.Orange.Deep };

    // Inked, for panels.
    public static readonly TextStyle Heading = Inked(54);
    public static readonly TextStyle Item = Inked(42);
    public static readonly TextStyle Body = Inked(44) with { Wraps = true };
    public static readonly TextStyle Caption = Inked(37) with { Wraps = true, Color = Palette.SoftInk };

    public static TextStyle On(this TextStyle style, Tone tone) => style with { OutlineColor = tone.Deep };

    public static TextStyle Resized(this TextStyle style, float size) => style with { Size = size, MinSize = Smallest(size) };

    public static TextStyle Aligned(this TextStyle style, Vector2 anchor) => style with { Alignment = anchor };

    static TextStyle Outlined(float size) =>
        new(Heavy, size) { MinSize = Smallest(size), Outline = 0.09f, Drop = 0.05f, OutlineColor = Palette.Night };

    static TextStyle Inked(float size) => new(Heavy, size) { MinSize = Smallest(size), Color = Palette.Ink };

    static float Smallest(float size) => Math.Max(Least, size * 0.55f);
}
