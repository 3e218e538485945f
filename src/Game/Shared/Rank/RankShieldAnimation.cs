/*
 * Punches the scale of its node on request and afterwards puts back the scale that the node had at
 * Start.
 */
namespace Game.Shared.Rank;

/// <summary>A quick punch of the node's scale, as something flies into it.</summary>
public sealed class RankShieldAnimation : Component
{
    Vector3 initialScale = Vector3.One;
    Tween? punch;

    public Vector3 TargetScale { get; init; } = new(0.15f);
    public float Duration { get; init; } = 0.2f;
    public int Vibrato { get; init; } = 1;
    public float Elasticity { get; init; }
    public Ease Ease { get; init; } = Ease.OutQuad;

    public Tween PlayAnimation()
    {
        // The running punch is ended first, so that two of them never work on the same scale.
        punch?.Complete();
        return punch = this.PunchScale(TargetScale, Duration, Vibrato, Elasticity).Eased(Ease)
            .OnComplete(() => Node.LocalScale = initialScale);
    }

    protected override void Start() => initialScale = Node.LocalScale;
}
