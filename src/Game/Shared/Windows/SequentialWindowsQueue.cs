/*
 * Opens windows one at a time, in the order they were enqueued. Enqueue adds a request and calls
 * OpenNext, which does nothing while another window holds the turn. That window's Closed event
 * runs MoveOn, which frees the turn and opens the next; Tick does the same for a window that
 * vanished without the event.
 */
using Nembra.Ui;

namespace Game.Shared.Windows;

/// <summary>Lets the windows that appear on their own come one after the other. Classes are compared exactly.</summary>
public interface ISequentialWindowsQueue
{
    bool IsPendingOrOpened<T>() where T : Window;

    /// <param name="createWindow">Opens the window when its turn comes, or returns null to give the turn up.</param>
    void Enqueue<T>(Func<T?> createWindow) where T : Window;
}

public sealed class SequentialWindowsQueue : ISequentialWindowsQueue, ITickable
{
    const string Tag = "[SequentialWindowsQueue]";

    readonly Queue<QueuedWindow> queue = new();
    QueuedWindow? current;
    Window? currentWindow;

    public bool IsPendingOrOpened<T>() where T : Window =>
        current?.WindowType == typeof(T) || queue.Any(entry => entry.WindowType == typeof(T));

    public void Enqueue<T>(Func<T?> createWindow) where T : Window
    {
        if (IsPendingOrOpened<T>())
        {
            Log.Info($"{Tag} {typeof(T).Name} is already opened or waiting in the queue.");
            return;
        }
        queue.Enqueue(new QueuedWindow(typeof(T), createWindow));
        OpenNext();
    }

    public void Tick()
    {
        if (current is null || currentWindow.Exists())
            return;
        Log.Info($"{Tag} {current.Name} was destroyed without closing.");
        MoveOn();
    }

    void MoveOn()
    {
        // Unsubscribing first keeps a late Closed from the old window from ending the next one's
        // turn.
        currentWindow?.Closed -= MoveOn;
        (current, currentWindow) = (null, null);
        OpenNext();
    }

    void OpenNext()
    {
        // A refused or failed entry clears current, so the loop goes on: if the first factory
        // returns null and the second a window, one call uses up both entries.
        while (current is null && queue.TryDequeue(out current))
        {
            // current is already set while the factory runs, so an Enqueue made inside it only
            // adds to the queue.
            currentWindow = TryCreate(current);
            if (currentWindow is null)
            {
                current = null;
                continue;
            }
            currentWindow.Closed += MoveOn;
            Log.Info($"{Tag} {current.Name} opened, {queue.Count} window(s) still waiting.");
        }
    }

    static Window? TryCreate(QueuedWindow entry)
    {
        try
        {
            var window = entry.CreateWindow();
            if (window is null)
                Log.Info($"{Tag} {entry.Name} gave up its turn.");
            return window;
        }
        catch (Exception failure)
        {
            Log.Error($"{Tag} {entry.Name} failed to open.");
            Log.Exception(failure);
            // Null makes a failure count as a given-up turn, so the windows behind it still open.
            return null;
        }
    }

    sealed record QueuedWindow(Type WindowType, Func<Window?> CreateWindow)
    {
        public string Name => WindowType.Name;
    }
}
