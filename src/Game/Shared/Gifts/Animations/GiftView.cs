/*
 * Pairs each gift type with an icon and a title key, and builds from such a template the view of
 * one gift. Build fills in the title but leaves the count without a text, so whoever shows the
 * gift sets it through Count. The same view is shown whole through Fader, or stripped of its two
 * labels by HideText.
 */
using Nembra.Style;
using RavoltGames.Ui.Animations;

namespace Game.Shared.Gifts.Animations;

/// <param name="Title">A text key.</param>
public sealed record GiftViewTemplate(GiftType Type, Sprite Icon, string Title);

public sealed class GiftViewsVariants : SettingsAsset
{
    public GiftViewTemplate[] GiftViews { get; init; } = [];

    /// <summary>
    /// The first template of the type wins if there are two; null if there is none.
    /// </summary>
    public GiftViewTemplate? GiftViewFor(GiftType giftType) => Array.Find(GiftViews, view => view.Type == giftType);
}

/// <summary>The picture of a gift, over its count and its name.</summary>
public sealed class GiftView(GiftType type, Label count, Label title) : Component
{
    const float IconSize = 240;
    const float TextWidth = 400;

    public GiftType Type => type;

    public Label Count => count;

    public AlphaFader Fader { get; } = new() { Duration = Motion.Press };

    public static GiftView Build(GiftViewTemplate template)
    {
        var count = Kit.Amount().Wide(TextWidth).CenteredOn(Anchor.Bottom, 0, -Gap.Normal).PoppingIn();
        var title = Kit.Text(template.Title, TextStyles.Hud).Wide(TextWidth).CenteredOn(Anchor.Bottom, 0, -Size.Icon).PoppingIn();
        var view = new GiftView(template.Type, count, title);
        return new RectNode().Sized(IconSize).With(view.Fader).As(view).Holding(
            Kit.Icon(Art.Glow, IconSize * 1.6f).Tinted(Color.White.WithAlpha(0.6f)),
            Kit.Icon(template.Icon, IconSize).Breathing(),
            count,
            title);
    }

    public void HideText() => count.Node.IsActive = title.Node.IsActive = false;

    public void ShowText() => count.Node.IsActive = title.Node.IsActive = true;
}
