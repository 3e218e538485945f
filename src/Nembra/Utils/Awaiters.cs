using System.Runtime.CompilerServices;

namespace Nembra.Utils;

/// <summary>A wait that gives no value and never fails.</summary>
public abstract class Awaiter : INotifyCompletion
{
    public abstract bool IsCompleted { get; }

    public abstract void OnCompleted(Action continuation);

    public Awaiter GetAwaiter() => this;

    public void GetResult()
    {
    }
}

/// <summary>Waits in real time, then resumes through the dispatch context it was made in, or on the timer's thread.</summary>
public sealed class DelayAwaiter(float seconds) : Awaiter
{
    readonly SynchronizationContext? context = SynchronizationContext.Current;

    public override bool IsCompleted => seconds <= 0;

    public override void OnCompleted(Action continuation)
    {
        // The callback holds on to its timer: one that nothing refers to may be collected before it is due.
        ITimer? timer = null;
        timer = Host.Current.Clock.Provider.CreateTimer(
            _ => Resume(), null, TimeSpan.FromMilliseconds((long)(seconds * 1000)), Timeout.InfiniteTimeSpan);

        void Resume()
        {
            timer?.Dispose();
            context.PostOrRun(continuation);
        }
    }
}

public sealed class SynchronizationContextAwaiter(SynchronizationContext? context) : Awaiter
{
    public override bool IsCompleted => context is null || context == SynchronizationContext.Current;

    public override void OnCompleted(Action continuation) => context.PostOrRun(continuation);
}

public sealed class ThreadPoolContextAwaiter : Awaiter
{
    public override bool IsCompleted => !AsyncTools.IsMainThread();

    public override void OnCompleted(Action continuation) => Host.Current.RunInBackground(() =>
    {
        continuation();
        return true;
    }).Forget();
}

public sealed class NextFrameAwaiter : Awaiter
{
    public override bool IsCompleted => false;

    public override void OnCompleted(Action continuation) => NextFrameHelper.Enqueue(continuation);
}

/// <summary>Polls an engine operation, such as a scene load, once a frame.</summary>
public sealed class AsyncOperationAwaiter(Task asyncOp) : Awaiter
{
    public override bool IsCompleted => asyncOp.IsCompleted;

    public override void OnCompleted(Action continuation) => NextFrameHelper.Enqueue(() =>
    {
        if (IsCompleted)
            continuation();
        else
            OnCompleted(continuation);
    });
}

public static class NextFrameHelper
{
    /// <summary>Runs the action in the next frame, after those queued before it. Main thread only.</summary>
    public static void Enqueue(Action action) => Host.Current.Clock.NextFrame().GetAwaiter().OnCompleted(() => Log.Guard(action));
}
