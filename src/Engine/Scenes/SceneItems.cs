using System.Diagnostics.CodeAnalysis;

namespace Engine.Scenes;

/// <summary>The words that templates are written in. Each returns the item it was given, so they chain and assign.</summary>
public static class SceneItems
{
    /// <summary>Adds children.</summary>
    public static T Holding<T>(this T item, params IEnumerable<ISceneItem> children) where T : ISceneItem
    {
        foreach (var child in children)
            item.Node.Add(child);
        return item;
    }

    /// <summary>Puts further components on the item's node.</summary>
    public static T With<T>(this T item, params ReadOnlySpan<Component> components) where T : ISceneItem
    {
        foreach (var component in components)
            item.Node.Attach(component);
        return item;
    }

    /// <summary>Puts a component on the item's node, and goes on with the component.</summary>
    public static T As<T>(this ISceneItem item, T component) where T : Component => item.Node.Attach(component);

    /// <summary>Hands the item out in the middle of an expression, or sets properties that have no word here.</summary>
    public static T Also<T>(this T item, Action<T> action) where T : ISceneItem
    {
        action(item);
        return item;
    }

    public static T Named<T>(this T item, string name) where T : ISceneItem => item.Change(node => node.Name = name);

    public static T Inactive<T>(this T item) where T : ISceneItem => item.Change(node => node.IsActive = false);

    public static T Scaled<T>(this T item, float scale) where T : ISceneItem => item.Change(node => node.LocalScale = new Vector3(scale));

    public static T Rotated<T>(this T item, float degrees) where T : ISceneItem => item.Change(node => node.Rotation = degrees);

    public static T Sorted<T>(this T item, int order) where T : ISceneItem => item.Change(node => node.SortingOrder = order);

    /// <summary>Sets the local position: across and up, in the node's own units.</summary>
    public static T At<T>(this T item, float x, float up) where T : ISceneItem => item.Change(node =>
    {
        if (node is RectNode rect)
            rect.AnchoredPosition = new Vector2(x, up);
        else
            node.LocalPosition = new Vector3(x, 0, up);
    });

    public static void SetActive(this ISceneItem item, bool isActive) => item.Node.IsActive = isActive;

    /// <summary>There is such an item and it has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this ISceneItem? item) => item is { IsDestroyed: false };

    static T Change<T>(this T item, Action<Node> change) where T : ISceneItem
    {
        change(item.Node);
        return item;
    }
}
