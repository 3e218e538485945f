namespace RavoltGames.Input;

/// <summary>A virtual joystick whose origin is wherever the pointer is pressed. Lengths are screen pixels.</summary>
public sealed class Joystick(IInputProvider input) : IInitializable
{
    bool isDragging;

    public event Action? OnStart;

    public event Action? OnEnd;

    /// <summary>The knob's offset as a share of its reach; zero inside the dead zone.</summary>
    public event Action<Vector2>? OnDrag;

    /// <summary>The knob's reach.</summary>
    public float Size { get; set; }

    /// <summary>The radius of the dead zone.</summary>
    public float Threshold { get; set; }

    public Vector2 StartPosition { get; private set; }

    public Vector2 Position { get; private set; }

    public float Distance => Vector2.Distance(Position, StartPosition);

    public Vector2 Direction => Distance <= MathF.Max(Threshold, 1e-5f) ? Vector2.Zero : (Position - StartPosition) / Distance;

    public void Initialize() => Enable();

    public void Enable()
    {
        input.OnDragStart += OnDragStart;
        input.OnDrag += ProcessDrag;
        input.OnDragEnd += OnDragEnd;
    }

    public void Disable()
    {
        if (isDragging)
            EndDrag();
        input.OnDragStart -= OnDragStart;
        input.OnDrag -= ProcessDrag;
        input.OnDragEnd -= OnDragEnd;
    }

    public void EndDrag()
    {
        isDragging = false;
        OnEnd?.Invoke();
    }

    void OnDragStart(DragInfo drag)
    {
        isDragging = true;
        StartPosition = Position = drag.StartPosition;
        OnStart?.Invoke();
    }

    void ProcessDrag(DragInfo drag)
    {
        var offset = drag.CurrentPosition - StartPosition;
        if (offset.LengthSquared() > Size * Size)
            offset = Vector2.Normalize(offset) * Size;
        Position = StartPosition + offset;
        OnDrag?.Invoke(Size > 0 ? Direction * Distance / Size : Vector2.Zero);
    }

    void OnDragEnd(DragInfo drag) => EndDrag();
}
