using Engine.Particles;

namespace Game.SortGame.Bottles;

/// <summary>Two trails of sparkles that wind up a completed bottle. The effect is turned so that its x axis points up.</summary>
public sealed class BottleShiningEffect(Node target, ParticleSystem[] trails) : Component
{
    const float MovementSpeed = 14;
    const float InitialOffset = 0.2f;
    const float MaxMovementOffset = -0.1f;
    const float Radius = 0.66f;
    const float TurnsPerSlot = 0.3f;

    static readonly ParticleEffect Sparkles = new(new Sprite("Art/Particles/sparkle"))
    {
        Rate = 90,
        Area = new Vector2(16),
        Lifetime = (0.3f, 0.55f),
        Speed = (0, 50),
        Size = (24, 56),
        Colors = [Color.White, Color.Hex(0xfff0a0), Color.Hex(0xffd54a)],
        Fade = 0.8f,
        Shrinks = true,
    };

    float maxMovement;
    bool isActive;

    public event Action? OnParticleSystemStoppedAction;

    public static BottleShiningEffect Build()
    {
        ParticleSystem[] trails = [ParticleSystem.Create(Sparkles), ParticleSystem.Create(Sparkles)];
        var target = new Node().Holding(trails);
        return new Node().Rotated(90).Sorted(BoardOrder.Effects).Holding(target).As(new BottleShiningEffect(target, trails));
    }

    /// <summary>Seconds that the sparkles take to wind up a frame of this height, after which the cap comes.</summary>
    public static float RiseSeconds(float frameHeight) => (MaxMovementOffset + frameHeight - InitialOffset) / MovementSpeed;

    public void Play(float frameHeight)
    {
        (maxMovement, isActive) = (MaxMovementOffset + frameHeight, true);
        RiseTo(InitialOffset);
        Array.ForEach(trails, trail => trail.Play());
    }

    protected override void Update()
    {
        if (!isActive)
            return;
        RiseTo(target.LocalPosition.X + MovementSpeed * Clock.DeltaTime);
        if (target.LocalPosition.X < maxMovement)
            return;
        Array.ForEach(trails, trail => trail.Stop());
        isActive = false;
        OnParticleSystemStoppedAction?.Invoke();
    }

    // Seen from the side, turning about the bottle is a swing across it.
    void RiseTo(float height)
    {
        target.LocalPosition = Vector3.UnitX * height;
        var swing = Vector3.UnitZ * Radius * MathF.Sin(height * TurnsPerSlot * MathF.Tau);
        (trails[0].Node.LocalPosition, trails[1].Node.LocalPosition) = (swing, -swing);
    }
}
