using System.Runtime.CompilerServices;

namespace Engine.Tweening;

public enum LoopType { Restart, Yoyo }

/// <summary>
/// A change over time. It plays from the next tween update on, unless it is paused or put into a sequence, and is gone
/// once it completes, is killed or its target is destroyed. Awaiting it waits for any of the three.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    TaskCompletionSource? ended;
    int cyclesDone;

    private protected Tween(object? target)
    {
        Target = target;
        Host.Current.Tweens.Add(this);
    }

    public object? Target { get; }
    public bool IsAlive { get; private set; } = true;
    public bool IsComplete { get; private set; }
    public bool IsPaused { get; internal set; }
    public bool IsPlaying => IsAlive && !IsPaused;
    public float Elapsed { get; private set; }

    /// <summary>The length of one loop.</summary>
    public float Duration { get; private protected set; }

    public bool IsEndless => Loops < 0;

    /// <summary>
    /// Whether it belongs to what idles on a screen, which a calm screen plays at a slower pace: it loops forever, or is one
    /// of a series that comes again and again, as a star that rises and fades while others follow.
    /// </summary>
    public bool IsIdle => IsEndless || IsIdling;

    internal bool IsIdling { get; set; }

    internal float TotalDuration => IsEndless ? float.PositiveInfinity : Delay + Duration * Loops;
    internal object? Id { get; set; }
    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopType LoopType { get; set; }
    internal Ease Ease { get; set; }
    internal Func<float, float>? CustomEase { get; set; }
    internal bool IsUnscaled { get; set; }
    internal bool IsNested { get; set; }
    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? LoopCompleted { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Killed { get; set; }
    internal bool HasLostTarget => Target is ISceneItem { IsDestroyed: true };

    private protected bool HasBegun { get; private set; }

    /// <summary>An empty sequence. Give it an owner, so that it ends with it and can be killed through it.</summary>
    public static TweenSequence Sequence(object? owner = null) => new(owner);

    /// <summary>A call after a while. It moves nothing meanwhile, so a screen that waits for it may calm.</summary>
    public static TweenSequence DelayedCall(object? owner, float seconds, Action action) =>
        Sequence(owner).AppendInterval(seconds).OnComplete(action).Idling();

    /// <summary>Tweens a free number.</summary>
    public static ValueTween Value(object? owner, float from, float to, float duration, Action<float> set) =>
        To(owner, () => from, set, to, duration);

    public static ValueTween To(object? target, Func<float> get, Action<float> set, float end, float duration) =>
        new(target, () => new Vector4(get(), 0, 0, 0), value => set(value.X), new Vector4(end, 0, 0, 0), duration);

    public static ValueTween To(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        new(target, () => get().AsVector4(), value => set(value.AsVector2()), end.AsVector4(), duration);

    public static ValueTween To(object? target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        new(target, () => get().AsVector4(), value => set(value.AsVector3()), end.AsVector4(), duration);

    public static ValueTween To(object? target, Func<Color> get, Action<Color> set, Color end, float duration) =>
        new(target, () => get().ToVector(), value => set(new Color(value)), end.ToVector(), duration);

    /// <summary>Jumps to the end, with every callback on the way. An endless tween has no end and plays on.</summary>
    public void Complete()
    {
        if (!IsAlive || IsEndless)
            return;
        Seek(float.PositiveInfinity);
        if (!IsNested)
            End();
    }

    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        End();
    }

    /// <summary>Goes back to the start and pauses.</summary>
    public void Rewind()
    {
        if (!IsAlive)
            return;
        Seek(float.NegativeInfinity);
        IsPaused = true;
    }

    public void Restart()
    {
        Rewind();
        IsPaused = false;
    }

    public Task AsTask() => IsAlive ? (ended ??= new TaskCompletionSource()).Task : Task.CompletedTask;

    public TaskAwaiter GetAwaiter() => AsTask().GetAwaiter();

    internal void Advance(float seconds)
    {
        Seek(Elapsed + seconds);
        if (IsComplete)
        {
            End();
        }
        else if (IsEndless && cyclesDone > 2)
        {
            // After hours a float could no longer count a frame. Loops are forgotten in pairs, so a yo-yo keeps its direction.
            var forgotten = (cyclesDone - 1) / 2 * 2;
            Elapsed -= forgotten * Duration;
            cyclesDone -= forgotten;
        }
    }

    /// <summary>Shows the tween as it is at a time, earlier or later. Only moving forward calls back.</summary>
    internal void Seek(float time)
    {
        if (!IsAlive)
            return;
        if (time < Delay)
        {
            Elapsed = Math.Max(0, time);
            (cyclesDone, IsComplete) = (0, false);
            if (HasBegun)
                Reset();
            return;
        }

        if (!HasBegun)
        {
            Begin();
            HasBegun = true;
            Log.Guard(Started);
        }

        Elapsed = Math.Min(time, TotalDuration);
        var isOver = time >= TotalDuration;
        if (isOver && IsComplete)
            return;

        var cycle = isOver ? Loops : CycleAt(time - Delay);
        cyclesDone = Math.Min(cyclesDone, cycle);
        while (IsAlive && cyclesDone < cycle)
            FinishCycle();
        if (IsAlive && !isOver && Duration > 0)
            Show(cycle, (time - Delay) / Duration - cycle);
        if (!IsAlive)
            return;

        Log.Guard(Updated);
        if (isOver && IsComplete)
            return;
        IsComplete = isOver;
        if (isOver)
            Log.Guard(Completed);
    }

    internal virtual void End()
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        Log.Guard(Killed);
        ended?.TrySetResult();
    }

    /// <summary>Called once, when the tween's time first comes.</summary>
    private protected virtual void Begin() { }

    private protected abstract void Apply(float progress);

    /// <summary>Puts everything back as it was before the start.</summary>
    private protected virtual void Reset() => Apply(0);

    int CycleAt(float time) => Duration <= 0 ? 0 : Math.Min((int)(time / Duration), IsEndless ? int.MaxValue : Loops - 1);

    void FinishCycle()
    {
        // Counted first: a callback may complete this very tween, and must not finish the cycle a second time.
        Show(cyclesDone++, 1);
        if (!IsAlive)
            return;
        Log.Guard(LoopCompleted);
        if (LoopType == LoopType.Restart && cyclesDone != Loops)
            Reset();
    }

    void Show(int cycle, float progress)
    {
        if (LoopType == LoopType.Yoyo && cycle % 2 == 1)
            progress = 1 - progress;
        Apply(CustomEase?.Invoke(progress) ?? Ease.At(progress));
    }
}
