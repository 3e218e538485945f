using Game.Shared.Signals;

namespace Game.SortGame.Board;

/// <summary>A service that starts to listen when the game first switches to the sort mode.</summary>
public abstract class SortModeService(SignalBus signalBus) : IInitializable
{
    protected SignalBus SignalBus => signalBus;

    public void Initialize() => signalBus.Subscribe<SwitchToSort>(OnSwitchToSort);

    protected abstract void Subscribe();

    void OnSwitchToSort()
    {
        signalBus.Unsubscribe<SwitchToSort>(OnSwitchToSort);
        Subscribe();
    }
}
