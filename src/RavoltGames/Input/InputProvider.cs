namespace RavoltGames.Input;

public sealed class InputProvider(Pointer pointer) : IInputProvider, IInitializable
{
    const float LongTapTolerance = 0.01f;

    readonly InputActions input = new(pointer);
    DragInfo? drag;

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
        input.Tap += position => OnTap?.Invoke(position);
        input.HoldPerformed += StartDrag;
        input.HoldCanceled += EndDrag;
        input.PointerMove += Move;
        Enable();
    }

    public void Enable() => input.Enable();

    public void Disable() => input.Disable();

    void StartDrag(Vector2 start)
    {
        OnPointerDown?.Invoke(start);
        drag = DragInfo.CreateInitialDrag(start);
        OnDragStart?.Invoke(drag);
    }

    void Move(Vector2 current)
    {
        OnPointerMove?.Invoke(current);
        if (drag is null || !input.IsHolding)
            return;
        drag = drag.UpdateDrag(current);
        OnDrag?.Invoke(drag);
    }

    void EndDrag(Vector2 end)
    {
        OnPointerUp?.Invoke(end);
        if (drag?.UpdateDrag(end) is not { } last)
            return;
        drag = null;
        OnDragEnd?.Invoke(last);
        if (Vector2.Abs(last.OverallDelta) is { X: < LongTapTolerance, Y: < LongTapTolerance })
            OnLongTap?.Invoke(DragInfo.CreateInitialDrag(last.StartPosition));
    }
}
