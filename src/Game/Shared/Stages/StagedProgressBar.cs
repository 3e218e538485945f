using Game.Shared.Levels;
using Nembra.Style;

namespace Game.Shared.Stages;

/// <summary>The levels of one stage as a row of points that ends in a gift. It fills the width of its node.</summary>
/// <param name="animatedBoxParent">What takes the place of the gift point once the stage is finished.</param>
public sealed class StagedProgressBar(CanvasGroup? animatedBoxParent = null) : Component
{
    readonly List<StagePoint> points = [];
    readonly List<ProgressLine> progresses = [];

    IStageProgressPointsProvider provider = null!;
    int currentStage;
    Stack? row;

    public IReadOnlyList<StagePoint> Points => points;

    public IReadOnlyList<ProgressLine> Progresses => progresses;

    /// <summary>Takes down what was shown before.</summary>
    /// <param name="pointsProvider">Makes the pieces.</param>
    /// <param name="stage">The index of the point of the level to play next.</param>
    public void Init(IStageProgressPointsProvider pointsProvider, int stage)
    {
        (provider, currentStage) = (pointsProvider, stage);
        points.Clear();
        progresses.Clear();
        row?.Inactive().Node.Destroy();
    }

    /// <summary>The range reaches one level past the stage: its gift is level <paramref name="toExclusive"/> - 2.</summary>
    public void InitStages(int fromInclusive, int toExclusive)
    {
        row = Stack.Row(0);

        var gift = toExclusive - 2 - fromInclusive;
        for (var index = 0; index < gift; index++)
        {
            var point = row.Node.Add(provider.GetPointFor(fromInclusive + index, LevelSpecification.None));
            point.CurrentState =
                index < currentStage ? PointState.Completed : index == currentStage ? PointState.Active : PointState.Inactive;
            points.Add(point);
            progresses.Add(row.Node.Add(provider.GetBarFor(fromInclusive + index)));
            progresses[^1].Set(LineState(index - currentStage, leadsToGift: index == gift - 1));
        }

        points.Add(row.Node.Add(provider.GetPointFor(fromInclusive + gift, LevelSpecification.Gift)));
        FitToWidth(row);
        Node.Add(row).Node.SiblingIndex = 0;
    }

    public async Task HideGift()
    {
        await Clock.NextFrame();
        if (IsDestroyed)
            return;

        if (animatedBoxParent is not null)
            (animatedBoxParent.Node.Position, animatedBoxParent.Alpha) = (points[^1].Node.Position, 1);
        points[^1].Node.Require<CanvasGroup>().Alpha = 0;
        if (progresses is not [.., var last])
            return;
        last.Set(ProgressLineState.CompletedToGift);
        last.Fade();
    }

    static ProgressLineState LineState(int pointsAfterCurrent, bool leadsToGift) => (pointsAfterCurrent, leadsToGift) switch
    {
        ( < 0, true) => ProgressLineState.CompletedToGift,
        (0, true) => ProgressLineState.CurrentToGift,
        (_, true) => ProgressLineState.DefaultToGift,
        ( < -1, _) => ProgressLineState.CompletedToCompleted,
        (-1, _) => ProgressLineState.CompletedToCurrent,
        (0, _) => ProgressLineState.CurrentToDefault,
        _ => ProgressLineState.Default,
    };

    // The lines take what room the points leave; a stage too long for that shrinks as a whole.
    void FitToWidth(Stack content)
    {
        var (width, taken) = (RectNode.Size.X, points.Sum(point => point.RectNode.Size.X));
        var length = Math.Max(Gap.Tight, (width - taken) / Math.Max(1, progresses.Count));
        progresses.ForEach(line => line.Wide(length));
        content.Scaled(Math.Min(1, width / (taken + length * progresses.Count)));
    }
}
