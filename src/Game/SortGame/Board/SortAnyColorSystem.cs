/*
 * Holds one flag that boss and challenge signals switch on at the start of such a level and off at
 * its end, so the last signal received decides its value.
 */
using Game.Shared.Signals;

namespace Game.SortGame.Board;

/// <summary>The rule of bosses and challenges: a cube may land on any colour.</summary>
public interface ISortAnyColorSystem
{
    bool Active { get; set; }
}

public sealed class SortAnyColorSystem(SignalBus signalBus) : ISortAnyColorSystem, IInitializable
{
    public bool Active { get; set; }

    public void Initialize()
    {
        SwitchOn<SwitchToBoss>(true);
        SwitchOn<ChallengeLevelStarted>(true);
        SwitchOn<BossLevelEnded>(false);
        SwitchOn<ChallengeLevelFailed>(false);
        SwitchOn<ChallengeLevelCompleted>(false);
        SwitchOn<ChallengeLevelClosed>(false);
    }

    /// <summary>
    /// The handler captures `active`, so one signal type sets one fixed value.
    /// </summary>
    void SwitchOn<TSignal>(bool active) => signalBus.Subscribe<TSignal>(() => Active = active);
}
