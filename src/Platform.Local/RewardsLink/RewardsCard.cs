using Nembra.Style;

namespace Platform.Local.RewardsLink;

/// <summary>
/// The service's own word that a reward is on its way. It takes no clicks and goes by itself. It rises from the bottom across
/// the whole width and stops above where a banner would be, so that it never hides the game's buttons and counters on top.
/// </summary>
public sealed class RewardsCard(Stack plate) : Component
{
    const float StaySeconds = 3;
    static readonly float width = Canvas.Size.X - 2 * Gap.Tight;

    // A banner is 50 points high, and the card stands clear of one that is showing.
    const float AboveBanner = 50 * Ads.AdStage.PixelsPerDp + Gap.Normal;

    // What the card leaves beside the coins, so that every language says it in two lines.
    static readonly float textWidth = width - Size.Icon - Gap.Normal - 2 * Gap.Wide;

    /// <summary>Where the card is on the canvas.</summary>
    public Bounds Bounds => plate.RectNode.WorldBounds;

    internal static RewardsCard Create()
    {
        var plate = Kit.Card(isVertical: false)
            .Holding(
                Kit.Icon(Art.CoinPile),
                Stack.Column(
                    Gap.Tight,
                    Kit.Chip(Kit.Icon(Glyph.Info, Gap.Wide), Kit.Text("rewards_demo_mark", TextStyles.Tag).Hugging()),
                    Kit.Text("rewards_demo_card", TextStyles.Item with { Wraps = true }).Wide(textWidth)))
            .Also(card => card.FitsWidth = false).Wide(width)
            .Pinned(Anchor.Bottom, 0, -Size.Hero);
        return Canvas.Create(nameof(RewardsCard), Layers.System - 2).Holding(plate).As(new RewardsCard(plate));
    }

    protected override void Start()
    {
        var hidden = plate.RectNode.AnchoredPosition;
        Tween.Sequence(this)
            .Append(plate.AnchoredMoveTo(hidden with { Y = AboveBanner }, Motion.Normal).Eased(Ease.OutBack))
            .AppendInterval(StaySeconds)
            .Append(plate.AnchoredMoveTo(hidden, Motion.Normal))
            .Unscaled()
            .OnComplete(Node.Destroy);
    }
}
