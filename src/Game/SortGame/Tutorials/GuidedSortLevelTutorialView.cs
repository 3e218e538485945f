using Game.Shared.Levels;

namespace Game.SortGame.Tutorials;

/// <summary>A guided pour on a standard level. Its window stays until the level ends.</summary>
public abstract class GuidedSortLevelTutorialView(int source, int target) : GuidedMoveTutorialView
{
    [Inject] ILevelProvider levelProvider = null!;

    protected override (int Source, int Target) Pour => (source, target);

    protected override void ReportStart() => SignalBus.Fire(new SortTutorialStarted(levelProvider.CurrentLevelNumber));

    protected override void ReportEnd(string result) =>
        SignalBus.Fire(new SortTutorialEnded(levelProvider.CurrentLevelNumber, result));
}
