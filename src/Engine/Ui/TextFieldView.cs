/*
 * Shows the state of a TextEditor as a wrapped label in a ScrollView, with the caret and selection
 * boxes as children of the label, so that they scroll with it. Show must follow each change, since
 * it lays the text out anew: the index methods read that layout, and RevealCaret the caret
 * position it set. RowOf and XOf turn an index into a place, and IndexAt searches them for the
 * index nearest a point.
 */
namespace Engine.Ui;

/// <summary>Draws the text, caret and selection of a <see cref="TextField"/>, and knows where each character lies.</summary>
public sealed class TextFieldView : Component
{
    const float CaretWidth = 4;
    const float BlinkSeconds = 1.1f;
    const float SelectionAlpha = 0.3f;

    readonly Label label;
    readonly Image caret;
    readonly RectNode selection = new();
    readonly ISceneItem placeholder;
    readonly ScrollView scroll;
    double shownAt;

    TextFieldView(TextStyle style, Color accent, ISceneItem placeholder)
    {
        this.placeholder = placeholder;
        caret = Image.Create(accent).Sized(CaretWidth, style.Size * style.LineHeight).Inactive();
        label = Label.Create(style with { Alignment = Anchor.TopLeft, Wraps = true, IsRich = false, MinSize = null })
            .Holding(selection.Stretched(), caret);
        label.FitsHeight = true;
        scroll = ScrollView.Create(label).Stretched();

        // A drag must select text rather than scroll, so the pointer belongs to the field above.
        scroll.Node.Require<Image>().IsRaycastTarget = false;
    }

    IReadOnlyList<TextLine> Lines => label.Layout.Lines;

    float LineHeight => Lines[0].Box.Height;

    /// <summary>A view on a node of its own, which has no size yet. The placeholder shows while there is no text.</summary>
    public static TextFieldView Create(TextStyle style, Color accent, ISceneItem placeholder)
    {
        var view = new TextFieldView(style, accent, placeholder);
        return new RectNode().Holding(placeholder.Stretched(), view.scroll).As(view);
    }

    internal void Show(TextEditor editor, bool isFocused)
    {
        label.Wide(RectNode.Size.X - CaretWidth).Text = editor.Text;
        // Rows are read from the layout below, so the new text must be laid out first.
        Node.LayOut();
        placeholder.SetActive(editor.Text.Length == 0);
        // Restarts the blink, so that the caret is visible right after a change.
        shownAt = Clock.UnscaledTime;

        var row = RowOf(editor.Caret);
        caret.Pinned(Anchor.TopLeft, XOf(Lines[row], editor.Caret) - CaretWidth / 2, -row * LineHeight).SetActive(isFocused);
        // Without focus the range is empty, which hides the boxes.
        ShowSelection(editor.SelectionStart, isFocused ? editor.SelectionEnd : editor.SelectionStart);
    }

    internal void RevealCaret()
    {
        var top = -caret.RectNode.AnchoredPosition.Y;
        // Scrolls no further than needed to show the whole caret line: with lines of 40 in a view
        // of 300, a caret at 400 allows offsets from 140 to 400, so 0 becomes 140 and 200 stays.
        scroll.Offset = Math.Min(top, Math.Max(scroll.Offset, top + LineHeight - RectNode.Size.Y));
    }

    internal void Wheel(float notches) => ((IWheelHandler)scroll).OnWheel(notches);

    internal TextLine LineAt(int index) => Lines[RowOf(index)];

    internal int IndexAt(Vector3 worldPoint)
    {
        var (point, rect) = (label.Node.ToLocal(worldPoint), label.LocalRect);
        return IndexAt((int)MathF.Floor((rect.Max.Y - point.Y) / LineHeight), point.X - rect.Min.X);
    }

    /// <summary>The index straight above or below another.</summary>
    internal int IndexInLine(int index, int rowsDown) => IndexAt(RowOf(index) + rowsDown, XOf(LineAt(index), index));

    protected override void Update() => caret.IsEnabled = (Clock.UnscaledTime - shownAt) % BlinkSeconds < BlinkSeconds / 2;

    void ShowSelection(int start, int end)
    {
        var used = 0;
        for (var row = RowOf(start); start < end && row <= RowOf(end); row++)
        {
            if (used == selection.Children.Count)
                selection.Add(Image.Create(caret.Color.WithAlpha(SelectionAlpha)));
            // XOf clamps to the line, so a row in the middle of the selection is covered from its
            // start to its end.
            var (left, right) = (XOf(Lines[row], start), XOf(Lines[row], end));
            selection.Children[used++].Pinned(Anchor.TopLeft, left, -row * LineHeight)
                .Sized(right - left, LineHeight).SetActive(true);
        }

        foreach (var spare in selection.Children.Skip(used))
            spare.IsActive = false;
    }

    int IndexAt(int row, float x)
    {
        if (row < 0 || row >= Lines.Count)
            return row < 0 ? 0 : label.Text.Length;
        var line = Lines[row];
        // One more than the length, so that the caret can also go behind the last character. An
        // index inside a character may win; the editor's MoveTo takes it back to that character's
        // start.
        return Enumerable.Range(line.Start, line.Length + 1).MinBy(index => Math.Abs(XOf(line, index) - x));
    }

    /// <summary>
    /// Counts the lines that start at or before the index: with starts 0, 6 and 12, index 6 gives 2
    /// - 1 = 1, the lower row.
    /// </summary>
    int RowOf(int index) => Lines.Count(line => line.Start <= index) - 1;

    float XOf(TextLine line, int index) => label.Layout.Size
        * label.Font.Metrics.Measure(label.Text.AsSpan(line.Start, Math.Clamp(index - line.Start, 0, line.Length)));
}
