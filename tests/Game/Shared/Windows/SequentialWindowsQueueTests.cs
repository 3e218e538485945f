/*
 * Checks a queue that opens windows one by one, each when the one before it has gone. Enqueue
 * takes a function that opens the window, and the queue calls it when its turn comes. Open is that
 * function here: it adds the window to the app and records it in opened, so the list shows what
 * was opened and in which order.
 */
using Game.Shared.Windows;
using Nembra.Ui;

namespace Tests.Game.Shared.Windows;

public sealed class SequentialWindowsQueueTests : IDisposable
{
    readonly TestApp app = new TestApp { Bindings = container => container.BindInterfaces<SequentialWindowsQueue>() }.Launch();
    readonly List<Window> opened = [];

    ISequentialWindowsQueue Queue => app.Get<ISequentialWindowsQueue>();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Windows_open_one_at_a_time_and_no_class_waits_twice()
    {
        Queue.Enqueue(Open<First>);
        Queue.Enqueue(Open<Second>);
        Queue.Enqueue(Open<First>);
        Queue.Enqueue(Open<Second>);
        // A derived class counts as a class of its own, so it may wait although a First is already
        // open.
        Queue.Enqueue(Open<DerivedFromFirst>);
        Assert.IsType<First>(Assert.Single(opened));

        opened[0].Close();
        // Closing the first opens the second at once. The waiting DerivedFromFirst does not make
        // First count as pending.
        Assert.Equal((2, false, true), (opened.Count, Queue.IsPendingOrOpened<First>(), Queue.IsPendingOrOpened<Second>()));
        opened[1].Close();
        opened[2].Close();

        Assert.Equal([typeof(First), typeof(Second), typeof(DerivedFromFirst)], opened.Select(window => window.GetType()));
    }

    [Fact]
    public void A_window_that_fails_refuses_or_vanishes_costs_only_its_own_turn()
    {
        Queue.Enqueue(Open<First>);
        Queue.Enqueue<Second>(() => throw new InvalidOperationException("no template"));
        Queue.Enqueue<Third>(() => null);
        Queue.Enqueue(Open<DerivedFromFirst>);

        // Destroyed without Close, so the queue has to notice the loss by itself while the app
        // runs on for a moment.
        opened[0].Node.Destroy();
        app.Host.Run(0.05f);

        // The second entry is already the last window in the queue, because the throwing and the
        // null function never reached Open.
        Assert.IsType<DerivedFromFirst>(opened[1]);
        Assert.Equal("[SequentialWindowsQueue] Second failed to open.", app.Errors[0]);
        Assert.False(Queue.IsPendingOrOpened<Third>());
    }

    T Open<T>() where T : Window, new()
    {
        var window = app.Add(new RectNode().As(new T()));
        opened.Add(window);
        return window;
    }

    class First : Window;

    sealed class DerivedFromFirst : First;

    sealed class Second : Window;

    sealed class Third : Window;
}
