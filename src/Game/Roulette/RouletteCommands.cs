using Game.Roulette.Views;
using Game.Shared.Signals;
using Game.Shared.Windows;
using Nembra.Commands;
using Nembra.Ui;

namespace Game.Roulette;

/// <summary>Starts the first period's set-up. Once that is done, a free spin that is waiting opens the window.</summary>
public sealed class InitializeRouletteCommand(SignalBus signalBus, IRoulette roulette, RouletteSaver saver) : InstantCommand
{
    public override void Run()
    {
        signalBus.Subscribe<RouletteUpdated>(OnRouletteUpdated);
        signalBus.Fire<InitializeRoulette>();
    }

    void OnRouletteUpdated()
    {
        signalBus.Fire<PrepareRouletteButtonWindow>();
        signalBus.Unsubscribe<RouletteUpdated>(OnRouletteUpdated);
        if (roulette.IsRouletteActive && roulette.GetAvailableSpinsCount(SpinType.Free) > 0)
            signalBus.Fire(new OpenRouletteWindow(saver.GetOverallUsedSpinsNumber(), IsCurrentlyOnLevel: true));
    }
}

/// <summary>Queues the window once the connection and version gates have passed, however long that takes.</summary>
public sealed class TryOpenRouletteWindowCommand(SignalBus signalBus, ISequentialWindowsQueue queue, UiBuilder uiBuilder)
    : LockableCommand
{
    public override void Execute()
    {
        Lock();
        signalBus.Subscribe<GameVersionCheckPassed>(OnGatesPassed);
        signalBus.Fire<CheckConnection>();
    }

    void OnGatesPassed()
    {
        signalBus.Unsubscribe<GameVersionCheckPassed>(OnGatesPassed);
        queue.Enqueue(() => uiBuilder.Find<RouletteWindow>() is null ? uiBuilder.CreateWindow<RouletteWindow>() : null);
        Unlock();
    }
}

public sealed class StartRouletteTutorialCommand(IRouletteTutorial tutorial) : InstantCommand
{
    public override void Run() => tutorial.Activate();
}
