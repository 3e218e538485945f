namespace RavoltGames.Tools;

public static class SceneObjectExtensions
{
    /// <summary>The sprite renderers of the item and its active children.</summary>
    public static List<SpriteRenderer> GetRenderers(this ISceneItem item) => item.Node.AllInChildren<SpriteRenderer>();

    /// <summary>What the enabled renderers cover together; nothing, at the origin, when there are none.</summary>
    public static Bounds GetBounds(this ISceneItem item) => item.GetRenderers()
        .Where(renderer => renderer.IsEnabled)
        .Select(renderer => renderer.Bounds)
        .DefaultIfEmpty()
        .Aggregate((all, next) => all.Encapsulate(next));

    /// <summary>Scenes are code here, so there is nothing to mark.</summary>
    public static void SetSceneDirty(this ISceneItem item, bool log = false)
    {
        if (log)
            Log.Info($"Scene {item.Node.Scene?.Name} of {item.Node} cannot be marked as changed outside the editor".ToYellow());
    }
}
