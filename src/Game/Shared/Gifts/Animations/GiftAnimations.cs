/*
 * Animates the gifts of a box as sequences that a caller can chain. Initialize must come before
 * ShowGift: it picks the view and count from the box's model, and ShowGift then builds the motion
 * from them. A single animation handles one gift, and the double one places two of them side by
 * side and plays them in turn.
 */
using Nembra.Style;

namespace Game.Shared.Gifts.Animations;

/// <summary>Lets the gifts jump out of an opened box.</summary>
public abstract class GiftAnimation : Component
{
    public abstract void Initialize(GiftBoxModel box);

    public abstract TweenSequence ShowGift();
}

/// <summary>One gift's jump: up from the box to its first target, then bouncing down to its place.</summary>
public sealed class SingleGiftAnimation : GiftAnimation
{
    const float Duration = 0.4f;
    const float PeakScale = 1.3f;

    [Inject] GiftViewsVariants variants = null!;

    GiftView? giftView;
    TweenSequence? giftAnimationSequence;
    int count;

    public required Vector2 InitialTransform { get; init; }
    public required Vector2 FirstTargetTransform { get; init; }
    public required Vector2 SecondTargetTransform { get; init; }

    /// <summary>
    /// The gift starts at the centre, a little below the box's height, rises above its place by one
    /// icon's size and drops onto it. Only x differs between gifts, so a pair needs just opposite
    /// offsets.
    /// </summary>
    public static SingleGiftAnimation Build(float x) => new RectNode().As(new SingleGiftAnimation
    {
        InitialTransform = new Vector2(0, GiftStage.Box - Size.Glyph),
        FirstTargetTransform = new Vector2(x, GiftStage.Gifts + Size.Icon),
        SecondTargetTransform = new Vector2(x, GiftStage.Gifts),
    });

    /// <summary>
    /// Shows the first gift only; an empty box passes null, which leaves the animation without a
    /// view.
    /// </summary>
    public override void Initialize(GiftBoxModel box) => Initialize(box.Gifts.FirstOrDefault());

    /// <summary>A gift of a type that has no view is not shown, though it is granted.</summary>
    public void Initialize(GiftModel? gift)
    {
        if (gift is not null && variants.GiftViewFor(gift.Type) is { } template)
            (giftView, count) = (Node.Add(GiftView.Build(template).Inactive()), gift.Count);
    }

    public override TweenSequence ShowGift()
    {
        // Ends a run still in progress, so that two sequences don't move the same view.
        giftAnimationSequence?.Kill();
        var sequence = giftAnimationSequence = Tween.Sequence(this);
        // An empty sequence rather than null lets callers append the result without a check.
        if (giftView is not { } view)
            return sequence;

        // Puts back the scale, position and hidden text that an earlier run may have left changed.
        view.Scaled(1).At(InitialTransform.X, InitialTransform.Y).SetActive(true);
        view.Count.Text = $"x{count}";
        view.HideText();
        var swell = Tween.Sequence(this)
            .Append(view.ScaleTo(PeakScale, Duration / 2))
            .Append(view.ScaleTo(1, Duration / 2).Eased(Ease.OutBounce));
        var jump = Tween.Sequence(this)
            .Append(view.AnchoredMoveTo(FirstTargetTransform, Duration / 2))
            .AppendCallback(view.ShowText)
            .Append(view.AnchoredMoveTo(SecondTargetTransform, Duration).Eased(Ease.OutBounce));
        // After the fade-in, the jump and the swell start together. The jump takes 0.2 s up and
        // 0.4 s down, with the count appearing at the top; the swell peaks at that same moment and
        // settles by 0.4 s, before the gift comes to rest.
        return sequence.Append(view.Fader.FadeIn()).Append(jump).Join(swell);
    }
}

public sealed class DoubleGiftAnimation(SingleGiftAnimation singleGiftAnimation0, SingleGiftAnimation singleGiftAnimation1)
    : GiftAnimation
{
    public static DoubleGiftAnimation Build(float offset)
    {
        var (left, right) = (SingleGiftAnimation.Build(-offset), SingleGiftAnimation.Build(offset));
        return new RectNode().Holding(left, right).As(new DoubleGiftAnimation(left, right));
    }

    public override void Initialize(GiftBoxModel box)
    {
        // The box must hold at least two gifts, or the indexing throws; any beyond the second are
        // not shown.
        singleGiftAnimation0.Initialize(box.Gifts[0]);
        singleGiftAnimation1.Initialize(box.Gifts[1]);
    }

    /// <summary>
    /// Both sequences are built now, but the second gift jumps only after the first has landed. A
    /// gift without a view adds an empty sequence, so the other still plays.
    /// </summary>
    public override TweenSequence ShowGift() =>
        Tween.Sequence(this).Append(singleGiftAnimation0.ShowGift()).Append(singleGiftAnimation1.ShowGift());
}
