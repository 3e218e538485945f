/*
 * Subscribes once to the provider's events in Start and passes each to Write with the flags that
 * decide whether it is logged. The flags are read at every event, so switching one takes effect at
 * once.
 */
namespace RavoltGames.Input;

/// <summary>A development aid: logs the pointer events that it is told to.</summary>
public sealed class InputLogger : Component
{
    [Inject] IInputProvider input = null!;

    public bool LogTap { get; set; }
    public bool LogPointer { get; set; }
    public bool LogPointerMove { get; set; }
    public bool LogDrag { get; set; }
    public bool LogDragMove { get; set; }

    protected override void Start()
    {
        input.OnTap += position => Write(LogTap, "Tap at position", position);
        input.OnPointerDown += position => Write(LogPointer, "Pointer down at position", position);
        input.OnPointerUp += position => Write(LogPointer, "Pointer up at position", position);
        // Moves need both flags: LogPointerMove alone logs nothing. Drag moves follow the same
        // rule.
        input.OnPointerMove += position => Write(LogPointer && LogPointerMove, "Pointer move at position", position);
        input.OnDragStart += drag => Write(LogDrag, "Drag start event, info", drag);
        input.OnDragEnd += drag => Write(LogDrag, "Drag end event, info", drag);
        input.OnDrag += drag => Write(LogDrag && LogDragMove, "Drag event, info", drag);
    }

    void Write<T>(bool isWanted, string what, T value)
    {
        // The lambdas stay subscribed after the component is destroyed, so this test is what
        // silences them.
        if (isWanted && !IsDestroyed)
            Log.Info($"<color=green>Input:</color> {what}: {value}");
    }
}
