namespace Game.Ads.Breaks;

/// <summary>Notices the player's presses, on the board and on windows alike, and hosts the idle ad's timers.</summary>
public sealed class IdleAdInputListener : Component
{
    /// <summary>Raised in every frame in which the pointer is down.</summary>
    public event Action? OnInput;

    public Routine StartTimer(float seconds, Action elapsed)
    {
        return StartRoutine(Run());

        IEnumerable<Wait> Run()
        {
            yield return Wait.Seconds(seconds);
            elapsed();
        }
    }

    protected override void Update()
    {
        // A quick click can begin and end between two frames.
        if (Host.Pointer.IsDown || Host.Pointer.WasPressedThisFrame)
            OnInput?.Invoke();
    }
}
