using Nembra.Style;

namespace Platform.Local.RewardsLink;

/// <summary>
/// The service's own word that a reward is on its way. It takes no clicks and goes by itself. It rises from the bottom across
/// the whole width over where a banner would be, for its few seconds, so that it hides neither the game's buttons and counters
/// on top nor a board, which reaches down to the banner. It is one row, its mark beside two lines of text, so as to stand no
/// higher than a board leaves room for.
/// </summary>
public sealed class RewardsCard(Stack plate) : Component
{
    const float StaySeconds = 3;
    static readonly float width = Canvas.Size.X - 2 * Gap.Tight;

    const float Rest = Gap.Tight;

    // What the card leaves beside its mark, so that every language says it in two lines.
    static readonly float textWidth = width - MarkWidth - Gap.Normal - 2 * Gap.Wide;

    // The widest that the service's mark grows in any language.
    const float MarkWidth = 340;

    /// <summary>Where the card is on the canvas.</summary>
    public Bounds Bounds => plate.RectNode.WorldBounds;

    internal static RewardsCard Create()
    {
        var mark = Kit.Chip(Kit.Icon(Glyph.Info, Gap.Wide), Kit.Text("rewards_demo_mark", TextStyles.Tag).Hugging(MarkWidth - Gap.Wide - 3 * Gap.Tight));
        var plate = Kit.Card(isVertical: false)
            .Holding(mark, Kit.Text("rewards_demo_card", TextStyles.Item.Resized(36) with { Wraps = true }).Wide(textWidth))
            .Also(card => card.FitsWidth = false).Wide(width)
            .Pinned(Anchor.Bottom, 0, -Size.Hero);
        // Over the banner's canvas, and under a full-screen ad.
        return Canvas.Create(nameof(RewardsCard), Layers.System).Holding(plate).As(new RewardsCard(plate));
    }

    protected override void Start()
    {
        var hidden = plate.RectNode.AnchoredPosition;
        Tween.Sequence(this)
            .Append(plate.AnchoredMoveTo(hidden with { Y = Rest }, Motion.Normal).Eased(Ease.OutBack))
            .AppendInterval(StaySeconds)
            .Append(plate.AnchoredMoveTo(hidden, Motion.Normal))
            .Unscaled()
            .OnComplete(Node.Destroy);
    }
}
