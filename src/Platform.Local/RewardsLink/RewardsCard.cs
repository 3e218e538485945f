using Nembra.Style;

namespace Platform.Local.RewardsLink;

/// <summary>The service's own word that a reward is on its way. It takes no clicks and goes by itself.</summary>
public sealed class RewardsCard(Stack plate) : Component
{
    const float StaySeconds = 3;

    internal static RewardsCard Create()
    {
        var plate = Kit.Box(Palette.Cream)
            .As(new Stack(isVertical: false) { Spacing = Gap.Normal, Padding = new Insets(Gap.Wide, Gap.Normal) })
            .Holding(Kit.Icon(Art.CoinPile), Kit.Text("rewards_demo_card").Wide(Size.Content))
            .CenteredOn(Anchor.Top, 0, Size.Tile);
        return Canvas.Create(nameof(RewardsCard), Layers.System - 2).Holding(plate).As(new RewardsCard(plate));
    }

    protected override void Start()
    {
        var hidden = plate.RectNode.AnchoredPosition;
        Tween.Sequence(this)
            .Append(plate.AnchoredMoveTo(hidden with { Y = -Size.Icon }, Motion.Normal).Eased(Ease.OutBack))
            .AppendInterval(StaySeconds)
            .Append(plate.AnchoredMoveTo(hidden, Motion.Normal))
            .Unscaled()
            .OnComplete(Node.Destroy);
    }
}
