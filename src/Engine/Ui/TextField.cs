namespace Engine.Ui;

/// <summary>
/// Lets the player write several lines of text. It takes the keyboard from a press on it until a press elsewhere, and
/// answers to the usual keys: arrows, Home, End, Backspace and Delete with Shift and Ctrl, and Ctrl + A, C, X and V.
/// </summary>
public sealed class TextField(TextFieldView view, int maxLength = 2000)
    : Component, IPressHandler, IDragHandler, IWheelHandler
{
    readonly TextEditor editor = new(maxLength);
    bool isHeld;

    public event Action<string>? TextChanged;

    /// <summary>The field has given up the keyboard.</summary>
    public event Action<string>? EditingEnded;

    public string Text
    {
        get => editor.Text;
        set => Edit(() =>
        {
            editor.SelectAll();
            editor.Insert(value);
        });
    }

    public bool IsFocused { get; private set; }

    Keyboard Keyboard => Host.Keyboard;

    public void Focus() => Edit(() => IsFocused = true);

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        IsFocused = isHeld = true;
        PointAt(pointer.Position, Keyboard.IsHeld(Key.Shift));
    }

    void IPressHandler.OnRelease(PointerEvent pointer) => isHeld = false;

    void IDragHandler.OnDrag(PointerEvent pointer) => PointAt(pointer.Position, selecting: true);

    void IWheelHandler.OnWheel(float notches) => view.Wheel(notches);

    protected override void OnEnable()
    {
        Keyboard.TextTyped += OnTextTyped;
        Keyboard.KeyPressed += OnKeyPressed;
        Host.Pointer.Pressed += OnAnyPress;
        Host.Pointer.Moved += OnPointerMoved;
        view.Show(editor, IsFocused);
    }

    protected override void OnDisable()
    {
        Keyboard.TextTyped -= OnTextTyped;
        Keyboard.KeyPressed -= OnKeyPressed;
        Host.Pointer.Pressed -= OnAnyPress;
        Host.Pointer.Moved -= OnPointerMoved;
        IsFocused = isHeld = false;
    }

    // A press on this field gives the focus straight back, since handlers come after the raw events.
    void OnAnyPress(Vector2 position) => Edit(() => IsFocused = false, revealCaret: false);

    // A selection of one or two letters is shorter than a press must move to count as a drag.
    void OnPointerMoved(Vector2 position)
    {
        if (isHeld)
            PointAt(position, selecting: true);
    }

    void PointAt(Vector2 screenPoint, bool selecting) =>
        Edit(() => editor.MoveTo(view.IndexAt(Host.Camera.ScreenToWorld(screenPoint)), selecting));

    void OnTextTyped(string typed)
    {
        if (IsFocused)
            Edit(() => editor.Insert(typed));
    }

    void OnKeyPressed(Key key)
    {
        if (!IsFocused)
            return;

        // AltGr arrives as Ctrl + Alt on some systems, and types a letter.
        var control = Keyboard.IsHeld(Key.Control) && !Keyboard.IsHeld(Key.Alt);
        var shift = Keyboard.IsHeld(Key.Shift);
        if (CaretTarget(key, control, shift) is { } index)
            Edit(() => editor.MoveTo(index, shift));
        else if (ActionOf(key, control) is { } action)
            Edit(action);
    }

    int? CaretTarget(Key key, bool control, bool shift) => key switch
    {
        Key.Left => editor.HasSelection && !shift ? editor.SelectionStart : editor.Previous(control),
        Key.Right => editor.HasSelection && !shift ? editor.SelectionEnd : editor.Next(control),
        Key.Up => view.IndexInLine(editor.Caret, rowsDown: -1),
        Key.Down => view.IndexInLine(editor.Caret, rowsDown: 1),
        Key.Home => control ? 0 : view.LineAt(editor.Caret).Start,
        Key.End => control ? Text.Length : view.LineAt(editor.Caret).Start + view.LineAt(editor.Caret).Length,
        _ => null,
    };

    Action? ActionOf(Key key, bool control) => key switch
    {
        Key.Backspace => () => editor.DeleteTo(editor.Previous(control)),
        Key.Delete => () => editor.DeleteTo(editor.Next(control)),
        Key.Enter => () => editor.Insert("\n"),
        Key.Escape => () => IsFocused = false,
        Key.A when control => editor.SelectAll,
        Key.C when control && editor.HasSelection => Copy,
        Key.X when control && editor.HasSelection => Cut,
        Key.V when control && Host.Desktop.Clipboard is { Length: > 0 } pasted => () => editor.Insert(pasted),
        _ => null,
    };

    void Copy() => Host.Desktop.Clipboard = editor.Selection;

    void Cut()
    {
        Copy();
        editor.Insert("");
    }

    void Edit(Action change, bool revealCaret = true)
    {
        var (old, wasFocused) = (Text, IsFocused);
        change();
        view.Show(editor, IsFocused);
        if (revealCaret && IsFocused)
            view.RevealCaret();
        if (Text != old)
            TextChanged?.Invoke(Text);
        if (wasFocused && !IsFocused)
            EditingEnded?.Invoke(Text);
    }
}
