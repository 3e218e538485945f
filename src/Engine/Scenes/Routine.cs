namespace Engine.Scenes;

/// <summary>What a routine waits for before its next step. Every wait lasts at least until the next frame.</summary>
public readonly record struct Wait
{
    public static Wait Frame => default;

    internal float Duration { get; private init; }
    internal bool IsUnscaled { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait UnscaledSeconds(float seconds) => new() { Duration = seconds, IsUnscaled = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Task task) => Until(() => task.IsCompleted);

    public static Wait For(Tween tween) => Until(() => !tween.IsAlive);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}

/// <summary>A procedure that runs over many frames on behalf of a component.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    double dueAt;
    int lastFrame;

    internal Routine(Component owner, IEnumerable<Wait> steps) => (Owner, this.steps) = (owner, steps.GetEnumerator());

    public bool IsRunning { get; private set; } = true;

    /// <summary>Whether it takes a step in every frame, as one that moves something frame by frame does.</summary>
    internal bool IsStepping => IsRunning && steps.Current is { Duration: 0, Condition: null };

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    internal void Resume(Clock clock, bool isFirstStep = false)
    {
        if (Owner.IsDestroyed)
            Stop();
        try
        {
            if (!IsRunning || !(isFirstStep || IsDue(clock)))
                return;
            if (!steps.MoveNext())
            {
                Stop();
                return;
            }

            lastFrame = clock.Frame;
            dueAt = Now(clock) + steps.Current.Duration;
        }
        catch (Exception failure)
        {
            Stop();
            Log.Exception(failure);
        }
    }

    bool IsDue(Clock clock) => clock.Frame > lastFrame && Now(clock) >= dueAt && steps.Current.Condition?.Invoke() != false;

    double Now(Clock clock) => steps.Current.IsUnscaled ? clock.UnscaledTime : clock.Time;
}

sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps, Clock clock)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Resume(clock, isFirstStep: true);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    /// <summary>Whether a routine took a step in the last update and takes another in the next frame.</summary>
    public bool AreStepping { get; private set; }

    public void Update(Clock clock)
    {
        // By index, since a step may start further routines.
        for (var i = 0; i < routines.Count; i++)
            routines[i].Resume(clock);
        routines.RemoveAll(static routine => !routine.IsRunning);
        AreStepping = routines.Exists(static routine => routine.IsStepping);
    }
}
