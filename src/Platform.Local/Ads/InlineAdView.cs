using Nembra.Style;

namespace Platform.Local.Ads;

/// <summary>A house ad as a banner or, given the height for it, as a medium rectangle.</summary>
public sealed class InlineAdView : Component
{
    const float MostBannerHeight = 300;

    // An ad is drawn up at this density, and scaled to the stage's.
    const float DesignPixelsPerDp = 3;

    internal static InlineAdView Create(HouseAd ad, Vector2 sizeDp, Action clicked)
    {
        var size = sizeDp * DesignPixelsPerDp;
        var isBanner = size.Y <= MostBannerHeight;
        var tagline = HouseAdLook.Tagline(ad, isBanner ? 29 : 38);
        var button = new Button();
        button.Clicked += clicked.Explaining(tagline);
        return Kit.Box(ad.Color, Gap.Normal).Sized(size.X, size.Y).Blocking().With(button, new Mask { ShowsGraphic = true })
            .Scaled(AdStage.PixelsPerDp / DesignPixelsPerDp).As(new InlineAdView())
            .Holding(isBanner ? Banner(ad, tagline) : Rectangle(ad, tagline, size.X));
    }

    static ISceneItem[] Banner(HouseAd ad, Label tagline) =>
    [
        Kit.Disc(Color.White.WithAlpha(0.12f), 300).CenteredOn(Anchor.Left, 50),
        Kit.Disc(Palette.Night.WithAlpha(0.16f), 360).CenteredOn(Anchor.Right, -50),
        Kit.Icon(ad.Picture, 134).CenteredOn(Anchor.Left, 94),
        Kit.Text(ad.TitleKey, TextStyles.Hud.Aligned(Anchor.Left)).Boxed(440, 58).Pinned(Anchor.TopLeft, 220, -10),
        tagline.Also(label => label.Style = label.Style.Aligned(Anchor.Left)).Boxed(440, 72).Pinned(Anchor.BottomLeft, 220, 8),
        HouseAdLook.DemoMark(22).CenteredOn(Anchor.TopRight, -114, -30),
        CallToAction(new(190, 80)).CenteredOn(Anchor.BottomRight, -114, 54),
    ];

    static ISceneItem[] Rectangle(HouseAd ad, Label tagline, float width) =>
    [
        Kit.Icon(Art.Rays, 800).Tinted(Color.White.WithAlpha(0.4f)).At(0, 130),
        HouseAdLook.Mascot(ad, 440).At(0, 125),
        Image.Create(Palette.Night.WithAlpha(0.4f)).Sized(width, 250).Pinned(Anchor.Bottom).Holding(
            Kit.Text(ad.TitleKey, TextStyles.Title.Aligned(Anchor.Left)).Boxed(540, 90)
                .Pinned(Anchor.TopLeft, Gap.Wide, -Gap.Normal),
            tagline.Also(label => label.Style = label.Style.Aligned(Anchor.Left)).Boxed(540, 100)
                .Pinned(Anchor.BottomLeft, Gap.Wide, Gap.Normal),
            HouseAdLook.Stars(44).CenteredOn(Anchor.Right, -164, 66),
            CallToAction(Size.SmallButton).CenteredOn(Anchor.Right, -164, -32)),
        HouseAdLook.DemoMark(32).Pinned(Anchor.TopLeft, Gap.Normal, -Gap.Normal),
    ];

    // Only the look of a button: the whole ad takes the click.
    static Image CallToAction(Vector2 size) => Kit.Plate(Tone.Green, size).Holding(
        Kit.Text("house_ad_action", TextStyles.Button.Resized(size.Y * 0.4f).On(Tone.Green))
            .Stretched(new Insets(Gap.Tight, 0, Gap.Tight, size.Y / 10)));
}
