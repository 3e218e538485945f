/*
 * Lets await work on numbers, synchronization contexts, processes and groups of tasks through
 * GetAwaiter extensions. Numbers wait for time or a frame, while ToMainThread and ToThreadPool
 * choose where the rest of the method runs, completing at once when it is already there.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Nembra.Utils;

/// <summary>
/// Makes plain values awaitable: <c>await 0.5f</c> waits in real time, and <c>await 0</c> until the next frame.
/// </summary>
public static class AsyncTools
{
    /// <summary>
    /// One instance serves all callers, since it keeps no state and hands each continuation to the
    /// frame queue.
    /// </summary>
    static readonly NextFrameAwaiter nextFrameAwaiter = new();
    static readonly ThreadPoolContextAwaiter threadPoolAwaiter = new();

    public static SynchronizationContext MainThreadContext => Host.Current.MainThread;

    public static int MainThreadId => Host.Current.MainThread.ThreadId;

    public static bool IsMainThread() => SynchronizationContext.Current == MainThreadContext;

    public static Awaiter ToMainThread() => MainThreadContext.GetAwaiter();

    public static Awaiter ToThreadPool() => threadPoolAwaiter;

    /// <summary>
    /// On a thread without a context, zero or less gives a DelayAwaiter that is already complete,
    /// so the caller goes on without waiting for a frame; 0.5f gives a 500 ms timer.
    /// </summary>
    public static Awaiter GetAwaiter(this float seconds) =>
        seconds <= 0 && SynchronizationContext.Current is not null ? nextFrameAwaiter : new DelayAwaiter(seconds);

    public static Awaiter GetAwaiter(this int seconds) => GetAwaiter((float)seconds);

    public static Awaiter GetAwaiter(this SynchronizationContext? context) => new SynchronizationContextAwaiter(context);

    public static TaskAwaiter GetAwaiter(this IEnumerable<Task> tasks) => Task.WhenAll(tasks).GetAwaiter();

    /// <summary>Gives the process's exit code.</summary>
    public static TaskAwaiter<int> GetAwaiter(this Process process) => ExitCodeOf(process).GetAwaiter();

    public static void WhereAmI(string text) => Log.Info(IsMainThread()
        ? $"{text}: main thread, frame: {Host.Current.Clock.Frame}"
        : $"{text}: background thread, id: {Environment.CurrentManagedThreadId}");

    /// <summary>
    /// Without a context the continuation runs at once on the calling thread, which for
    /// DelayAwaiter is the timer's.
    /// </summary>
    internal static void PostOrRun(this SynchronizationContext? context, Action continuation)
    {
        if (context is null)
            continuation();
        else
            context.Post(_ => continuation(), null);
    }

    static async Task<int> ExitCodeOf(Process process)
    {
        await process.WaitForExitAsync();
        return process.ExitCode;
    }
}
