namespace Engine.Ui;

/// <summary>The words that place a rectangle in a template. Each returns the item it was given.</summary>
public static class Placement
{
    public static RectNode Rect(this ISceneItem item) =>
        item.Node as RectNode ?? throw new InvalidOperationException($"{item} is not on a RectNode.");

    public static T Sized<T>(this T item, float width, float height) where T : ISceneItem =>
        item.Change(rect => rect.Size = new Vector2(width, height));

    public static T Sized<T>(this T item, float side) where T : ISceneItem => item.Sized(side, side);

    public static T Wide<T>(this T item, float width) where T : ISceneItem => item.Sized(width, item.Rect().Size.Y);

    public static T Tall<T>(this T item, float height) where T : ISceneItem => item.Sized(item.Rect().Size.X, height);

    /// <summary>Puts this point of the item on the same point of its parent, moved right and up. It leaves any layout.</summary>
    public static T Pinned<T>(this T item, Vector2 anchor, float x = 0, float y = 0) where T : ISceneItem => item.Change(rect =>
    {
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
        rect.AnchoredPosition = new Vector2(x, y);
        rect.IgnoresLayout = true;
    });

    /// <summary>Puts the item's centre on a point of its parent, moved right and up. It leaves any layout.</summary>
    public static T CenteredOn<T>(this T item, Vector2 anchor, float x = 0, float y = 0) where T : ISceneItem =>
        item.Pinned(anchor, x, y).Pivoted(Anchor.Center);

    public static T Pivoted<T>(this T item, Vector2 pivot) where T : ISceneItem => item.Change(rect => rect.Pivot = pivot);

    /// <summary>Fills the parent, up to a margin. It leaves any layout.</summary>
    public static T Stretched<T>(this T item, float margin = 0) where T : ISceneItem => item.Stretched(new Insets(margin));

    /// <inheritdoc cref="Stretched{T}(T, float)"/>
    public static T Stretched<T>(this T item, Insets margins) where T : ISceneItem => item.Change(rect =>
    {
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        rect.SetInsets(margins);
        rect.IgnoresLayout = true;
    });

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic => graphic.Also(it => it.Color = color);

    /// <summary>Makes the graphic take presses, and keep them from what lies beneath.</summary>
    public static T Blocking<T>(this T graphic) where T : Graphic => graphic.Also(it => it.IsRaycastTarget = true);

    public static T Bleeding<T>(this T graphic) where T : Graphic => graphic.Also(it => it.Bleeds = true);

    static T Change<T>(this T item, Action<RectNode> change) where T : ISceneItem
    {
        change(item.Rect());
        return item;
    }
}
