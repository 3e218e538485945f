namespace RavoltGames.Tools.Components;

/// <summary>Follows a node, or itself when given none, along the world's z axis only.</summary>
public sealed class TransformMovementProjection(Node? trackedTransform = null) : Component
{
    public float Sensitivity { get; init; } = 0.7f;

    protected override void Update() =>
        Node.Position = Node.Position.CosineInterpolate(new(0, 0, (trackedTransform ?? Node).Position.Z), Sensitivity);
}
