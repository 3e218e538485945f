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
        var tagline = HouseAdLook.Tagline(ad, isBanner ? BannerText : 38);
        var button = new Button();
        button.Clicked += clicked.Explaining(tagline);
        return Kit.Box(ad.Color, Gap.Normal).Sized(size.X, size.Y).Blocking().With(button, new Mask { ShowsGraphic = true })
            .Scaled(AdStage.PixelsPerDp / DesignPixelsPerDp).As(new InlineAdView())
            .Holding(isBanner ? Banner(ad, tagline, size.X) : Rectangle(ad, tagline, size.X));
    }

    // Scaled to the stage, the banner's 150 pixels show about 45 high in the smallest window, so every text of it is
    // set at the least size that still reads there, on two lines between the mascot and a column for the mark and the
    // button, and ends a gap short of that column.
    static ISceneItem[] Banner(HouseAd ad, Label tagline, float width)
    {
        var column = width - TextStart - ActionColumn - Gap.Tight;
        return
        [
            Kit.Disc(Color.White.WithAlpha(0.12f), 300).CenteredOn(Anchor.Left, 50),
            Kit.Disc(Palette.Night.WithAlpha(0.16f), 360).CenteredOn(Anchor.Right, -50),
            Kit.Icon(ad.Picture, 134).CenteredOn(Anchor.Left, 90),
            Kit.Text(ad.TitleKey, TextStyles.Hud.Resized(BannerText + 4).Aligned(Anchor.Left) with { MinSize = BannerText })
                .Boxed(column, 50).Pinned(Anchor.TopLeft, TextStart, -6),
            tagline.Also(label => label.Style = label.Style.Aligned(Anchor.Left) with { LineHeight = 1.05f, MinSize = BannerText })
                .Boxed(column, 86).Pinned(Anchor.BottomLeft, TextStart, 6),
            HouseAdLook.DemoMark(BannerText).CenteredOn(Anchor.TopRight, -ActionColumn + ActionWidth / 2, -30),
            CallToAction(new(ActionWidth, 88)).CenteredOn(Anchor.BottomRight, -ActionColumn + ActionWidth / 2, 50),
        ];
    }

    /// <summary>The least size of the banner's texts, in its own pixels.</summary>
    const float BannerText = 38;

    // Where the banner's texts start, past the mascot; the button's width, and how far from the right end its left edge lies.
    const float TextStart = 168, ActionWidth = 260, ActionColumn = ActionWidth + 19;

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
        HouseAdLook.DemoMark(BannerText).Pinned(Anchor.TopLeft, Gap.Normal, -Gap.Normal),
    ];

    // Only the look of a button: the whole ad takes the click.
    static Image CallToAction(Vector2 size) => Kit.Plate(Tone.Green, size).Holding(
        Kit.Text("house_ad_action", TextStyles.Button.Resized(Math.Max(BannerText, size.Y * 0.4f)).On(Tone.Green) with { MinSize = BannerText })
            .Stretched(new Insets(Gap.Tight, 0, Gap.Tight, size.Y / 10)));
}
