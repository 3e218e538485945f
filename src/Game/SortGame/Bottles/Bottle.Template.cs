using Game.SortGame.Progress;

namespace Game.SortGame.Bottles;

// Inside a bottle, one unit is one slot.
public sealed partial class Bottle
{
    /// <summary>The size of a bottle on a board with room to spare; the layout only ever shrinks it.</summary>
    const float FullScale = 1.22f;
    const float FirstSlotHeight = 0.645f;
    const float DefaultHoverHeight = 5.34f;

    /// <summary>Measures the glass alone, whatever cube is lifted or effect plays.</summary>
    public FigureBounds Bounds { get; } = new();

    /// <summary>The size of the glass in the world when it is not bouncing.</summary>
    public Vector2 RestingSize => BottleFrame.Renderer.Size * Node.WorldScale;

    public BottleFrame BottleFrame { get; private set; } = null!;

    public BottleCap BottleCap { get; private set; } = null!;

    public ScorePointsTextAnimation ScoreText { get; private set; } = null!;

    /// <summary>The bottom centre of the glass, from which every part of the bottle is placed.</summary>
    public Node Foot { get; } = new("Foot");

    Node SelectedCubePosition { get; } = new Node("Hover").At(0, DefaultHoverHeight);

    Node SortCubesRoot { get; } = new Node("Cubes").At(0, FirstSlotHeight);

    GapsRoot GapsRoot { get; } = new Node("Gaps").At(0, FirstSlotHeight).As(new GapsRoot());

    BottleCollider Collider { get; set; } = null!;

    BottleEffects Effects { get; set; } = null!;

    /// <summary>
    /// Stands the bottle where one of so many slots would be centred on its node, so that a row shares a floor.
    /// </summary>
    public void StandLike(int slots) => Foot.At(0, -BottleFrame.CenterFor(slots));

    [Template("Sort/Bottle")]
    internal static Bottle Build()
    {
        var bottle = new Node().Scaled(FullScale).As(new Bottle());
        var glass = SpriteRenderer.Create(null).Sorted(BoardOrder.Frame).With(bottle.Bounds);
        var (mainCap, moduleCap) = (SpriteRenderer.Create(null), SpriteRenderer.Create(null));
        var box = new Node().At(0, FirstSlotHeight).As(new BoxCollider());
        var bounce = new Node("Bounce").As(new BottleCompletedCubesAnimation());

        bottle.Effects = bottle.Foot.As(new BottleEffects(
            bottle.BottleFrame = glass.As(new BottleFrame(glass)),
            bottle.BottleCap = new Node().Holding(mainCap, moduleCap).As(new BottleCap(mainCap, moduleCap)),
            bounce));
        return bottle.Holding(bottle.Foot.Holding(
            SpriteRenderer.Create(new Sprite("Art/Board/shadow")).Sorted(BoardOrder.Shadow).At(0, -0.06f),
            bottle.GapsRoot,
            bottle.SortCubesRoot,
            bounce.Holding(bottle.BottleFrame, bottle.BottleCap),
            bottle.SelectedCubePosition,
            bottle.Collider = box.As(new BottleCollider(box)),
            bottle.ScoreText = ScorePointsTextAnimation.Build().Sorted(BoardOrder.Score)));
    }
}
