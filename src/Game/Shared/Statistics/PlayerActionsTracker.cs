/*
 * Keeps one flag that a pointer press sets and that both the start and the end of a level clear. A
 * press between two levels sets it as well, and the next LevelStarted clears it again.
 */
using Game.Shared.Signals;
using RavoltGames.Input;

namespace Game.Shared.Statistics;

/// <summary>Knows whether the player has touched the screen since the level started.</summary>
public sealed class PlayerActionsTracker(SignalBus signalBus, IInputProvider inputProvider) : IInitializable
{
    public bool IsStartedPlayingLevel { get; private set; }

    public void Initialize()
    {
        signalBus.Subscribe<LevelStarted>(() => Reset("level started"));
        signalBus.Subscribe<LevelEnded>(() => Reset("level ended"));
        inputProvider.OnPointerDown += _ => IsStartedPlayingLevel = true;
    }

    void Reset(string reason)
    {
        IsStartedPlayingLevel = false;
        Log.Info(reason);
    }
}
