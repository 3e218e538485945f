/*
 * Covers the cubes below the top one when a hidden-cube level is created or restarted, and
 * uncovers them as play reaches them. Nothing here covers a cube again between those signals.
 */
using Game.Shared.Levels;
using Game.Shared.Signals;
using Game.SortGame.Bottles;

namespace Game.SortGame.Board;

public interface ICubeHidingSystem;

/// <summary>On a hidden-cube level, a cube is covered until it comes to the top, moves, or its bottle completes.</summary>
public sealed class CubeHidingSystem(
    BottleSelection selection,
    SignalBus signalBus,
    ILevelViewProvider<VondrelLevel> board,
    ILevelProvider levelProvider,
    BoardMode mode) : SortModeService(signalBus), ICubeHidingSystem
{
    protected override void Subscribe()
    {
        // The mode is read when the signal arrives, not when subscribing.
        SignalBus.Subscribe<LevelCreated>(() => CoverAllButTopsIf(mode.IsStandard));
        SignalBus.Subscribe<LevelRestarted>(() => CoverAllButTopsIf(!mode.IsChallenge));
        SignalBus.Subscribe<BottleCompleted>(signal => Show(signal.Bottle.CubesStack));
        // Raised after the cube has left its source and before it joins the target, so the two
        // first cubes are the source's new top and the target's top that is about to be buried.
        selection.OnCubeTakenAway += (cube, target) =>
            Show([cube, .. selection.SelectedBottle?.CubesStack.Take(1) ?? [], .. target.CubesStack.Take(1)]);
    }

    static void Show(IEnumerable<SortCube> cubes)
    {
        foreach (var cube in cubes)
            cube.Hider.ShowCube();
    }

    void CoverAllButTopsIf(bool modeAllows)
    {
        if (!modeAllows || !levelProvider.IsHidden())
            return;
        foreach (var cube in board.Bottles().SelectMany(bottle => bottle.CubesStack.Skip(1)))
            cube.Hider.HideCube();
    }
}
