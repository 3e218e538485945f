/*
 * Holds a progress value, moves it at once or by a tween, and maps it to the share of the bar to
 * draw. Every change, each tween step included, goes through SetCurrentProgressTo, which updates
 * the view and then raises the events. Subclasses only draw the mapped value.
 */
using Nembra.Style;

namespace Game.Shared.Rank;

/// <summary>A progress from 0 to 1, drawn so that an empty bar still shows a stub.</summary>
public abstract class ProgressBarView : Component
{
    const float Tolerance = 0.0001f;

    Tween? currentUpdateTween;
    /// <summary>
    /// Set only by UpdateProgressTo. It starts at 0, so Init(0) already counts as reaching the
    /// target.
    /// </summary>
    float currentTargetValue;

    public event Action? OnTargetValueReached;
    public event Action<float>? OnProgressUpdated;
    public event Action? OnProgressFulfilled;

    public float InitialViewValue { get; init; } = 0.07f;
    public float MaximumViewValue { get; init; } = 1;
    public float ProgressDuration { get; init; } = 0.5f;
    public Ease ProgressEase { get; init; } = Ease.InOutQuad;
    public float CurrentProgress { get; private set; }

    public void Init(float initialNormalizedProgress) => SetCurrentProgressTo(initialNormalizedProgress);

    public Tween UpdateProgressTo(float normalizedProgress, float? duration = null)
    {
        // Stops the running tween, or two would write the progress in turn.
        currentUpdateTween?.Kill();
        currentTargetValue = normalizedProgress;
        return currentUpdateTween = Tween
            .Value(this, CurrentProgress, normalizedProgress, duration ?? ProgressDuration, SetCurrentProgressTo)
            .Eased(ProgressEase);
    }

    public void SetCurrentProgressTo(float normalizedProgress)
    {
        CurrentProgress = normalizedProgress;
        var viewValue = GetViewValue(normalizedProgress);
        UpdateView(viewValue);
        OnProgressUpdated?.Invoke(CurrentProgress);
        if (Math.Abs(CurrentProgress - currentTargetValue) < Tolerance)
            OnTargetValueReached?.Invoke();
        // Judged by the drawn value, so the bar is full once progress reaches MaximumViewValue,
        // even below 1.
        if (Math.Abs(viewValue - 1) < Tolerance)
            OnProgressFulfilled?.Invoke();
    }

    /// <summary>
    /// Squeezes progress into the room above the stub. With the defaults, 0 gives 0.07, 0.5 gives
    /// 0.535 and 1 gives 1. A maximum of 0 would mean dividing by zero, so it draws nothing.
    /// </summary>
    public float GetViewValue(float normalizedProgress) =>
        MaximumViewValue == 0 ? 0 : float.Lerp(ShareOfMaximum(InitialViewValue), 1, ShareOfMaximum(normalizedProgress));

    protected abstract void UpdateView(float normalizedViewValue);

    float ShareOfMaximum(float value) => Math.Clamp(value / MaximumViewValue, 0, 1);
}

/// <summary>Drives one of the kit's bars.</summary>
public sealed class BaseProgressBar(ProgressBar progressLine) : ProgressBarView
{
    /// <summary>
    /// Jumps to the old value first, since the tween starts from CurrentProgress. The jump raises
    /// the progress events too.
    /// </summary>
    public Tween UpdateView(float oldValue, float newValue)
    {
        SetCurrentProgressTo(oldValue);
        return UpdateProgressTo(newValue);
    }

    protected override void UpdateView(float normalizedViewValue) => progressLine.Value = normalizedViewValue;
}
