using Nembra.Style;

namespace Game.Shared.Pause;

/// <summary>Pops the window's controls in, one after another. Leaving takes no time, beyond one tween update.</summary>
public sealed class ProfileWindowAnimator(IReadOnlyList<ISceneItem> buttons) : Component
{
    const float ShowTime = Motion.Normal;
    const float Delay = 0.04f;

    public void Appear()
    {
        foreach (var (index, button) in buttons.Index())
        {
            button.KillTweens();
            button.Scaled(0).ScaleTo(1, ShowTime).Delayed(Delay * index).Eased(Ease.OutBack);
        }
    }

    public TweenSequence Disappear() => Tween.Sequence(this);

    public TweenSequence PartlyDisappear() => Tween.Sequence(this);

    protected override void Start() => Appear();
}
