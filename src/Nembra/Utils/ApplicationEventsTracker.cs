/*
 * Passes the host's pause, quit and focus notifications on to subscribers, logging each one first.
 * Handlers are attached in Awake and detached in OnDestroy. The derived class adds focus to both
 * and calls the base each time; without those calls the pause and quit handlers would not be
 * attached, or would stay attached to the host after the component is gone.
 */
namespace Nembra.Utils;

/// <summary>Logs the host's pause and quit notifications and raises them as events.</summary>
public abstract class ApplicationStateRelay : Component
{
    public event Action<bool>? ApplicationPause;
    public event Action? ApplicationQuitting;

    protected override void Awake()
    {
        Host.PauseChanged += OnApplicationPause;
        Host.Quitting += OnApplicationQuit;
    }

    protected override void OnDestroy()
    {
        Host.PauseChanged -= OnApplicationPause;
        Host.Quitting -= OnApplicationQuit;
    }

    void OnApplicationPause(bool isPaused)
    {
        Log.Info($"Application paused <color=blue>{isPaused}</color>");
        // The lambda carries the argument into the guard; with no subscribers it does nothing.
        Log.Guard(() => ApplicationPause?.Invoke(isPaused));
    }

    void OnApplicationQuit()
    {
        Log.Info("Application quitting");
        Log.Guard(ApplicationQuitting);
    }
}

public sealed class ApplicationEventsTracker : ApplicationStateRelay, IApplicationEventsTracker
{
    public event Action<bool>? ApplicationFocus;

    protected override void Awake()
    {
        base.Awake();
        Host.FocusChanged += OnApplicationFocus;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Host.FocusChanged -= OnApplicationFocus;
    }

    void OnApplicationFocus(bool hasFocus)
    {
        Log.Info($"Application has focus {hasFocus}");
        Log.Guard(() => ApplicationFocus?.Invoke(hasFocus));
    }
}
