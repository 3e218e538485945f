/*
 * Opens and closes a window by tweening its node's scale, one tween at a time, through
 * ScaleTowards.
 */
using Nembra.Style;

namespace Nembra.Ui.Faders;

/// <summary>Grows the window from nothing, and shrinks it away.</summary>
public sealed class ScaleFader : UiFader
{
    Tween? scaling;

    public float Duration { get; init; } = Motion.Normal;
    public Ease Ease { get; init; } = Ease.OutCubic;

    public override void FadeIn(Action? onFinished)
    {
        // Whatever scale the node had is dropped here, so opening ends at 1, not at that scale.
        Node.LocalScale = Vector3.Zero;
        ScaleTowards(1, onFinished);
    }

    public override void FadeOut(Action? onFinished) => ScaleTowards(0, onFinished);

    void ScaleTowards(float scale, Action? onFinished)
    {
        scaling?.Kill();
        scaling = this.ScaleTo(scale, Duration).Eased(Ease).OnComplete(onFinished);
    }
}
