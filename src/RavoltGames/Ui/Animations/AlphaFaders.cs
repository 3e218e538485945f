using RavoltGames.Tools;

namespace RavoltGames.Ui.Animations;

/// <summary>Fades the canvas group on its node, which it adds if there is none.</summary>
public sealed class AlphaFader : Component
{
    Tween? fadeTween;

    public bool FadeInOnStart { get; init; }
    public float Duration { get; init; } = 1;
    public Ease Ease { get; init; } = Ease.Linear;
    public float CurrentAlpha => Group.Alpha;

    CanvasGroup Group => Node.GetOrAttach<CanvasGroup>();

    public Tween FadeIn()
    {
        SetAlpha(0);
        return FadeTo(1);
    }

    /// <summary>Returns the previous fade, if any, when there is nothing to do.</summary>
    public Tween? FadeInIfTransparent() => CurrentAlpha < 1 ? FadeTo(1) : fadeTween;

    public Tween FadeOut() => FadeTo(0);

    public void SetAlpha(float alpha) => Group.Alpha = alpha;

    protected override void Start()
    {
        if (FadeInOnStart)
            FadeIn();
    }

    Tween FadeTo(float alpha)
    {
        fadeTween?.Kill();
        return fadeTween = Group.FadeTo(alpha, Duration).Eased(Ease);
    }
}

/// <summary>Fades several graphics and canvas groups as one, from the alpha of the first graphic.</summary>
public sealed class MultiAlphaFader(AnimationParams fadeParams, params Graphic[] elements) : Component
{
    Tween? fadeTween;

    public IReadOnlyList<CanvasGroup> CanvasGroups { get; init; } = [];
    public bool FadeInOnStart { get; init; }
    public float CurrentAlpha => elements[0].Alpha;

    public Tween FadeIn() => FadeTo(1);

    public Tween FadeOut() => FadeTo(0);

    public void UpdateAlpha(float alpha)
    {
        foreach (var element in elements)
            element.Alpha = alpha;
        foreach (var group in CanvasGroups)
            group.Alpha = alpha;
    }

    protected override void Start()
    {
        if (FadeInOnStart)
            FadeIn();
    }

    Tween FadeTo(float alpha)
    {
        fadeTween?.Kill();
        return fadeTween = Tween.Value(this, CurrentAlpha, alpha, fadeParams.Duration, UpdateAlpha).Eased(fadeParams.Ease);
    }
}
