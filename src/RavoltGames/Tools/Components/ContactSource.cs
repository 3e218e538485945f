/*
 * Works out which colliders meet the one on the same node by rebuilding the list in LateUpdate and
 * comparing it with the list of the frame before. A collider in both raises OnStay, a new one
 * OnEnter, a missing one OnExit. The two concrete sources differ only in what ContactWith hands to
 * the handlers.
 */
namespace RavoltGames.Tools.Components;

/// <summary>Reports, once a frame, the colliders that overlap the one on its node. Nothing is pushed apart.</summary>
public abstract class ContactSource<TContact> : Component
{
    List<BoxCollider> touching = [];

    public event Action<TContact>? OnEnter;
    public event Action<TContact>? OnStay;
    public event Action<TContact>? OnExit;

    protected BoxCollider Collider => Node.Require<BoxCollider>();

    protected abstract TContact ContactWith(BoxCollider other);

    protected override void LateUpdate()
    {
        var (own, before) = (Collider, touching);
        // If the own collider is not running the list comes out empty, so earlier contacts get
        // OnExit.
        touching = Host.Scenes.FindAll<BoxCollider>()
            .FindAll(other => other != own && own.IsRunning && other.IsRunning)
            .FindAll(other => other.Bounds.Ground.Overlaps(own.Bounds.Ground));
        foreach (var other in touching)
            (before.Contains(other) ? OnStay : OnEnter)?.Invoke(ContactWith(other));
        foreach (var other in before.Except(touching))
            OnExit?.Invoke(ContactWith(other));
    }
}

/// <param name="Overlap">Where the two boxes meet; empty once they have parted.</param>
public sealed record Collision(BoxCollider Other, Rect Overlap);

public sealed class CollisionSource : ContactSource<Collision>
{
    protected override Collision ContactWith(BoxCollider other) =>
        new(other, other.Bounds.Ground.Intersect(Collider.Bounds.Ground));
}

public sealed class TriggerSource : ContactSource<BoxCollider>
{
    protected override BoxCollider ContactWith(BoxCollider other) => other;
}
