namespace Engine.Scenes;

/// <summary>A node, or a component standing for its node. Templates, layout and tweens take either.</summary>
public interface ISceneItem
{
    Node Node { get; }
    bool IsDestroyed { get; }
}
