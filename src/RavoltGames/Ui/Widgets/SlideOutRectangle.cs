namespace RavoltGames.Ui.Widgets;

public enum SlidingDirection { Upside, Downside, Left, Right }

/// <summary>Slides a rectangle out by its own length, or a part of it, and back in.</summary>
public sealed class SlideOutRectangle(RectNode slidingBody, SlidingDirection slidingDirection) : Component
{
    Vector2 transitionVector;

    // Half way between the two resting places.
    Vector2 slidingAnchor;

    public event Action? OnTogglingOn;
    public event Action? OnTogglingOff;

    /// <summary>The template has the body in its outer place.</summary>
    public bool IsActiveAtStartup { get; init; }

    public float DefaultSlidingDuration { get; init; } = 1;
    public float DefaultToggleDuration { get; init; } = 2.5f;
    public float NormalizedSlidingPart { get; init; } = 1;

    /// <summary>How far the body goes beyond either place.</summary>
    public float AdditionalSlideValue { get; init; }

    public Ease SlidingEaseType { get; init; } = Ease.OutQuint;

    public bool IsCurrentlyOut { get; private set; }

    Vector2 Outward => slidingDirection switch
    {
        SlidingDirection.Upside => Vector2.UnitY,
        SlidingDirection.Downside => -Vector2.UnitY,
        SlidingDirection.Left => -Vector2.UnitX,
        _ => Vector2.UnitX,
    };

    public void ToggleSlider() => ToggleSliderFor(DefaultToggleDuration);

    /// <summary>Slides out unless it is out already, stays for some real time, and slides in.</summary>
    public void ToggleSliderFor(float isOnDuration, Action? callback = null)
    {
        slidingBody.KillTweens();
        if (IsCurrentlyOut)
            StayThenSlideIn();
        else
            SetSliderState(true, StayThenSlideIn);

        void StayThenSlideIn() => Tween.DelayedCall(slidingBody, isOnDuration, () => SetSliderState(false, callback)).Unscaled();
    }

    public void SetSliderState(bool isOut, Action? callback = null) => SetSliderState(isOut, DefaultSlidingDuration, callback);

    public void SetSliderState(bool isOut, float duration, Action? callback = null) =>
        PerformTransition(isOut, duration, callback);

    void PerformTransition(bool isOut, float duration, Action? callback)
    {
        slidingBody.KillTweens();
        if (isOut != IsCurrentlyOut)
            (isOut ? OnTogglingOn : OnTogglingOff)?.Invoke();
        IsCurrentlyOut = isOut;

        var reach = transitionVector / 2 + Outward * AdditionalSlideValue;
        slidingBody.AnchoredMoveTo(slidingAnchor + (isOut ? reach : -reach), duration)
            .Eased(SlidingEaseType).OnComplete(callback);
    }

    protected override void Awake()
    {
        transitionVector = Outward * slidingBody.Size * slidingBody.LocalScale.AsVector2() * NormalizedSlidingPart;
        IsCurrentlyOut = IsActiveAtStartup;
        slidingAnchor = slidingBody.AnchoredPosition + transitionVector * (IsActiveAtStartup ? -0.5f : 0.5f);
    }

    protected override void OnDestroy() => slidingBody.KillTweens(complete: true);
}
