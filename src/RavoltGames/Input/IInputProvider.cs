namespace RavoltGames.Input;

/// <summary>The game's one source of pointer input. Positions are screen pixels, counted from the bottom left.</summary>
public interface IInputProvider
{
    /// <summary>Raised as the mouse button goes down.</summary>
    event Action<Vector2>? OnTap;

    event Action<Vector2>? OnPointerDown;

    /// <summary>Raised whether or not the pointer is pressed.</summary>
    event Action<Vector2>? OnPointerMove;

    event Action<Vector2>? OnPointerUp;

    /// <summary>Every press starts a drag, however little it moves.</summary>
    event Action<DragInfo>? OnDragStart;

    event Action<DragInfo>? OnDrag;

    event Action<DragInfo>? OnDragEnd;

    /// <summary>A press was released where it began, however long it lasted.</summary>
    event Action<DragInfo>? OnLongTap;

    Vector2 PointerPosition { get; }

    /// <summary>Not counted: one call undoes any number of calls of <see cref="Disable"/>.</summary>
    void Enable();

    void Disable();
}
