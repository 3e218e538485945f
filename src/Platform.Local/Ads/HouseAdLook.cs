using Nembra.Localization;
using Nembra.Style;

namespace Platform.Local.Ads;

/// <summary>
/// The pieces that every format of a house ad is drawn from. They move in real time, since ads stop the game's.
/// </summary>
static class HouseAdLook
{
    public static readonly Sprite Backdrop = new("Art/HouseAds/backdrop");

    public static Stack DemoMark(float fontSize) => Kit.Pill(Palette.Gold)
        .As(new Stack(isVertical: false) { Padding = new Insets(fontSize * 0.55f, fontSize * 0.12f) })
        .Holding(Kit.Text("house_ad_mark", TextStyles.Item.Resized(fontSize) with { Color = Palette.Night, MinSize = fontSize })
            .Hugging().Tall(fontSize * 1.25f));

    public static Image Mascot(HouseAd ad, float size) => Kit.Icon(ad.Picture, size).Also(picture =>
        picture.Playing(() => picture.RotateTo(4, 2 * Motion.Slow).From(-4).Eased(Ease.InOutSine).Yoyo().Unscaled()));

    public static Image Rays(float size) => Kit.Icon(Art.Rays, size).Tinted(Color.White.WithAlpha(0.45f))
        .Also(rays => rays.Playing(() => rays.RotateTo(-360, 24).From(0).Eased(Ease.Linear).Looped().Unscaled()));

    public static Stack Stars(float size) =>
        Stack.Row(size / 8, Enumerable.Range(0, 5).Select(_ => Kit.Icon(Art.Star, size)));

    public static Label Tagline(HouseAd ad, float fontSize) =>
        Kit.Text(ad.TaglineKey, TextStyles.Body.Resized(fontSize) with { Color = Color.White });

    /// <summary>A house ad leads nowhere, so a click is reported and answered in the ad's own tagline.</summary>
    public static Action Explaining(this Action clicked, Label tagline) => () =>
    {
        tagline.Node.Require<LocalizedText>().SetKey("house_ad_clicked");
        clicked();
    };
}
