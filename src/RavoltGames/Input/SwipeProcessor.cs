/*
 * Notes the time when a drag starts and judges the whole drag when it ends, raising OnSwipe if it
 * passes. The angle is read once, at construction; the time and length limits are read at each
 * drag's end.
 */
namespace RavoltGames.Input;

/// <summary>Recognizes a drag that is long and quick enough as a swipe.</summary>
public sealed class SwipeProcessor
{
    readonly CustomInputSettings settings;
    readonly Clock clock;
    readonly float leastCosine;
    double startSwipeTime;

    public SwipeProcessor(IInputProvider input, CustomInputSettings settings, Clock clock)
    {
        (this.settings, this.clock) = (settings, clock);
        leastCosine = MathF.Cos(float.DegreesToRadians(settings.SwipeAngle));
        input.OnDragStart += _ => startSwipeTime = clock.Time;
        input.OnDragEnd += OnDragEnd;
    }

    public event Action<Swipe>? OnSwipe;

    void OnDragEnd(DragInfo drag)
    {
        var length = drag.OverallDelta.Length();
        // The last test keeps the division below from a zero length even when the threshold is
        // zero.
        if (clock.Time - startSwipeTime > settings.MaxSwipeTime || length < settings.SwipeThreshold || length <= 1e-5f)
            return;

        var heading = drag.OverallDelta / length;
        var direction = Along(heading.Y, SwipeDirection.Up, SwipeDirection.Down)
            | Along(heading.X, SwipeDirection.Right, SwipeDirection.Left);
        if (direction != 0)
            OnSwipe?.Invoke(new Swipe(direction));
    }

    /// <summary>
    /// Each axis is judged alone. With an angle of 60 the limit is 0.5: a 45-degree heading scores
    /// 0.71 on both axes and gives UpRight, a 20-degree one scores 0.94 and 0.34 and gives Right.
    /// </summary>
    SwipeDirection Along(float cosine, SwipeDirection forward, SwipeDirection backward) =>
        cosine >= leastCosine ? forward : cosine <= -leastCosine ? backward : 0;
}
