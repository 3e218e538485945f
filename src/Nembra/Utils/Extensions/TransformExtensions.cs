/*
 * Puts an item and all its descendants on one layer, parent first, by recursion.
 */
namespace Nembra.Utils.Extensions;

public static class TransformExtensions
{
    public static void ChangeLayerRecursive(this ISceneItem item, string layerName)
    {
        item.Node.Layer = layerName;
        foreach (var child in item.Node.Children)
            child.ChangeLayerRecursive(layerName);
    }
}
