using Game.Shared.Signals;
using Game.Shared.Tutorials;
using Game.SortGame.Bottles;
using Nembra.Utils;

namespace Game.SortGame.Tutorials;

/// <summary>
/// Leads the player through one pour. Until it has landed, only the bottle under the hand takes taps, and the buttons are
/// locked. Its end is reported exactly once.
/// </summary>
public abstract class GuidedMoveTutorialView : BoardTutorialView
{
    [Inject] IApplicationEventsTracker appEvents = null!;
    [Inject] ButtonsHeldForTutorial heldButtons = null!;

    bool isGuiding;

    [Inject] protected SignalBus SignalBus { get; private set; } = null!;

    protected ClickingHandAnimation Hand { get; } = ClickingHandAnimation.Build().Inactive();

    /// <summary>Indexes of the board's bottles.</summary>
    protected abstract (int Source, int Target) Pour { get; }

    protected abstract void TapOn(Bottle bottle);

    protected abstract void ReportStart();

    protected abstract void ReportEnd(string result);

    protected virtual void OnSourceSelected() { }

    protected virtual void OnPoured() => Finish();

    protected override void Start()
    {
        base.Start();

        // On a board that does not allow the pour, the locks would shut the player in.
        var (source, target) = Pour;
        if (source == target
            || Bottles.ElementAtOrDefault(source)?.NotEmpty() != true
            || Bottles.ElementAtOrDefault(target)?.AbleToPut(Bottles[source].FirstCube()) != true)
        {
            Log.Warning($"[{GetType().Name}] Bottle {source} cannot be poured into bottle {target}; the tutorial is skipped.");
            heldButtons.Release();
            Close();
            return;
        }

        isGuiding = true;
        heldButtons.HandOver();
        appEvents.ApplicationQuitting += OnApplicationQuitting;
        Selection.OnBottleSelected += OnBottleSelected;
        Selection.OnCubePut += OnPoured;
        ReportStart();
        SignalBus.Fire<DisableButtons>();
        Hand.SetActive(true);
        PointAt(Bottles[source]);
    }

    protected override void BeforeClosing() => Finish();

    protected override void OnDestroy() => StopListening();

    void OnBottleSelected(Bottle bottle)
    {
        if (bottle != Bottles[Pour.Source])
            return;
        PointAt(Bottles[Pour.Target]);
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
        Hand.FadeAway();

        // A pour that wins leaves the board locked.
        if (!Bottles.All(bottle => bottle.Completed || bottle.Empty()))
        {
            foreach (var bottle in Bottles.Where(bottle => !bottle.Completed))
                bottle.EnableBottle();
        }

        SignalBus.Fire<EnableButtons>();
        ReportEnd(TutorialResult.Completed);
    }

    void OnApplicationQuitting() => ReportEnd(TutorialResult.Uncompleted);

    void StopListening()
    {
        appEvents.ApplicationQuitting -= OnApplicationQuitting;
        Selection.OnBottleSelected -= OnBottleSelected;
        Selection.OnCubePut -= OnPoured;
    }
}
