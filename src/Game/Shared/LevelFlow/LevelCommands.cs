/*
 * Gives command chains their short, immediate steps around a level, each passing its work to an
 * injected service and keeping no state of its own.
 */
using Game.Shared.Levels;
using Game.Shared.Signals;
using Game.SortGame.Progress;
using Nembra.Commands;
using RavoltGames.Tools.Providers;

namespace Game.Shared.LevelFlow;

public sealed class FindLevelCommand(ILevelViewFinder sortLevelViewFinder, ILevelProvider levelProvider) : InstantCommand
{
    public override void Run()
    {
        // In any other mode no view is looked up. LevelViewProvider throws if no area has been
        // built, so this step belongs after the one that loads the level.
        if (levelProvider.CurrentMode == GameMode.Sort)
            sortLevelViewFinder.FindLevelView();
    }
}

/// <summary>Resets the board in place; the level and its area stay as they are.</summary>
public sealed class RestartCurrentLevelCommand(IRestartSystem restartSystem, SignalBus signalBus) : InstantCommand
{
    public override void Run()
    {
        // The signal follows the reset, so its subscribers run after Restart has returned.
        restartSystem.Restart();
        signalBus.Fire<LevelRestarted>();
    }
}

public sealed class MoveToNextLevelCommand(ILevelProvider levelProvider) : InstantCommand
{
    public override void Run() => levelProvider.MoveToNext();
}

public sealed class CleanUpLevelCommand(IProvider<PrefabLevelParent> levelParent) : InstantCommand
{
    /// <summary>
    /// Without a level parent there is nothing to clear and the step passes quietly.
    /// </summary>
    public override void Run() => levelParent.Instance?.CleanUp();
}

public sealed class UpdateRestartCounterComand(RestartCounter restartCounter) : InstantCommand
{
    public override void Run() => restartCounter.UpdateCounter();
}
