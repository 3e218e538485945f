using Nembra.Style;

namespace Game.Shared.Gifts.Animations;

/// <summary>Keeps a button away for a moment whenever its own node, which must be another, is enabled.</summary>
public sealed class HiddenButton(ISceneItem button, float delay) : Component
{
    Tween? hideTween;

    protected override void OnEnable()
    {
        button.SetActive(false);
        hideTween?.Kill();
        hideTween = Tween.DelayedCall(this, delay, () => button.SetActive(true));
    }
}

/// <summary>An endless swell that asks for a click.</summary>
public sealed class ButtonScaleAnimation : Component
{
    static readonly Vector3 swell = new(0.05f);

    protected override void Awake() => this.ScaleTo(swell, Motion.Slow).Relative().Eased(Ease.InOutSine).Yoyo();
}

public sealed class GiftBoxWindowAnimator(Image fadeInBackgroundGradient) : Component
{
    const float BackgroundFadeInDuration = 0.75f;
    const float BackgroundFadeInMaxOpacity = 0.78f;

    protected override void Start() =>
        fadeInBackgroundGradient.FadeTo(BackgroundFadeInMaxOpacity, BackgroundFadeInDuration).Eased(Ease.Linear);
}
