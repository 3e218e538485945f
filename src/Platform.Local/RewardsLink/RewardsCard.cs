using Nembra.Style;

namespace Platform.Local.RewardsLink;

/// <summary>
/// The service's own word that a reward is on its way. It takes no clicks and goes by itself. It drops from the top across the
/// whole width, as a system's notice does, so that it covers the row of buttons there wholly rather than half.
/// </summary>
public sealed class RewardsCard(Stack plate) : Component
{
    const float StaySeconds = 3;
    static readonly float width = Canvas.Size.X - 2 * Gap.Tight;

    // What the card leaves beside the coins, so that every language says it in two lines and the card ends above the title.
    static readonly float textWidth = width - Size.Icon - Gap.Normal - 2 * Gap.Wide;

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
            .Pinned(Anchor.Top, 0, Size.Hero);
        return Canvas.Create(nameof(RewardsCard), Layers.System - 2).Holding(plate).As(new RewardsCard(plate));
    }

    protected override void Start()
    {
        var hidden = plate.RectNode.AnchoredPosition;
        Tween.Sequence(this)
            .Append(plate.AnchoredMoveTo(hidden with { Y = -Gap.Tight }, Motion.Normal).Eased(Ease.OutBack))
            .AppendInterval(StaySeconds)
            .Append(plate.AnchoredMoveTo(hidden, Motion.Normal))
            .Unscaled()
            .OnComplete(Node.Destroy);
    }
}
