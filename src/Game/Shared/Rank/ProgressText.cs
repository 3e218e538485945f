/*
 * Shows a count against a goal as text and as a share of the bar's length. SetView draws one state
 * at once; UpdateView stores the goal and then counts from one value to another, drawing each
 * rounded step through SetView. A new count stops the one before it.
 */
using Nembra.Style;

namespace Game.Shared.Rank;

/// <summary>Counts toward a goal, as in "55/100". A bar, if it is given one, fills along with the count.</summary>
public sealed class ProgressText(Label progressText, ProgressBarView? bar = null) : Component
{
    Tween? currentUpdateTween;
    int goal;

    public float Duration { get; init; } = Motion.Slow;
    public Ease ProgressEase { get; init; } = Ease.OutQuad;

    public void SetView(int value, int maxValue)
    {
        progressText.Text = $"{value}/{maxValue}";
        // A goal of 0 or less gives an empty bar instead of a division by zero; 55 of 100 gives
        // 0.55.
        bar?.SetCurrentProgressTo(maxValue > 0 ? (float)value / maxValue : 0);
    }

    public void SetCurrentProgressTo(int value) => SetView(value, goal);

    public Tween UpdateView(int previousValue, int currentValue, int maxValue)
    {
        currentUpdateTween?.Kill();
        goal = maxValue;
        return currentUpdateTween = Tween
            .Value(this, previousValue, currentValue, Duration, shown => SetCurrentProgressTo((int)MathF.Round(shown)))
            .Eased(ProgressEase);
    }
}
