/*
 * Shortcuts that pass a scene item's component and child operations on to its node, and routines
 * that run an action later on a component. MoveToLayer checks the item's own layer before handing
 * the whole subtree to ChangeLayerRecursive.
 */
namespace Nembra.Utils.Extensions;

public static class SceneObjectExtensions
{
    public static T AddOrGetComponent<T>(this ISceneItem item) where T : Component, new() => item.Node.GetOrAttach<T>();

    public static T? GetInactiveComponentInChildren<T>(this ISceneItem item) where T : class =>
        item.Node.GetInChildren<T>(includeInactive: true);

    public static bool HasComponent<T>(this ISceneItem item) where T : class => item.Node.Get<T>() is not null;

    public static bool HasComponentInParent<T>(this ISceneItem item) where T : class => item.Node.GetInParents<T>() is not null;

    public static bool HasNotComponent<T>(this ISceneItem item) where T : class => !item.HasComponent<T>();

    public static Node AddChild(this ISceneItem item, string name) => item.Node.Add(new Node(name));

    /// <summary>
    /// Works on a copy of the list, so that destroying a child cannot disturb the walk over the
    /// children.
    /// </summary>
    public static void CleanUpChildren(this ISceneItem item) => item.Node.Children.ToList().ForEach(child => child.Destroy());

    /// <summary>
    /// The wait comes before the action, whereas ExecutePeriodically acts first and waits
    /// afterwards.
    /// </summary>
    public static Routine ExecuteInNextFrame(this Component component, Action action)
    {
        return component.StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Frame;
            action();
        }
    }

    /// <summary>Runs the action now, and again every <paramref name="delay"/> seconds of game time.</summary>
    public static Routine ExecutePeriodically(this Component component, float delay, Action action)
    {
        return component.StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            // The loop has no end of its own: it goes on until the routine is stopped or the
            // action throws. The delay counts from the end of one run to the next.
            while (true)
            {
                action();
                yield return Wait.Seconds(delay);
            }
        }
    }

    /// <summary>Does nothing when the item itself is already on the layer, wherever its descendants are.</summary>
    public static void MoveToLayer(this ISceneItem item, string layerName)
    {
        if (item.Node.Layer != layerName)
            item.ChangeLayerRecursive(layerName);
    }
}
