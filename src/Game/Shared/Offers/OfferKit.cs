using Nembra.Style;

namespace Game.Shared.Offers;

/// <summary>The pieces that the offer windows share.</summary>
static class OfferKit
{
    public const float StageHeight = 400;

    public static readonly Sprite StageArt = new("Art/Offers/stage");

    static readonly Sprite burst = new("Art/Offers/burst");

    // Around the picture: across and up from the stage's centre, and the size.
    static readonly Vector3[] sparkles =
        [new(-320, 110, 64), new(-250, -70, 44), new(300, -60, 60), new(230, 130, 40), new(-190, 150, 30)];

    /// <summary>The coloured backdrop on which the goods stand, in turning light and among twinkling stars.</summary>
    public static RectNode Stage(Image backdrop, Image rays, Image picture, params IEnumerable<ISceneItem> front)
    {
        Image[] stars = [.. sparkles.Select(place => Kit.Icon(Art.Sparkle, place.Z).At(place.X, place.Y))];
        return new RectNode().Sized(Size.Content, StageHeight).With(new StarsAnimation(stars, new Vector2(0.5f, 1.1f))).Holding(
        [
            backdrop.Stretched(),
            Kit.Box(Color.White).Stretched().With(new Mask()).Holding(rays.Sized(Size.Content * 1.2f).Spinning(30)),
            .. stars,
            picture.Breathing(1.04f),
            .. front,
        ]);
    }

    /// <summary>A red starburst that announces a discount.</summary>
    public static Image Sticker(Label percent, float size = Size.Tile) => Kit.Icon(burst, size).Swaying(6).Holding(
        percent.Also(label => label.Style = label.Style.On(Tone.Red)).Boxed(size * 0.74f, size * 0.4f));

    /// <summary>A former price, struck out.</summary>
    public static Label Struck(TextStyle style) => Kit.Label(style).Hugging()
        .Holding(Kit.Pill(Tone.Red.Face).Stretched(new Insets(-Gap.Tight / 2, style.Size * 0.55f)).Rotated(8));

    /// <summary>A clock and the time that an offer has left.</summary>
    public static Stack TimerChip(Label time) =>
        Kit.Chip(Kit.Icon(Glyph.Clock, Gap.Wide), time.Boxed(Size.Tile * 1.1f, Gap.Margin))
            .Also(chip => chip.Node.Require<Image>().Color = Palette.Velvet);
}
