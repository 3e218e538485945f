namespace Nembra.Style;

/// <summary>Lengths in canvas pixels.</summary>
public static class Size
{
    public const float Glyph = 64;
    public const float Icon = 110;
    public const float Tile = 200;
    public const float RewardTile = 180;
    public const float Hero = 320;

    public const float PanelWidth = 920;

    /// <summary>What a panel leaves for its content.</summary>
    public const float Content = PanelWidth - 2 * Gap.Margin;

    /// <summary>The length of a bar across a panel.</summary>
    public const float Track = Content - 2 * Gap.Wide;

    public const float Radius = 40;
    public const float IconButton = 136;
    public const float Bar = 56;
    public const float Badge = 64;

    public static readonly Vector2 WideButton = new(660, 150);
    public static readonly Vector2 Button = new(500, 132);

    /// <summary>Two of these share a row of a panel.</summary>
    public static readonly Vector2 HalfButton = new((Content - Gap.Normal) / 2, 132);

    public static readonly Vector2 TileButton = new((Content - 2 * Gap.Normal) / 3, 176);

    public static readonly Vector2 SmallButton = new(260, 100);
}

public static class Gap
{
    public const float Tight = 14;
    public const float Normal = 28;
    public const float Wide = 48;
    public const float Margin = 56;
}

/// <summary>Durations in seconds.</summary>
public static class Motion
{
    public const float Press = 0.06f;
    public const float Quick = 0.15f;
    public const float Normal = 0.3f;
    public const float Slow = 0.7f;
}

/// <summary>Sorting orders, back to front. The board uses those between <see cref="Scenery"/> and <see cref="Hud"/>.</summary>
public static class Layers
{
    public const int Scenery = -1000;
    public const int Hud = 1000;
    public const int Windows = 2000;
    public const int Effects = 3000;
    public const int ScreenFader = 4000;
    public const int Splash = 5000;
    public const int GlobalWindows = 6000;
    public const int Debug = 7000;

    /// <summary>What a phone would draw over the app: ads, the store, consent.</summary>
    public const int System = 9000;
}

/// <summary>
/// Where the in-level feature buttons stand, from the canvas's centre: beside the level title, clear of the board.
/// </summary>
public static class FeatureSlots
{
    public static readonly Vector2 Wheel = new(-436, 572);
    public static readonly Vector2 SignUp = new(-294, 572);
    public static readonly Vector2 Ladder = new(288, 572);
    public static readonly Vector2 Bundle = new(436, 572);

    /// <summary>How far down the name plates under the buttons reach: the slots' height less half a button and the plate's overhang.</summary>
    public const float NameplateFoot = 572 - 60 - 19;
}
