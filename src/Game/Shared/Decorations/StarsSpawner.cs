using Engine.Particles;
using Nembra.Style;
using Nembra.Ui;
using Nembra.Utils.Extensions;

namespace Game.Shared.Decorations;

public enum MoveDirection { Down = 0, Up = 1 }

/// <summary>
/// Sends out endless waves of stars while it is active, never two in a row from the same point, and none while a window
/// covers it.
/// </summary>
public sealed class StarsSpawner(IReadOnlyList<Node> spawnPoints) : Component
{
    const string StarsTweensId = "Crafting_StarView_Sequence";
    const int DefaultPoints = 9;

    [Inject] UiBuilder uiBuilder = null!;

    Node? lastUsedSpawningPoint;

    public MoveDirection Direction { get; init; } = MoveDirection.Up;

    /// <summary>In world units.</summary>
    public Between MovementDistanceRange { get; init; } = (6, 17);

    /// <summary>Stars in a wave; the maximum itself is never drawn.</summary>
    public (int Min, int Max) SpawnFrequencyRange { get; init; } = (2, 4);

    public float SpawningDelay { get; init; } = 0.5f;

    /// <summary>Stars that rise from all along the bottom of the canvas.</summary>
    public static StarsSpawner Build()
    {
        Node[] points =
        [
            .. Enumerable.Range(0, DefaultPoints)
                .Select(index => new RectNode().Pinned(new Vector2((index + 0.5f) / DefaultPoints, 0))),
        ];
        return new RectNode().Stretched().Holding(points).As(new StarsSpawner(points));
    }

    public void StartSpawning() => StartRoutine(Waves());

    public void StopSpawning() => StopRoutines();

    protected override void OnEnable() => StartSpawning();

    // A star's tweens end with the star.
    protected override void OnDisable()
    {
        StopSpawning();
        Node.AllInChildren<StarView>().ForEach(star => star.Node.Destroy());
    }

    IEnumerable<Wait> Waves()
    {
        while (true)
        {
            // Those in the air drift on and end as they would; then the cover stands over a still picture.
            var count = uiBuilder.IsCovered(Node) ? 0 : Host.Random.Range(SpawnFrequencyRange.Min, SpawnFrequencyRange.Max);
            for (; count > 0; count--)
                Spawn();
            yield return Wait.Seconds(SpawningDelay);
        }
    }

    void Spawn()
    {
        var point = spawnPoints.Count == 1
            ? spawnPoints[0]
            : spawnPoints.Where(each => each != lastUsedSpawningPoint).ToList().RandomElement();
        lastUsedSpawningPoint = point;
        var star = Node.Add(Kit.Icon(Art.Sparkle, Size.Glyph).Tinted(Color.White.WithAlpha(0.45f)).As(new StarView()));
        var distance = MovementDistanceRange.Draw(Host.Random) * (Direction == MoveDirection.Up ? 1 : -1);
        star.Node.Position = point.Position;
        star.MoveTo(point.Position + Vector3.UnitZ * distance, StarsTweensId);
    }
}

/// <summary>A star that drifts to a point, spinning, then fades and destroys itself.</summary>
public sealed class StarView : Component
{
    const float HalfTurn = 180;
    const float FadingDuration = 0.6f;

    static readonly Between scaleRange = (0.4f, 1);
    static readonly Between moveDurationRange = (4.5f, 6);
    static readonly Between rotationDurationRange = (1.5f, 3);

    public void MoveTo(Vector3 endPoint, string movementId)
    {
        var random = Host.Random;
        this.Sized(RectNode.Size.X * scaleRange.Draw(random));
        this.RotateTo(random.Range(0, 2) == 0 ? HalfTurn : -HalfTurn, rotationDurationRange.Draw(random))
            .Eased(t => 1 - MathF.Sqrt(1 - t * t)).Looped().WithId(movementId);
        // Others follow it, endlessly: it idles.
        Tween.Sequence(Node).WithId(movementId).Idling()
            .Append(Node.MoveTo(endPoint, moveDurationRange.Draw(random)).Eased(Ease.InOutQuart))
            .Append(Node.GetOrAttach<CanvasGroup>().FadeTo(0, FadingDuration).Eased(Ease.InOutQuad))
            .OnComplete(Node.Destroy);
    }
}
