namespace Engine;

public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Space, Enter, Escape, Tab, Backspace, Delete, Left, Right, Up, Down, Home, End, Shift, Control, Alt,
}

/// <summary>Keys and typed text. What is fed in between two frames is raised, in order, during the next.</summary>
public sealed class Keyboard
{
    readonly Queue<(Key Key, bool IsDown, string? Text)> pending = new();
    readonly HashSet<Key> held = [];
    readonly HashSet<Key> pressed = [];

    /// <summary>A key went down, or repeats while it is held.</summary>
    public event Action<Key>? KeyPressed;
    public event Action<string>? TextTyped;

    public bool IsHeld(Key key) => held.Contains(key);

    public bool WasPressedThisFrame(Key key) => pressed.Contains(key);

    public void FeedKey(Key key, bool isDown) => pending.Enqueue((key, isDown, null));

    public void FeedText(string text) => pending.Enqueue((default, false, text));

    /// <returns>Whether a key was pressed or let go, or text typed.</returns>
    internal bool Dispatch()
    {
        pressed.Clear();
        var didAnything = pending.Count > 0;
        while (pending.TryDequeue(out var input))
            Log.Guard((Keyboard: this, Input: input), static call => call.Keyboard.Raise(call.Input));
        return didAnything;
    }

    void Raise((Key Key, bool IsDown, string? Text) input)
    {
        if (input.Text is not null)
        {
            TextTyped?.Invoke(input.Text);
        }
        else if (input.IsDown)
        {
            if (held.Add(input.Key))
                pressed.Add(input.Key);
            KeyPressed?.Invoke(input.Key);
        }
        else
        {
            held.Remove(input.Key);
        }
    }
}
