namespace Nembra.Ui.Faders;

/// <summary>Pops the window up with a slight overshoot, and lets it shrink and fade away.</summary>
public sealed class BumpCrossFader : UiFader
{
    const float AppearTime = 0.1f;
    const float LeaveTime = 0.15f;
    const float LeaveScale = 0.9f;

    Vector3? restScale;
    Tween? scaling;
    Tween? fading;

    public float Scale { get; init; } = 0.8f;
    public float Time { get; init; } = 0.2f;

    /// <summary>It plays in real time, for a window that must come and go even while the game stands still.</summary>
    public bool IsUnscaled { get; init; }

    CanvasGroup Group => Node.GetOrAttach<CanvasGroup>();

    public override void FadeIn(Action? onFinished)
    {
        Interrupt();
        scaling = this.ScaleTo(restScale ??= Node.LocalScale, Time).From(Scale).Eased(Ease.OutBack)
            .Unscaled(IsUnscaled).OnComplete(onFinished);
        fading = Group.FadeIn(AppearTime).Unscaled(IsUnscaled);
    }

    public override void FadeOut(Action? onFinished)
    {
        if (IsDestroyed)
            return;
        Interrupt();
        scaling = this.ScaleTo(LeaveScale, LeaveTime).Unscaled(IsUnscaled);
        fading = Group.FadeOut(LeaveTime).Unscaled(IsUnscaled).ReplaceOnComplete(onFinished);
    }

    void Interrupt()
    {
        scaling?.Kill();
        fading?.Kill();
    }
}
