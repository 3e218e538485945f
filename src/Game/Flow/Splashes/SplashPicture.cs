using Game.SortGame.Views;
using Nembra.Style;

namespace Game.Flow.Splashes;

/// <summary>
/// The picture that the first scene, the splash and the fader all show, so that one hands over to the next unseen.
/// </summary>
public static class SplashPicture
{
    const float LogoSize = 640;

    static readonly Sprite scenery = new("Art/Backgrounds/night");
    /// <summary>The game's emblem, which a window shows where it speaks of the game itself.</summary>
    public static readonly Sprite Emblem = new("Art/Splash/logo");

    /// <summary>Cropped on a window of another shape as the game's own scenery is.</summary>
    public static Image Backdrop() =>
        Image.Create(scenery).Stretched().Bleeding()
            .Also(image => (image.BleedAnchor, image.BleedsSideways) = (BackgroundChanger.Anchor, true));

    public static Image Logo() => Kit.Icon(Emblem, LogoSize).At(0, Size.Hero).Holding(
        Kit.Label(TextStyles.Amount.Resized(168) with { OutlineColor = Palette.Night }, "Stackvale")
            .Boxed(Size.PanelWidth, Size.Tile + Gap.Wide)
            .CenteredOn(Anchor.Bottom, 0, -Size.Glyph));

    /// <param name="isBlocking">Whether it takes the presses, which then reach nothing that it covers.</param>
    public static RectNode Whole(bool isBlocking = false) =>
        new RectNode().Sized(Canvas.Size.X, Canvas.Size.Y).Holding(Backdrop().Also(it => it.IsRaycastTarget = isBlocking), Logo());
}
