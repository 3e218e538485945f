using Nembra.Style;

namespace Game.Shared.RateUs;

/// <summary>Sends a small heart flying outward from each spawn point, every one with its own size, tilt and delay.</summary>
public sealed class HeartsAnimation(IReadOnlyList<Vector2> spawnPoints) : Component
{
    const int HeartCount = 18;
    const float SpawnRadius = 70;
    const float HeartsAnimationDelay = 0.15f;
    const float MaxDistanceFromCenter = 560;
    const float MovementAnimationDuration = 1;
    const float MaxMovementDelay = 0.6f;
    const float MinAlpha = 0.7f;
    const float MinScale = 0.6f;
    const float MaxScale = 1.2f;
    const float MinTilt = 8;
    const float MaxTilt = 30;

    /// <summary>In degrees, on each side of straight down.</summary>
    const float ClearBelow = 55;

    readonly List<Image> hearts = [];

    /// <summary>
    /// The hearts fly every way but straight down, where the thanks stand: there they would cross the words. The rays that
    /// are left are spread evenly from one side of that gap to the other.
    /// </summary>
    public static HeartsAnimation Build() => new RectNode().As(new HeartsAnimation(
    [
        .. from i in Enumerable.Range(0, HeartCount)
           let angle = (-90 + ClearBelow + i * (360 - 2 * ClearBelow) / (HeartCount - 1)) * MathF.PI / 180
           select new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * SpawnRadius,
    ]));

    /// <summary>Hearts of an earlier burst stop where they are.</summary>
    public void PlayHeartsAnimation()
    {
        Host.Tweens.Kill(this);
        Tween.DelayedCall(this, HeartsAnimationDelay, () => hearts.AddRange(spawnPoints.Select(Spawn))).Unscaled();
    }

    protected override void OnDisable()
    {
        Host.Tweens.Kill(this);
        hearts.ForEach(heart => heart.Node.Destroy());
        hearts.Clear();
    }

    Image Spawn(Vector2 point)
    {
        var random = Host.Random;
        var heart = Node.Add(Kit.Icon(Art.Heart).At(point.X, point.Y)
            .Scaled(random.Range(MinScale, MaxScale))
            .Tinted(Color.White.WithAlpha(random.Range(MinAlpha, 1)))
            .Rotated(random.Range(MinTilt, MaxTilt) * (random.Next(2) == 0 ? 1 : -1)));

        var end = point.Length() > 1e-5f ? Vector2.Normalize(point) * MaxDistanceFromCenter : Vector2.Zero;
        Tween.DelayedCall(this, random.Range(0, MaxMovementDelay), () => Fly(heart, end)).Unscaled();
        return heart;
    }

    void Fly(Image heart, Vector2 end) => Tween.Sequence(this)
        .Append(heart.AnchoredMoveTo(end, MovementAnimationDuration).Eased(Ease.OutCubic))
        .Join(heart.FadeTo(0, MovementAnimationDuration).Eased(Ease.InCubic))
        .OnComplete(heart.Node.Destroy);
}
