namespace Game.TrustedTime;

/// <summary>Forwards the host's pause, focus and quit notices for as long as its object lives.</summary>
public sealed class TrustedTimeWatcher : Component
{
    public event Action<bool>? PauseChanged;

    public event Action<bool>? FocusChanged;

    public event Action? ApplicationQuitting;

    protected override void Awake()
    {
        Host.PauseChanged += OnPause;
        Host.FocusChanged += OnFocus;
        Host.Quitting += OnQuit;
    }

    protected override void OnDestroy()
    {
        Host.PauseChanged -= OnPause;
        Host.FocusChanged -= OnFocus;
        Host.Quitting -= OnQuit;
    }

    void OnPause(bool paused) => PauseChanged?.Invoke(paused);

    void OnFocus(bool hasFocus) => FocusChanged?.Invoke(hasFocus);

    void OnQuit() => ApplicationQuitting?.Invoke();
}
