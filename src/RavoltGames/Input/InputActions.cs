namespace RavoltGames.Input;

/// <summary>
/// The gameplay actions, bound to the mouse and switched on and off together. A hold counts only if it began while they
/// were on and they have stayed on, so the click that closes a window never ends as a gesture beneath it.
/// </summary>
public sealed class InputActions
{
    public InputActions(Pointer pointer)
    {
        pointer.Pressed += Press;
        pointer.Moved += Move;
        pointer.Released += Release;
    }

    public event Action<Vector2>? PointerMove;
    public event Action<Vector2>? Tap;
    public event Action<Vector2>? HoldPerformed;
    public event Action<Vector2>? HoldCanceled;

    public bool IsEnabled { get; private set; }

    public bool IsHolding { get; private set; }

    public void Enable() => IsEnabled = true;

    public void Disable() => IsEnabled = IsHolding = false;

    void Press(Vector2 position)
    {
        IsHolding = IsEnabled;
        if (IsHolding)
            Tap?.Invoke(position);

        // The tap itself may have switched the input off.
        if (IsHolding)
            HoldPerformed?.Invoke(position);
    }

    void Move(Vector2 position)
    {
        if (IsEnabled)
            PointerMove?.Invoke(position);
    }

    void Release(Vector2 position)
    {
        if (!IsHolding)
            return;
        IsHolding = false;
        HoldCanceled?.Invoke(position);
    }
}
