using Game.Shared.Levels;
using Game.Shared.Signals;
using Game.SortGame.Board;
using Game.SortGame.Bottles;
using Nembra.Style;

namespace Game.SortGame.Tutorials;

/// <summary>
/// Which bottles can take a lifted cube and which cannot. Its own bottle and those without room are in neither list.
/// </summary>
public sealed record HintIndexes(List<int> WrongBottleIndexes, List<int> RightBottleIndexes)
{
    public static HintIndexes For(SortCube selected, IReadOnlyList<Bottle> bottles)
    {
        var hints = new HintIndexes([], []);
        foreach (var (index, bottle) in bottles.Index())
        {
            if (bottle.IsNotUsedAdditional() || bottle.CountFreeSpots() == 0 || bottle.CubesStack.Contains(selected))
                continue;
            (bottle.AbleToPut(selected) ? hints.RightBottleIndexes : hints.WrongBottleIndexes).Add(index);
        }

        return hints;
    }
}

/// <summary>While a cube is lifted, puts a tick over the bottles that take it and a cross over those that do not.</summary>
public sealed class TutorialHintsView : Component
{
    const float HintOffset = 56;
    const float MarkerSize = 84;

    readonly List<Image> targetBottleHints = [];
    readonly List<Image> wrongBottleHints = [];

    [Inject] ILevelViewProvider<VondrelLevel> board = null!;
    [Inject] BottleSelection selection = null!;

    public static TutorialHintsView Build() => new RectNode().Stretched().As(new TutorialHintsView());

    public void TurnOffBottleHints()
    {
        foreach (var marker in targetBottleHints.Concat(wrongBottleHints))
            marker.SetActive(false);
    }

    public void UpdateHints()
    {
        TurnOffBottleHints();
        if (selection.SelectedCube is not { } cube)
            return;

        var hints = HintIndexes.For(cube, board.Bottles());
        Place(targetBottleHints, hints.RightBottleIndexes);
        Place(wrongBottleHints, hints.WrongBottleIndexes);
    }

    protected override void Start()
    {
        CreateHints();

        // Between them these cover a lift, a pour, an undo, a drop and a board laid out anew.
        selection.OnBottleSelected += OnBottleSelected;
        selection.OnBottleUpdated += UpdateHints;
        Listen<RightBottleSelected>(UpdateHints);
        Listen<AdditionalBottleUsed>(UpdateHints);
    }

    protected override void OnDestroy()
    {
        selection.OnBottleSelected -= OnBottleSelected;
        selection.OnBottleUpdated -= UpdateHints;
    }

    static Image Marker(Sprite glyph, Tone tone) =>
        Kit.Badge(Kit.Icon(glyph).Scaled(0.8f), tone).CenteredOn(Anchor.Center).Sized(MarkerSize).PoppingIn().Inactive();

    void CreateHints()
    {
        foreach (var _ in board.Bottles())
        {
            targetBottleHints.Add(Node.Add(Marker(Glyph.Check, Tone.Green).Named("Right")));
            wrongBottleHints.Add(Node.Add(Marker(Glyph.Close, Tone.Red).Named("Wrong")));
        }
    }

    void OnBottleSelected(Bottle bottle) => UpdateHints();

    void Place(List<Image> markers, List<int> bottleIndexes)
    {
        foreach (var (marker, index) in markers.Zip(bottleIndexes))
        {
            marker.Node.Position = board.Bottles()[index].Bounds.GetMaxZ() + Vector3.UnitZ * HintOffset / Canvas.PixelsPerUnit;
            marker.SetActive(true);
        }
    }
}
