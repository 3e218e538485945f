namespace Engine.Ui;

/// <summary>
/// The mouse. What is fed in between two frames is played, in order, during the next: first as the raw events, which
/// hear every press, then to the handlers of the UI under it.
/// </summary>
public sealed class Pointer
{
    // In canvas pixels: generous, since a quick click with a mouse often slides a little.
    const float DragThreshold = 36;

    readonly Host host;
    readonly SceneWalk walk;
    readonly Queue<(Input Kind, Vector2 Value)> pending = new();
    Node? pressed;
    Node? pressHandler;
    Node? dragHandler;
    Vector2 pressPosition;
    bool isDragging;
    bool isHeardRaw;
    int mutes;

    internal Pointer(Host host) => (this.host, walk) = (host, new SceneWalk(host));

    enum Input { Move, Press, Release, Wheel }

    public event Action<Vector2>? Pressed;
    public event Action<Vector2>? Moved;
    public event Action<Vector2>? Released;

    /// <summary>In screen pixels.</summary>
    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }
    public bool WasPressedThisFrame { get; private set; }

    public void FeedMove(Vector2 screenPoint) => pending.Enqueue((Input.Move, screenPoint));

    public void FeedButton(bool isDown) => pending.Enqueue((isDown ? Input.Press : Input.Release, default));

    public void FeedWheel(float notches) => pending.Enqueue((Input.Wheel, new Vector2(0, notches)));

    /// <summary>Keeps new presses from the raw events, as a screen of the system would. The UI still gets them.</summary>
    public IDisposable MuteRawEvents()
    {
        mutes++;
        return new Release(() => mutes--);
    }

    /// <summary>The topmost graphic that takes presses at a screen point.</summary>
    public Graphic? HitTest(Vector2 screenPoint) => HitTestAll(screenPoint).FirstOrDefault();

    /// <summary>Every graphic that takes presses at a screen point, topmost first.</summary>
    public List<Graphic> HitTestAll(Vector2 screenPoint)
    {
        var point = host.Screen.ToWindow(screenPoint);
        var hits = new List<Graphic>();
        walk.Run();
        for (var i = walk.Count - 1; i >= 0; i--)
        {
            if (Takes(in walk[i], point))
                hits.Add(walk[i].Graphic);
        }

        return hits;
    }

    /// <summary>The node whose handlers of a kind would get an event that hit <paramref name="node"/>.</summary>
    public static Node? HandlerOf<T>(Node? node) where T : class
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Group is { IsEnabled: true, IsInteractable: false })
                return null;
        }

        while (node is not null && !node.Components.Any(component => component is T && component.IsRunning))
            node = node.Parent;
        return node;
    }

    /// <returns>Whether the pointer did anything: moved, pressed, let go or turned the wheel.</returns>
    internal bool Dispatch()
    {
        WasPressedThisFrame = false;
        var didAnything = false;
        while (pending.TryDequeue(out var input))
        {
            switch (input.Kind)
            {
                case Input.Move when input.Value != Position:
                    Move(input.Value);
                    break;
                case Input.Press when !IsDown:
                    Press();
                    break;
                case Input.Release when IsDown:
                    Lift();
                    break;
                case Input.Wheel:
                    Send<IWheelHandler, float>(HandlerOf<IWheelHandler>(HitTest(Position)?.Node), input.Value.Y, static (it, by) => it.OnWheel(by));
                    break;
                default:
                    continue;
            }
            didAnything = true;
        }

        return didAnything;
    }

    void Press()
    {
        (IsDown, WasPressedThisFrame, isDragging, pressPosition) = (true, true, false, Position);
        pressed = HitTest(Position)?.Node;
        isHeardRaw = mutes == 0;
        if (isHeardRaw)
            Raise(Pressed);

        pressHandler = HandlerOf<IPressHandler>(pressed);
        Send<IPressHandler, PointerEvent>(pressHandler, Event(), static (it, e) => it.OnPress(e));
    }

    void Move(Vector2 to)
    {
        var delta = to - Position;
        Position = to;
        if (IsDown ? isHeardRaw : mutes == 0)
            Raise(Moved);
        if (!IsDown)
            return;

        if (!isDragging && Vector2.Distance(to, pressPosition) > DragThreshold * host.Screen.Scale)
        {
            isDragging = true;
            EndPress();
            dragHandler = HandlerOf<IDragHandler>(pressed);
            Send<IDragHandler, PointerEvent>(dragHandler, Event(), static (it, e) => it.OnBeginDrag(e));
        }

        Send<IDragHandler, PointerEvent>(dragHandler, Event(delta), static (it, e) => it.OnDrag(e));
    }

    void Lift()
    {
        IsDown = false;
        if (isHeardRaw)
            Raise(Released);
        EndPress();

        Send<IDragHandler, PointerEvent>(dragHandler, Event(), static (it, e) => it.OnEndDrag(e));
        if (!isDragging && HandlerOf<IClickHandler>(pressed) is { } clicked && IsStillOn(clicked))
            Send<IClickHandler, PointerEvent>(clicked, Event(), static (it, e) => it.OnPointerClick(e));
        (pressed, dragHandler) = (null, null);
    }

    // A button that squashes under a press near its edge has slipped from under the pointer, and is clicked all the same.
    // Only something that has opened on top of it in the meantime takes the click away.
    bool IsStillOn(Node clicked)
    {
        var hit = HitTest(Position);
        if (hit is null || hit.Node.IsUnder(clicked))
            return true;
        for (var i = walk.Count - 1; i >= 0 && walk[i].Graphic != hit; i--)
        {
            if (walk[i].Graphic.Node == pressed)
                return true;
        }

        return false;
    }

    void EndPress()
    {
        Send<IPressHandler, PointerEvent>(pressHandler, Event(), static (it, e) => it.OnRelease(e));
        pressHandler = null;
    }

    PointerEvent Event(Vector2 delta = default) => new(Position, pressPosition, delta);

    void Raise(Action<Vector2>? listeners) => Log.Raise(listeners, Position);

    static void Send<THandler, TArgument>(Node? node, TArgument argument, Action<THandler, TArgument> call)
    {
        foreach (var component in node?.Components.ToArray() ?? [])
        {
            if (component is THandler handler && component.IsRunning)
                Log.Guard((handler, argument, call), static it => it.call(it.handler, it.argument));
        }
    }

    static bool Takes(in PlacedGraphic placed, Vector2 point) =>
        placed is { Graphic.IsRaycastTarget: true, BlocksRaycasts: true }
        && placed.Clip.Contains(point)
        && (placed.Graphic.Bleeds || Holds(placed.Graphic.LocalRect, placed.ToWindow, point))
        && !(placed.Mask is { IsInverted: true } hole && Holds(hole.Rect, hole.Transform, point));

    static bool Holds(Rect rect, Matrix3x2 toWindow, Vector2 point) =>
        Matrix3x2.Invert(toWindow, out var toLocal) && rect.Contains(Vector2.Transform(point, toLocal));
}
