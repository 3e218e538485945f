using Game.SortGame.Board;

namespace Game.SortGame.Bottles;

/// <summary>Marks where a cube sits in a bottle.</summary>
public sealed class BottleGap : Component
{
    [Template("Sort/BottleGap")]
    static BottleGap Build() => new Node().As(new BottleGap());
}

/// <summary>The slot markers of a bottle, one unit apart from the bottom up.</summary>
public sealed class GapsRoot : Component
{
    const float GapScale = 0.95f;

    readonly List<BottleGap> gaps = [];

    [Inject] IVondrelFactory factory = null!;

    public IReadOnlyList<BottleGap> Gaps => gaps;

    public void GrowTo(int slots)
    {
        while (gaps.Count < slots)
            gaps.Add(factory.CreateGap(Node).At(0, gaps.Count).Scaled(GapScale));
    }
}
