using Game.Shared.Sounds;
using Game.SortGame.Bottles;
using Game.SortGame.Settings;

namespace Game.SortGame.Board;

public enum SelectionState
{
    Unselected = 0,
    Selected = 1,
}

/// <summary>Turns taps into moves: a first tap lifts a bottle's top cube, a second pours its top run into another.</summary>
public sealed class BottleSelection(
    SortLayersProvider layers,
    SortCubeAnimation cubeAnimation,
    SortBottleSelectionSettings settings,
    StackvaleGameSounds sounds,
    SignalBus signalBus,
    Host host) : IInitializable
{
    const float SingleCubeSteps = 1.5f;

    SelectionState selectionState;
    Tween? lastBlockSequence;

    /// <summary>A cube has left its bottle and is about to be put on the stack of this target.</summary>
    public event Action<SortCube, Bottle>? OnCubeTakenAway;

    /// <summary>The last cube of a pour has landed, and the bottles have been checked for completion.</summary>
    public event Action? OnCubePut;

    /// <summary>A pour has changed the stacks; its cubes are still to fly.</summary>
    public event Action? OnBottleUpdated;

    public event Action<Bottle>? OnBottleSelected;

    /// <summary>Raised for every cube that lands, the last one included.</summary>
    public event Action<Bottle>? OnCubePutInAnotherBottle;

    /// <summary>Raised for every tap on a bottle, before any rule is applied.</summary>
    public event Action<Bottle>? OnBottleHit;

    /// <summary>After a pour this stays the source, although no cube is selected.</summary>
    public Bottle? SelectedBottle { get; private set; }

    public SortCube? SelectedCube { get; private set; }

    public void Initialize() => signalBus.Subscribe<BottleDisabledOnLevel>(signal =>
    {
        if (signal.Bottle == SelectedBottle)
            Unselect();
    });

    public void TryPickBottle(Vector2 screenPosition, Camera camera)
    {
        if (camera.Raycast(screenPosition, layers.BottleLayer)?.Node.GetInParents<Bottle>() is not { } bottle)
            return;
        OnBottleHit?.Invoke(bottle);

        if (selectionState == SelectionState.Unselected && bottle.NotEmpty())
        {
            SelectByUser(bottle);
            signalBus.Fire(new RightBottleSelected(false));
        }
        else if (bottle == SelectedBottle)
        {
            if (lastBlockSequence is { IsAlive: true })
                return;
            Unselect();
            signalBus.Fire(new RightBottleSelected(false));
        }
        else if (bottle.AbleToPut(SelectedCube))
        {
            PourByPlayer(SelectedBottle!, bottle);
        }
        else if (bottle.NotEmpty())
        {
            if (SelectedBottle is not null)
                signalBus.Fire<WrongBottleSelected>();
            SelectByUser(bottle);
        }
    }

    public void SelectByUndo(Bottle bottle)
    {
        Select(bottle);
        if (bottle.Completed)
            Reopen(bottle);
    }

    /// <summary>Pours exactly so many cubes out of the selected bottle, whatever the pour rule says.</summary>
    public Tween? PutCubeInAnotherByUndo(Bottle target, int count)
    {
        if (SelectedBottle is not { } source || SelectedCube is null)
            return null;
        target.StartRevertModules();
        return PutCubeInAnother(source, target, count, byUndo: true);
    }

    /// <summary>Forgets a board that is being replaced, with its lifted cube and its pours.</summary>
    public void Clear()
    {
        host.Tweens.Kill(this);
        (selectionState, SelectedBottle, SelectedCube) = (SelectionState.Unselected, null, null);
    }

    /// <summary>Keeps a cube that is lifted out of this bottle above it, after the bottle has grown.</summary>
    public void FollowHoverPoint(Bottle bottle)
    {
        if (bottle == SelectedBottle && SelectedCube is { } cube)
            cube.Follow(cubeAnimation.Raise(cube, bottle, 1, isFirst: true, isUndo: false));
    }

    static void Reopen(Bottle bottle)
    {
        bottle.UnComplete();
        bottle.EnableBottle();
    }

    void SelectByUser(Bottle bottle)
    {
        Select(bottle);
        FollowHoverPoint(bottle);
    }

    void Select(Bottle bottle)
    {
        // Not only the top cube: a short pour can land on a longer one that is still under way.
        if (bottle.HasCubesInFlight)
            return;
        if (bottle.FirstCube() != SelectedCube)
            PutSelectedCubeDown();
        (selectionState, SelectedBottle, SelectedCube) = (SelectionState.Selected, bottle, bottle.FirstCube());
        sounds.TakeBlockFromBottle();
        OnBottleSelected?.Invoke(bottle);
    }

    void Unselect()
    {
        PutSelectedCubeDown();
        (SelectedBottle, SelectedCube) = (null, null);
    }

    void PutSelectedCubeDown()
    {
        if (SelectedCube is not { } cube || SelectedBottle is null)
            return;
        sounds.PutBlockInBottle();
        cube.Follow(cubeAnimation.PutDown(cube, SelectedBottle));
    }

    void PourByPlayer(Bottle source, Bottle target)
    {
        if (source.Completed)
        {
            Reopen(source);
            Log.Error("Bottle selected");
        }
        sounds.PutBlockInBottle();
        PutCubeInAnother(source, target, target.CountFreeSpots(), byUndo: false);
        signalBus.Fire<SortLevelViewUpdated>();
        signalBus.Fire(new RightBottleSelected(true));
    }

    Tween? PutCubeInAnother(Bottle source, Bottle target, int limit, bool byUndo)
    {
        (selectionState, SelectedCube) = (SelectionState.Unselected, null);
        var count = Math.Min(source.CountSameColorCubes(), limit);
        for (var index = 0; index < count; index++)
        {
            var cube = source.TakeAwayFirstCube();
            cube.IsMoving = true;
            OnCubeTakenAway?.Invoke(cube, target);
            target.PutCubeByPlayer(cube);
            lastBlockSequence = cube.Follow(Flight(cube, source, target, index, count, byUndo))
                .OnComplete(() => OnCubePutInAnotherBottle?.Invoke(target));
        }
        lastBlockSequence?.OnComplete(() => FinishPour(target, byUndo)).OnComplete(ForgetLandedFlight);

        source.ReportCubesTaken(byUndo);
        OnBottleUpdated?.Invoke();
        return lastBlockSequence;
    }

    // It would keep its board in memory all through the next level.
    void ForgetLandedFlight()
    {
        if (lastBlockSequence is { IsComplete: true })
            lastBlockSequence = null;
    }

    /// <summary>Seconds from the pour of a single cube to its landing, when a bottle that it completes is done.</summary>
    public static float SingleCubeFlightSeconds(SortCubeAnimationsSettings animations, SortBottleSelectionSettings selection) =>
        (animations.CubeMoveToAnotherBottleDuration + animations.CubeMoveDownDuration) * Coefficient(selection, 1, 0);

    static float Coefficient(SortBottleSelectionSettings selection, int count, int index) =>
        1 + selection.DurationCoefficientStep * (count == 1 ? SingleCubeSteps : index);

    TweenSequence Flight(SortCube cube, Bottle source, Bottle target, int index, int count, bool byUndo)
    {
        var coefficient = Coefficient(settings, count, index);
        var flight = Tween.Sequence(cube).WithId(this).AppendInterval(settings.DelayBetweenBlocksSelection * index);
        if (count > 1 || byUndo)
            flight.Append(cubeAnimation.Raise(cube, source, count > 1 ? coefficient : 1, isFirst: index == 0, byUndo));
        return flight.Append(cubeAnimation.PutInAnotherBottle(cube, target, coefficient, lastBlock: index == count - 1));
    }

    void FinishPour(Bottle target, bool byUndo)
    {
        if (target.CheckCompleting())
            target.ShowBottleCompleting();
        if (byUndo)
            target.EndRevertModules();

        // There is none when the pour locked its source.
        SelectedBottle?.CheckCompleting();
        OnCubePut?.Invoke();
    }
}
