using Game.Shared.Levels;
using Game.Shared.Signals;
using Game.Shared.Tutorials;
using Game.SortGame.Bottles;
using Nembra.Utils;

namespace Game.SortGame.Tutorials;

/// <summary>
/// Leads the player through one pour. Until it has landed, only the bottle under the hand takes taps, and the buttons are
/// locked. Its end is reported exactly once.
/// </summary>
public abstract class GuidedMoveTutorialView(int source, int target) : BoardTutorialView
{
    [Inject] ILevelProvider levelProvider = null!;
    [Inject] IApplicationEventsTracker appEvents = null!;

    bool isGuiding;

    [Inject] protected SignalBus SignalBus { get; private set; } = null!;

    protected ClickingHandAnimation Hand { get; } = ClickingHandAnimation.Build().Inactive();

    protected abstract void TapOn(Bottle bottle);

    protected virtual void OnSourceSelected() { }

    protected override void Start()
    {
        base.Start();

        // On a board that does not allow the pour, the locks would shut the player in.
        if (Bottles.Count <= Math.Max(source, target) || Bottles[source].Empty()
            || !Bottles[target].AbleToPut(Bottles[source].FirstCube()))
        {
            Log.Warning($"[{GetType().Name}] Bottle {source} cannot be poured into bottle {target}; the tutorial is skipped.");
            Close();
            return;
        }

        isGuiding = true;
        appEvents.ApplicationQuitting += OnApplicationQuitting;
        Selection.OnBottleSelected += OnBottleSelected;
        Selection.OnCubePut += Finish;
        SignalBus.Fire(new SortTutorialStarted(levelProvider.CurrentLevelNumber));
        SignalBus.Fire<DisableButtons>();
        Hand.SetActive(true);
        PointAt(Bottles[source]);
    }

    protected override void BeforeClosing() => Finish();

    protected override void OnDestroy() => StopListening();

    void OnBottleSelected(Bottle bottle)
    {
        if (bottle != Bottles[source])
            return;
        PointAt(Bottles[target]);
        OnSourceSelected();
    }

    void PointAt(Bottle next)
    {
        foreach (var bottle in Bottles)
            bottle.DisableBottle();
        next.EnableBottle();
        TapOn(next);
    }

    void Finish()
    {
        if (!isGuiding)
            return;

        isGuiding = false;
        StopListening();
        Hand.Inactive().KillTweens();

        // A pour that wins leaves the board locked.
        if (!Bottles.All(bottle => bottle.Completed || bottle.Empty()))
        {
            foreach (var bottle in Bottles.Where(bottle => !bottle.Completed))
                bottle.EnableBottle();
        }

        SignalBus.Fire<EnableButtons>();
        Report(TutorialResult.Completed);
    }

    void OnApplicationQuitting() => Report(TutorialResult.Uncompleted);

    void Report(string result) => SignalBus.Fire(new SortTutorialEnded(levelProvider.CurrentLevelNumber, result));

    void StopListening()
    {
        appEvents.ApplicationQuitting -= OnApplicationQuitting;
        Selection.OnBottleSelected -= OnBottleSelected;
        Selection.OnCubePut -= Finish;
    }
}
