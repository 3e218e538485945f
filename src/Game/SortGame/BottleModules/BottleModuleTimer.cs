/*
 * Runs one countdown at a time and leaves the drawing to subclasses. StartTimer prepares the view,
 * Update takes off the frame time, and TimerEnded tells the owner, who may start the next phase
 * from the handler.
 */
using System.Globalization;

namespace Game.SortGame.BottleModules;

/// <summary>Counts down one phase of a timed bottle, and shows it.</summary>
public abstract class BottleModuleTimer : Component
{
    bool isActive;
    bool isPaused;
    float maxTime;

    public event Action? TimerEnded;

    public float TimeLeft { get; private set; }

    public void SetPause(bool isPaused) => this.isPaused = isPaused;

    public virtual void StartTimer(float time, bool isActiveState, Vector3 bottleWorldCenter)
    {
        TimeLeft = maxTime = time;
        PrepareView(isActiveState);
        isActive = true;
    }

    public void StopTimer()
    {
        isActive = false;
        StopView();
    }

    protected abstract void UpdateView(float time, float maxTime);

    protected virtual void PrepareView(bool activeState)
    {
    }

    protected virtual void StopView()
    {
    }

    protected override void Update()
    {
        if (!isActive || isPaused)
            return;
        TimeLeft -= Clock.DeltaTime;
        if (TimeLeft > 0)
            return;
        // Reset and stop come before the event: a handler that calls StartTimer would otherwise
        // have its new countdown overwritten or stopped.
        TimeLeft = maxTime;
        StopTimer();
        TimerEnded?.Invoke();
    }

    protected override void LateUpdate()
    {
        if (isActive)
            UpdateView(TimeLeft, maxTime);
    }
}

/// <summary>Shows the time left as text; the format gets the minutes and the seconds, two digits each.</summary>
public sealed class BottleTimerText(Label timerText, string timerTextFormat) : BottleModuleTimer
{
    /// <summary>
    /// No time left gives -1 at the start, so the first update writes the text.
    /// </summary>
    int shownSeconds = -1;

    protected override void UpdateView(float time, float maxTime)
    {
        if (shownSeconds == (int)time)
            return;
        // Whole seconds only: 125.7 gives "02" and "05". Hours are dropped, so 3725 gives the
        // same.
        shownSeconds = (int)time;
        timerText.Text = string.Format(
            CultureInfo.InvariantCulture, timerTextFormat, $"{shownSeconds / 60 % 60:00}", $"{shownSeconds % 60:00}");
    }
}
