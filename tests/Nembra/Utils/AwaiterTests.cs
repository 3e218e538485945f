/*
 * Checks how awaited numbers, thread switches and application events behave on a launched host.
 * Async local functions are started and forgotten, then the host is run so that their
 * continuations can proceed. What they write to the shared journal shows both the order and the
 * moment of each step.
 */
using Nembra.Utils;

namespace Tests.Nembra.Utils;

public sealed class AwaiterTests : IDisposable
{
    readonly TestApp app = new TestApp().Launch();
    readonly List<string> journal = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void Waits_count_real_time_keep_their_order_and_never_end_in_the_frame_they_began()
    {
        app.Host.Clock.TimeScale = 0;
        var start = app.Host.Clock.Frame;
        After(0.49f, "half").Forget();
        After(0, "a").Forget();
        // The exception falls between "a" and "b": it must end up as one logged error and not keep
        // the later waits from finishing.
        NextFrameHelper.Enqueue(() => throw new FormatException());
        After(0, "b").Forget();
        After(0.0005f, "instant").Forget();
        Assert.Empty(journal);

        app.Host.Run(1);

        // The entries give the frames passed since the start. At 60 frames a second 0.49 s is 29.4
        // frames, so "half" ends on frame 30.
        Assert.Equal(["a 1", "b 1", "instant 1", "half 30"], journal);
        Assert.Single(app.Errors);

        async Task After(float seconds, string name)
        {
            await seconds;
            journal.Add($"{name} {app.Host.Clock.Frame - start}");
        }
    }

    [Fact]
    public void Code_can_leave_the_main_thread_and_come_back()
    {
        app.Host.MakeCurrent();
        Travel().Forget();
        app.Host.Run(0.1f);

        Assert.Equal(["True", "False", "True"], journal);

        async Task Travel()
        {
            await AsyncTools.ToMainThread();
            journal.Add($"{AsyncTools.IsMainThread()}");
            await AsyncTools.ToThreadPool();
            // A wait begun on a pool thread must not bring the code back to the main thread; the
            // journal expects False here.
            await 0;
            journal.Add($"{AsyncTools.IsMainThread()}");
            await AsyncTools.ToMainThread();
            await new AsyncOperationAwaiter(app.Host.Clock.Delay(0.03f));
            journal.Add($"{AsyncTools.IsMainThread()}");
        }
    }

    [Fact]
    public void Application_events_are_logged_before_their_subscribers_hear_them()
    {
        var tracker = app.Get<IApplicationEventsTracker>();
        // Each handler copies the newest log message as it is called, so the journal shows the
        // matching text only if logging came first.
        tracker.ApplicationPause += paused => journal.Add($"{paused}: {app.Messages[^1]}");
        tracker.ApplicationFocus += focused => journal.Add($"{focused}: {app.Messages[^1]}");
        tracker.ApplicationQuitting += () => journal.Add(app.Messages[^1]);

        app.Host.SetPaused(true);
        app.Host.SetFocus(false);
        app.Quit();

        Assert.Equal(
            ["True: Application paused <color=blue>True</color>", "False: Application has focus False", "Application quitting"],
            journal);
    }
}
