namespace Engine.Tweening;

/// <summary>Moves one value, of up to four numbers, from what it is when the tween begins to an end. Out-quad by default.</summary>
public sealed class ValueTween : Tween
{
    readonly Func<Vector4> get;
    readonly Action<Vector4> set;
    Vector4? fixedStart;
    Vector4 start;
    Vector4 end;
    bool isRelative;
    float speed;

    internal ValueTween(object? target, Func<Vector4> get, Action<Vector4> set, Vector4 end, float duration) : base(target)
    {
        (this.get, this.set, this.end) = (get, set, end);
        Duration = Math.Max(0, duration);
        Ease = Ease.OutQuad;
    }

    /// <summary>Reads the given value as an offset from the start.</summary>
    public ValueTween Relative()
    {
        isRelative = true;
        return this;
    }

    /// <summary>Jumps to the given value now and moves back to the present one.</summary>
    public ValueTween From()
    {
        var present = get();
        var given = isRelative ? present + end : end;
        (end, isRelative) = (present, false);
        return StartAt(given);
    }

    /// <summary>Jumps to this value now and moves from there. A number stands for all components.</summary>
    public ValueTween From(float value) => StartAt(new Vector4(value));

    /// <inheritdoc cref="From(float)"/>
    public ValueTween From(Vector2 value) => StartAt(value.AsVector4());

    /// <inheritdoc cref="From(float)"/>
    public ValueTween From(Vector3 value) => StartAt(value.AsVector4());

    /// <summary>Reads the duration as a speed in units per second. In a sequence, the distance is the one at this call.</summary>
    public ValueTween SpeedBased()
    {
        speed = Duration;
        FitDurationToSpeed(fixedStart ?? get());
        return this;
    }

    /// <summary>Swings out by the given value and springs back, <paramref name="vibrato"/> times a second.</summary>
    internal ValueTween Punch(int vibrato, float elasticity)
    {
        var swings = Math.Max(1, (int)(vibrato * Duration / 2) * 2 + 1);
        CustomEase = progress =>
        {
            var t = Ease.At(progress);
            var swing = MathF.Sin(t * swings * MathF.PI) * (1 - MathF.Floor(t * swings) / swings);
            return t >= 1 ? 0 : swing < 0 ? swing * elasticity : swing;
        };
        return Relative();
    }

    private protected override void Begin()
    {
        start = fixedStart ?? get();
        if (!IsNested)
            FitDurationToSpeed(start);
        if (isRelative)
            end += start;
    }

    private protected override void Apply(float progress) => set(progress == 1 ? end : Vector4.Lerp(start, end, progress));

    ValueTween StartAt(Vector4 value)
    {
        set(value);
        fixedStart = value;
        return this;
    }

    void FitDurationToSpeed(Vector4 from)
    {
        if (speed > 0)
            Duration = (isRelative ? end : end - from).Length() / speed;
    }
}
