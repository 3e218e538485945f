/*
 * Counts the revives of one attempt by listening to signals. The count goes back to 0 when a
 * challenge starts, not when it ends, so it can still be read afterwards.
 */
using Game.Shared.Signals;

namespace Game.Challenges;

public interface IChallengesReviveCountSystem
{
    /// <summary>The revives taken in the current challenge.</summary>
    int ReviveUsed { get; }
}

public sealed class ChallengesReviveCountSystem(SignalBus signalBus) : IChallengesReviveCountSystem, IInitializable
{
    public int ReviveUsed { get; private set; }

    public void Initialize()
    {
        signalBus.Subscribe<ChallengeLevelStarted>(() => ReviveUsed = 0);
        // A revive does not fire ChallengeLevelStarted, so a second one in the same attempt gives
        // 2.
        signalBus.Subscribe<ChallengesReviveUsed>(() => ReviveUsed++);
    }
}
