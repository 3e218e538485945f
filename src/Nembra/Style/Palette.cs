namespace Nembra.Style;

/// <summary>The colour of a button or title plate, and the darker one that outlines the type on it.</summary>
public sealed record Tone(Color Face, Color Deep)
{
    const float DeepShade = 0.55f;

    /// <summary>Goes on.</summary>
    public static readonly Tone Green = new(Color.Hex(0x3fcb50), Color.Hex(0x17682a));

    /// <summary>A reward for an ad.</summary>
    public static readonly Tone Orange = new(Color.Hex(0xffa21f), Color.Hex(0x8f4a00));

    /// <summary>Closes, gives up or warns.</summary>
    public static readonly Tone Red = new(Color.Hex(0xf24e5e), Color.Hex(0x851a2e));

    public static readonly Tone Blue = new(Color.Hex(0x3d8bff), Color.Hex(0x17368c));
    public static readonly Tone Purple = new(Color.Hex(0x7d5cf0), Color.Hex(0x2c1a78));
    public static readonly Tone Pink = new(Color.Hex(0xf25cb4), Color.Hex(0x821a5c));
    public static readonly Tone Grey = new(Color.Hex(0xaaa3b8), Color.Hex(0x58506e));

    /// <summary>A tone for a plate of any colour, such as one that comes from settings.</summary>
    public static Tone Of(Color face) => new(face, face.Darker(DeepShade));
}

public static class Palette
{
    /// <summary>A panel.</summary>
    public static readonly Color Cream = Color.Hex(0xfff6e6);

    /// <summary>A well, tile or track on a panel.</summary>
    public static readonly Color Sand = Color.Hex(0xeddcbd);

    /// <summary>What is locked or faint on sand.</summary>
    public static readonly Color Clay = Color.Hex(0xb8986a);

    /// <summary>Type on a panel.</summary>
    public static readonly Color Ink = Color.Hex(0x664a9c);

    /// <summary>Small print on a panel.</summary>
    public static readonly Color SoftInk = Color.Hex(0x7d67a5);

    /// <summary>A tile that shows off something bright.</summary>
    public static readonly Color Velvet = Color.Hex(0x3b2888);

    /// <summary>Plates and outlines over the scenery.</summary>
    public static readonly Color Night = Color.Hex(0x171049);

    public static readonly Color Gold = Color.Hex(0xffd23f);
    public static readonly Color Dim = Color.Hex(0x0a0628).WithAlpha(0.85f);
}
