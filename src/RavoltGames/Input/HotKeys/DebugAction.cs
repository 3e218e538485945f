namespace RavoltGames.Input.HotKeys;

public abstract class DebugAction
{
    public abstract bool IsTriggered { get; }

    public abstract Action Action { get; }

    [Inject] protected Keyboard Keyboard { get; private set; } = null!;
}

/// <summary>Triggered by Ctrl + Alt + its key.</summary>
public abstract class KeyboardAction : DebugAction
{
    public abstract Key Key { get; }

    public override bool IsTriggered =>
        Keyboard.IsHeld(Key.Alt) && Keyboard.IsHeld(Key.Control) && Keyboard.WasPressedThisFrame(Key);
}

/// <summary>Triggered by a press while all its keys are held.</summary>
public abstract class MouseClickAction : DebugAction
{
    [Inject] Pointer pointer = null!;

    public virtual IReadOnlyList<Key> Keys => [];

    public override bool IsTriggered => pointer.WasPressedThisFrame && Keys.All(Keyboard.IsHeld);
}

/// <summary>The pointer reports the left button only, so this needs no test of its own.</summary>
public abstract class LeftMouseClickAction : MouseClickAction;
