using Engine.Particles;
using Nembra.Style;
using Nembra.Ui;
using RavoltGames.Ui.Animations;

namespace Game.Shared.Gifts.Animations;

/// <summary>Brings the box on its node into place, and opens it.</summary>
public abstract class BaseGiftBoxAnimation(GiftBoxAnimator giftBoxAnimator, RectNode targetTransform, float openDuration)
    : Component
{
    TweenSequence? animationSequence;

    protected GiftBoxAnimator GiftBoxAnimator => giftBoxAnimator;

    protected Vector2 Target => targetTransform.AnchoredPosition;

    public abstract TweenSequence StartAnimation();

    public TweenSequence PlayOpenAnimation() =>
        Tween.Sequence(this).AppendCallback(() => giftBoxAnimator.PlayOpenAnimation(openDuration)).AppendInterval(openDuration);

    protected TweenSequence Restart()
    {
        animationSequence?.Kill();
        return animationSequence = Tween.Sequence(this);
    }
}

/// <summary>The box flies forward from wherever it stands.</summary>
public sealed class GiftBoxAnimation(GiftBoxAnimator giftBoxAnimator, RectNode targetTransform)
    : BaseGiftBoxAnimation(giftBoxAnimator, targetTransform, openDuration: 1)
{
    const float MoveDuration = 0.3f;
    const float Rest = 1;

    public override TweenSequence StartAnimation() => Restart()
        .Append(this.AnchoredMoveTo(Target, MoveDuration).Eased(Ease.InOutQuad))
        .Join(this.ScaleTo(1, MoveDuration).Eased(Ease.InQuad))
        .AppendCallback(GiftBoxAnimator.PlayJellyAnimation)
        .AppendInterval(Rest);
}

/// <summary>The box of a bottle skin vanishes, comes back in a cloud of sparkles and is slow to give its secret away.</summary>
public sealed class RewardedGiftBoxAnimation(GiftBoxAnimator giftBoxAnimator, RectNode targetTransform, AlphaFader bgFader)
    : BaseGiftBoxAnimation(giftBoxAnimator, targetTransform, openDuration: 3)
{
    static readonly ParticleEffect sparkles = new(new Sprite("Art/Particles/sparkle"))
    {
        Burst = 20,
        Rate = 12,
        Area = new Vector2(Size.Hero),
        Speed = (120, 420),
        Lifetime = (0.7f, 1.4f),
        Size = (30, 70),
        Shrinks = true,
        Colors = [Palette.Gold, Color.White],
    };

    [Inject(Optional = true)] UiBuilder? uiBuilder = null;

    ParticleSystem? cloud;
    Window? window;

    public override TweenSequence StartAnimation() => Restart()
        .Append(this.ScaleTo(0, Motion.Quick).Eased(Ease.InBack))
        .AppendCallback(Reappear)
        .Append(this.ScaleTo(1, Motion.Normal).Eased(Ease.OutBack))
        .AppendCallback(GiftBoxAnimator.PlayJellyAnimation);

    protected override void Start() => window = Node.GetInParents<Window>();

    // The sparkles rise for as long as the box is shown; under a wait that opens over it they hold still, as its rays do, and
    // so leave the picture of all that lies under the wait's own motions unchanged.
    protected override void Update()
    {
        if (cloud is { IsDestroyed: false })
            cloud.IsHeld = window is not null && uiBuilder?.IsDimmed(window) == true;
    }

    void Reappear()
    {
        cloud = bgFader.Node.Add(ParticleSystem.OneShot(sparkles));
        bgFader.FadeIn();
        RectNode.AnchoredPosition = Target;
    }
}
