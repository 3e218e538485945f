/*
 * Fades a window by tweening its canvas group's alpha, with both directions going through FadeTo,
 * which kills the running fade before starting another.
 */
namespace Nembra.Ui.Faders;

/// <summary>Fades the canvas group on its node, which it adds if there is none.</summary>
public sealed class AlphaWindowFader : UiFader
{
    Tween? fadeTween;

    public bool FadeInOnStart { get; init; }
    public bool TransparentOnStart { get; init; }
    public float Duration { get; init; } = 1;
    public Ease Ease { get; init; } = Ease.Linear;

    CanvasGroup Group => Node.GetOrAttach<CanvasGroup>();

    public override void FadeIn(Action? onFinished)
    {
        // Opening restarts from clear, while FadeOut leaves from the current alpha: closing at 0.4
        // runs 0.4 to 0 over the full Duration.
        Group.Alpha = 0;
        FadeTo(1, onFinished);
    }

    public override void FadeOut(Action? onFinished) => FadeTo(0, onFinished);

    protected override void Start()
    {
        if (FadeInOnStart)
            FadeIn(null);
        if (TransparentOnStart)
            Group.Alpha = 0;
    }

    void FadeTo(float alpha, Action? onFinished)
    {
        fadeTween?.Kill();
        fadeTween = Group.FadeTo(alpha, Duration).Eased(Ease).OnComplete(onFinished);
    }
}
