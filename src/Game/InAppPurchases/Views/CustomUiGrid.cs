/*
 * Lays out children in cells of one size, filling line after line from a chosen corner.
 * BeforeChildren gives the managed children that size; Measure and Arrange then both take the
 * columns and rows from LineLength, by way of Cells. Children for which Managed returns null are
 * skipped and take up no slot.
 */
namespace Game.InAppPurchases.Views;

public enum GridConstraint { Flexible, FixedColumnCount, FixedRowCount }

/// <summary>A grid whose last line is aligned on its own, so that a short one stands centred under the full ones.</summary>
public sealed class CustomUiGrid(Vector2 cell, Vector2 spacing) : LayoutGroup, ILayout
{
    public GridConstraint Constraint { get; init; }
    public int ConstraintCount { get; init; } = 1;

    /// <summary>Lines are columns rather than rows.</summary>
    public bool StartsVertically { get; init; }

    /// <summary>One of the four corners in <see cref="Anchor"/>.</summary>
    public Vector2 StartCorner { get; init; } = Anchor.TopLeft;

    int Along => StartsVertically ? 1 : 0;
    Vector2 Pitch => cell + spacing;

    void ILayout.BeforeChildren()
    {
        for (var i = 0; i < Node.Children.Count; i++)
            Managed(Node.Children[i])?.Size = cell;
    }

    protected override Vector2 Measure() => Vector2.Max(Vector2.Zero, Cells(CountChildren()) * Pitch - spacing);

    protected override void Arrange(Rect block)
    {
        var count = CountChildren();
        var (cells, lineLength) = (Cells(count), LineLength(count));
        // A remainder of 0 means that the last line is full: 7 children in lines of 3 leave 1, but
        // 6 leave 3.
        var lastLine = count % lineLength is > 0 and var rest ? rest : lineLength;
        var mirrored = Vector2.Abs(StartCorner - Anchor.TopLeft);
        for (int i = 0, index = 0; i < Node.Children.Count; i++)
        {
            if (Managed(Node.Children[i]) is not { } child)
                continue;

            var (line, place) = Math.DivRem(index, lineLength);
            var slot = StartsVertically ? new Vector2(line, place) : new Vector2(place, line);
            slot = Vector2.Lerp(slot, cells - Vector2.One - slot, mirrored);
            // The free cells of the last line are shared out by the alignment: 1 child in a line
            // of 3, centred, moves by (3 - 1) * 0.5 = 1 cell.
            if (index++ >= count - lastLine)
                slot[Along] += (cells[Along] - lastLine) * (StartsVertically ? 1 - Alignment.Y : Alignment.X);
            Put(child, new Vector2(block.Min.X + slot.X * Pitch.X, block.Max.Y - cell.Y - slot.Y * Pitch.Y));
        }
    }

    int CountChildren()
    {
        var count = 0;
        for (var i = 0; i < Node.Children.Count; i++)
            count += Managed(Node.Children[i]) is null ? 0 : 1;
        return count;
    }

    int LineLength(int count)
    {
        // A line of n cells has only n - 1 gaps, so one spacing is added before dividing by the
        // pitch: 3 cells of 100 with gaps of 10 fill 320, and 330 / 110 = 3. The small extra keeps
        // float rounding from losing a cell.
        var room = RectNode.Size[Along] - Padding.Total[Along] + spacing[Along] + 0.001f;
        // A fixed count either is the line's length or is the number of lines; in the latter case
        // the length is rounded up, so 7 children in 3 lines give 3.
        var length = Constraint == GridConstraint.Flexible ? (Pitch[Along] > 0 ? (int)(room / Pitch[Along]) : int.MaxValue)
            : (Constraint == GridConstraint.FixedRowCount) == StartsVertically ? ConstraintCount
            : (count + ConstraintCount - 1) / ConstraintCount;
        // At least 1 even with no children, because callers divide by it.
        return Math.Max(1, Math.Min(length, count));
    }

    /// <summary>The columns and rows in use.</summary>
    Vector2 Cells(int count)
    {
        var length = LineLength(count);
        var lines = (count + length - 1) / length;
        return StartsVertically ? new Vector2(lines, length) : new Vector2(length, lines);
    }
}
