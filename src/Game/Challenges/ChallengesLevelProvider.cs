/*
 * Holds which challenge is being played, for the commands and systems that need its config or
 * level. Selecting one stores it and fires PrepareChallengeLevel; failing, completing or closing
 * puts Empty back. Readers should test IsEmpty, as that is the state between challenges.
 */
using Game.Shared.Levels;
using Game.Shared.Signals;

namespace Game.Challenges;

public sealed class ChallengesLevelProvider(SignalBus signalBus, ChallengePrefabLevelBuilder levelBuilder)
    : IChallengesLevelProvider, IInitializable
{
    public CurrentChallengeData CurrentChallenge { get; private set; } = CurrentChallengeData.Empty;

    public void Initialize()
    {
        signalBus.Subscribe<ChallengeSelected>(Select);
        signalBus.Subscribe<ChallengeLevelFailed>(Reset);
        signalBus.Subscribe<ChallengeLevelCompleted>(Reset);
        signalBus.Subscribe<ChallengeLevelClosing>(Close);
    }

    void Select(ChallengeSelected selection)
    {
        // Stored before the signal, because the chain behind it reads CurrentChallenge to set the
        // level.
        CurrentChallenge =
            new CurrentChallengeData(selection.ChallengeConfig, levelBuilder.BuildLevel(selection.ChallengeConfig));
        signalBus.Fire<PrepareChallengeLevel>();
    }

    void Reset() => CurrentChallenge = CurrentChallengeData.Empty;

    void Close()
    {
        // Emptied first, so that whoever hears ChallengeLevelClosed finds no challenge in play.
        Reset();
        signalBus.Fire<ChallengeLevelClosed>();
    }
}
