using System.Collections.Concurrent;

namespace Engine;

/// <summary>The queue through which awaits and pool work return to the frame loop. It is drained once per frame.</summary>
public sealed class MainThread : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();
    readonly List<(Task Work, Action Deliver)> background = [];

    /// <summary>The thread on which the host was last made current.</summary>
    public int ThreadId { get; internal set; }

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public void Post(Action action) => Post(static state => ((Action)state!)(), action);

    public override SynchronizationContext CreateCopy() => this;

    internal Task<T> RunInBackground<T>(Func<T> work)
    {
        var result = new TaskCompletionSource<T>();
        var running = new Task<T>(work);
        Start(running, () => result.SetFromTask(running));
        return result.Task;
    }

    /// <summary>The task completes on the pool, so that the main thread can block on it.</summary>
    internal Task Start(Action work) => Start(new Task(work), static () => { });

    /// <summary>
    /// Blocks until all pool work started through this main thread has finished. Its results still come in the next frame.
    /// </summary>
    public void WaitForBackgroundWork()
    {
        while (Unfinished() is { } work)
            Task.WaitAny(work);
    }

    internal void Drain()
    {
        PostFinishedWork();

        // What is posted meanwhile waits for the next frame.
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var item); left--)
            Log.Guard(item, static item => item.Callback(item.State));
    }

    // The one door to the pool.
    Task Start(Task work, Action deliver)
    {
        work.Start(TaskScheduler.Default);
        lock (background)
            background.Add((work, deliver));
        return work;
    }

    Task? Unfinished()
    {
        lock (background)
            return background.Find(static item => !item.Work.IsCompleted).Work;
    }

    // Results are delivered in the order the work was started, not the order it happened to finish in.
    void PostFinishedWork()
    {
        lock (background)
        {
            for (var i = 0; i < background.Count; i++)
            {
                if (!background[i].Work.IsCompleted)
                    continue;
                Post(background[i].Deliver);
                background.RemoveAt(i--);
            }
        }
    }
}
