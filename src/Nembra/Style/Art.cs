/*
 * Names the sprites that the interface draws with, so that other code refers to a field and not to
 * a path. Art holds pictures, Glyph holds white signs to be tinted, and Shapes holds the pieces
 * that Kit stretches into plates and other parts. Each sprite is created once and shared by
 * whoever uses the field, so changing a path here changes it everywhere.
 */
namespace Nembra.Style;

/// <summary>The illustrations that features share. A feature keeps its own beside its code.</summary>
public static class Art
{
    public static readonly Sprite Alert = new("Art/Items/alert");
    public static readonly Sprite Bottle = new("Art/Items/bottle");
    public static readonly Sprite Coin = new("Art/Items/coin");
    public static readonly Sprite CoinPile = new("Art/Items/coin_pile");
    public static readonly Sprite Gift = new("Art/Items/gift");
    public static readonly Sprite Glow = new("Art/Items/glow");
    public static readonly Sprite Hand = new("Art/Items/hand");
    public static readonly Sprite Heart = new("Art/Items/heart");
    /// <summary>
    /// Glyph has a Hint as well, as it has Moves, Star, Trophy and Undo; those come from Art/Icons,
    /// so check which class a caller means.
    /// </summary>
    public static readonly Sprite Hint = new("Art/Items/hint");
    public static readonly Sprite Hourglass = new("Art/Items/hourglass");
    public static readonly Sprite Moves = new("Art/Items/moves");
    public static readonly Sprite NoAds = new("Art/Items/no_ads");
    public static readonly Sprite Rays = new("Art/Items/rays");
    public static readonly Sprite Sparkle = new("Art/Items/sparkle");
    public static readonly Sprite Star = new("Art/Items/star");
    public static readonly Sprite StarEmpty = new("Art/Items/star_empty");
    public static readonly Sprite Trophy = new("Art/Items/trophy");
    public static readonly Sprite Undo = new("Art/Items/undo");
}

/// <summary>One-colour signs. They are white; tint the image for any other colour.</summary>
public static class Glyph
{
    public static readonly Sprite ArrowLeft = Named("arrow_left");
    /// <summary>
    /// Kit.Dropdown gives this a quarter turn for its arrow, so a change to the way it points shows
    /// there too.
    /// </summary>
    public static readonly Sprite ArrowRight = Named("arrow_right");
    public static readonly Sprite Check = Named("check");
    public static readonly Sprite Clock = Named("clock");
    public static readonly Sprite Close = Named("close");
    public static readonly Sprite Copy = Named("copy");
    public static readonly Sprite Flag = Named("flag");
    public static readonly Sprite Gear = Named("gear");
    public static readonly Sprite Globe = Named("globe");
    public static readonly Sprite Hint = Named("hint");
    public static readonly Sprite Info = Named("info");
    public static readonly Sprite Lock = Named("lock");
    public static readonly Sprite Mail = Named("mail");
    public static readonly Sprite Moves = Named("moves");
    public static readonly Sprite Music = Named("music");
    public static readonly Sprite Pause = Named("pause");
    public static readonly Sprite Play = Named("play");
    public static readonly Sprite Plus = Named("plus");
    public static readonly Sprite Restart = Named("restart");
    public static readonly Sprite Shop = Named("shop");
    public static readonly Sprite Sound = Named("sound");
    public static readonly Sprite Star = Named("star");
    public static readonly Sprite Trophy = Named("trophy");
    public static readonly Sprite Undo = Named("undo");
    public static readonly Sprite User = Named("user");
    public static readonly Sprite Vibration = Named("vibration");
    /// <summary>
    /// Kit.AdButton puts this before its caption to mark a video ad.
    /// </summary>
    public static readonly Sprite Video = Named("video");
    public static readonly Sprite Warning = Named("warning");

    /// <summary>
    /// Adds the folder and the colour that all signs share: "gear" becomes "Art/Icons/gear" in
    /// white. A new sign needs only its file's name.
    /// </summary>
    static Sprite Named(string name) => new("Art/Icons/" + name, Color.White);
}

/// <summary>What the kit's widgets are cut from.</summary>
public static class Shapes
{
    /// <summary>The corner radius of <see cref="Rounded"/> at a slice scale of one.</summary>
    public const float RoundedRadius = 64;

    /// <summary>
    /// Stretched by slices, so its corners follow the slice scale and not the size of the image: a
    /// corner of 16 takes a scale of 16 / 64 = 0.25. If the art's corner is redrawn, RoundedRadius
    /// must change with it.
    /// </summary>
    public static readonly Sprite Rounded = new("Art/Ui/rounded");

    /// <summary>
    /// A rounded shape whose edge fades out over <see cref="SpotlightFeather"/> at a slice scale of one, for a soft hole.
    /// </summary>
    public static readonly Sprite Spotlight = new("Art/Ui/spotlight");

    /// <summary>
    /// Measured on the art of Spotlight, so the two must change together. It shrinks with the slice
    /// scale: at 0.5 the edge fades over 18.
    /// </summary>
    public const float SpotlightFeather = 36;

    public static readonly Sprite Circle = new("Art/Ui/circle");
    public static readonly Sprite Panel = new("Art/Ui/panel");

    // These four take an ink.
    public static readonly Sprite Button = new("Art/Ui/button");
    /// <summary>
    /// Kit.RoundButton starts from this sprite without an ink; ButtonLook puts the tone's face on
    /// it as soon as its Tone is set.
    /// </summary>
    public static readonly Sprite RoundButton = new("Art/Ui/round_button");
    public static readonly Sprite Bar = new("Art/Ui/bar");
    public static readonly Sprite Backdrop = new("Art/Ui/backdrop");
}
