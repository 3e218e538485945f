namespace Engine.Ui;

/// <summary>A component that sizes or places rectangles. It is applied at the end of every frame; a node has at most one.</summary>
public interface ILayout
{
    void BeforeChildren() { }

    void AfterChildren();
}

/// <summary>Places the active children that have not been pinned. Their scale does not count, so they can bounce freely.</summary>
public abstract class LayoutGroup : Component, ILayout
{
    public Insets Padding { get; set; }

    /// <summary>Where the children lie when there is room to spare: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool FitsWidth { get; set; } = true;
    public bool FitsHeight { get; set; } = true;

    void ILayout.AfterChildren()
    {
        if (!IsEnabled)
            return;

        var (rect, content) = (RectNode, Measure());
        var (size, wanted) = (rect.Size, content + Padding.Total);

        // An axis that is stretched between anchors belongs to the parent.
        rect.Size = new Vector2(
            FitsWidth && rect.AnchorMin.X == rect.AnchorMax.X ? wanted.X : size.X,
            FitsHeight && rect.AnchorMin.Y == rect.AnchorMax.Y ? wanted.Y : size.Y);

        var spare = rect.Size - wanted;
        Arrange(new Rect(new Vector2(Padding.Left, Padding.Bottom) + spare * Alignment, content));
    }

    protected abstract Vector2 Measure();

    /// <summary>Places the children in a block, which is given from the group's bottom left.</summary>
    protected abstract void Arrange(Rect block);

    protected static RectNode? Managed(Node child) => child is RectNode { IsActive: true, IgnoresLayout: false } rect ? rect : null;

    protected static void Put(RectNode child, Vector2 bottomLeft)
    {
        child.AnchorMin = child.AnchorMax = Anchor.BottomLeft;
        child.AnchoredPosition = bottomLeft + child.Size * child.Pivot;
    }
}

/// <summary>Children one after another: a row from the left, or a column from the top.</summary>
public sealed class Stack(bool isVertical) : LayoutGroup
{
    public float Spacing { get; set; }

    public static Stack Row(float spacing, params IEnumerable<ISceneItem> children) => Create(false, spacing, children);

    public static Stack Column(float spacing, params IEnumerable<ISceneItem> children) => Create(true, spacing, children);

    protected override Vector2 Measure()
    {
        var (along, across) = (-Spacing, 0f);
        foreach (var child in Node.ChildList)
        {
            if (Managed(child) is not { Size: var size })
                continue;
            along += Spacing + (isVertical ? size.Y : size.X);
            across = Math.Max(across, isVertical ? size.X : size.Y);
        }

        along = Math.Max(0, along);
        return isVertical ? new Vector2(across, along) : new Vector2(along, across);
    }

    protected override void Arrange(Rect block)
    {
        var used = 0f;
        foreach (var child in Node.ChildList)
        {
            if (Managed(child) is not { Size: var size } rect)
                continue;
            var aligned = block.Min + (block.Size - size) * Alignment;
            Put(rect, isVertical ? aligned with { Y = block.Max.Y - used - size.Y } : aligned with { X = block.Min.X + used });
            used += Spacing + (isVertical ? size.Y : size.X);
        }
    }

    static Stack Create(bool isVertical, float spacing, IEnumerable<ISceneItem> children) =>
        new RectNode().Attach(new Stack(isVertical) { Spacing = spacing }).Holding(children);
}

/// <summary>Children in equal cells, row by row from the top left.</summary>
public sealed class Grid(int columns, Vector2 cell, Vector2 spacing) : LayoutGroup, ILayout
{
    public static Grid Create(int columns, Vector2 cell, float spacing, params IEnumerable<ISceneItem> children) =>
        new RectNode().Attach(new Grid(columns, cell, new Vector2(spacing))).Holding(children);

    void ILayout.BeforeChildren()
    {
        foreach (var child in Node.ChildList)
            Managed(child)?.Size = cell;
    }

    protected override Vector2 Measure()
    {
        var count = 0;
        foreach (var child in Node.ChildList)
            count += Managed(child) is null ? 0 : 1;
        return Vector2.Max(Vector2.Zero, new Vector2(columns, (count + columns - 1) / columns) * (cell + spacing) - spacing);
    }

    protected override void Arrange(Rect block)
    {
        var index = 0;
        foreach (var child in Node.ChildList)
        {
            if (Managed(child) is not { } rect)
                continue;
            var (row, column) = Math.DivRem(index++, columns);
            Put(rect, new Vector2(block.Min.X, block.Max.Y - cell.Y) + new Vector2(column, -row) * (cell + spacing));
        }
    }
}
