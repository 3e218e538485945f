namespace Engine.Tweening;

/// <summary>Tweens and callbacks on one time line. What is put into it is from then on paused, completed and killed with it.</summary>
public sealed class TweenSequence : Tween
{
    readonly List<(float Start, float End, Tween Tween)> entries = [];
    float lastAppendedAt;
    float shownTime = float.NegativeInfinity;

    internal TweenSequence(object? owner) : base(owner) { }

    public TweenSequence Append(Tween tween) => Insert(lastAppendedAt = Duration, tween);

    /// <summary>Plays a tween together with what was appended last.</summary>
    public TweenSequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    public TweenSequence Insert(float time, Tween tween)
    {
        if (tween.IsEndless)
            throw new ArgumentException("An endless tween cannot be part of a sequence; loop the sequence instead.", nameof(tween));

        tween.IsNested = true;
        var end = time + tween.TotalDuration;
        entries.Insert(entries.FindLastIndex(entry => entry.Start <= time) + 1, (time, end, tween));
        Duration = Math.Max(Duration, end);
        return this;
    }

    public TweenSequence AppendInterval(float seconds)
    {
        lastAppendedAt = Duration;
        Duration += Math.Max(0, seconds);
        return this;
    }

    public TweenSequence AppendCallback(Action action) => Append(Sequence().OnComplete(action));

    public TweenSequence InsertCallback(float time, Action action) => Insert(time, Sequence().OnComplete(action));

    internal override void End()
    {
        if (!IsAlive)
            return;
        base.End();
        foreach (var entry in entries)
            entry.Tween.End();
    }

    private protected override void Apply(float progress) => ShowTime(progress == 1 ? Duration : progress * Duration);

    private protected override void Reset() => ShowTime(float.NegativeInfinity);

    void ShowTime(float time)
    {
        var before = shownTime;
        shownTime = time;
        var (earlier, later) = (Math.Min(before, time), Math.Max(before, time));

        // Backward in reverse order, so that of two tweens on one value the earlier has the last word.
        for (var step = 0; step < entries.Count && IsAlive && shownTime == time; step++)
        {
            var (start, end, tween) = entries[time >= before ? step : entries.Count - 1 - step];
            var isPassed = end < earlier && tween.IsComplete;
            if (start <= later && !isPassed)
                tween.Seek(time >= end ? float.PositiveInfinity : time - start);
        }
    }
}
