/*
 * Translates the Tap, Hold and PointerMove actions into the game's pointer, drag and long-tap
 * events. Initialize wires the handlers and then enables the input. A Hold press opens a drag and
 * remembers where it began; moves update the drag while Hold is in progress; the release closes it
 * and checks for a long tap.
 */
namespace RavoltGames.Input;

public sealed class InputProvider(Pointer pointer) : IInputProvider, IInitializable, IDisposable
{
    const float LongTapTolerance = 0.01f;

    readonly InputActions input = new(pointer);
    DragInfo? drag;
    Vector2 pointerPosition;

    public event Action<Vector2>? OnTap;
    public event Action<Vector2>? OnPointerDown;
    public event Action<Vector2>? OnPointerMove;
    public event Action<Vector2>? OnPointerUp;
    public event Action<DragInfo>? OnDragStart;
    public event Action<DragInfo>? OnDrag;
    public event Action<DragInfo>? OnDragEnd;
    public event Action<DragInfo>? OnLongTap;

    public Vector2 PointerPosition => pointer.Position;

    public void Initialize()
    {
        var (move, tap, hold) = (input.Gameplay.PointerMove, input.Gameplay.Tap, input.Gameplay.Hold);
        tap.Performed += context => OnTap?.Invoke(context.Position);
        hold.Performed += context => OnPointerDown?.Invoke(context.Position);
        hold.Canceled += context => OnPointerUp?.Invoke(context.Position);
        move.Performed += context => OnPointerMove?.Invoke(context.Position);
        // Subscribed after the plain pointer events, so listeners hear OnPointerDown before
        // OnDragStart, and on release OnPointerUp, OnDragEnd, then OnLongTap.
        hold.Performed += context => StartDrag(context.Position);
        hold.Canceled += context => EndDrag(context.Position);
        hold.Performed += context => StartLongTap(context.Position);
        hold.Canceled += context => EndLongTap(context.Position);
        move.Performed += context => TryRegisterDrag(context.Position);
        Enable();
    }

    public void Enable() => input.Enable();

    public void Disable() => input.Disable();

    public void Dispose() => input.Dispose();

    void StartDrag(Vector2 start)
    {
        drag = DragInfo.CreateInitialDrag(start);
        OnDragStart?.Invoke(drag);
    }

    void TryRegisterDrag(Vector2 current)
    {
        // There is no drag before the first press or after a release, so plain hovering raises
        // only OnPointerMove.
        if (drag is null || !input.Gameplay.Hold.IsInProgress)
            return;
        drag = drag.UpdateDrag(current);
        OnDrag?.Invoke(drag);
    }

    void EndDrag(Vector2 end)
    {
        if (drag is not null)
            OnDragEnd?.Invoke(drag.UpdateDrag(end));
        drag = null;
    }

    /// <summary>
    /// Holds the place of the press, not the current position, which PointerPosition reads from the
    /// pointer.
    /// </summary>
    void StartLongTap(Vector2 start) => pointerPosition = start;

    void EndLongTap(Vector2 end)
    {
        // Only the two ends are compared, each axis by itself: an offset of (0.005, 0) passes, one
        // of (1, 0) does not, and a pointer that wandered off and came back passes.
        if (Vector2.Abs(end - pointerPosition) is { X: < LongTapTolerance, Y: < LongTapTolerance })
            OnLongTap?.Invoke(DragInfo.CreateInitialDrag(pointerPosition));
    }
}
