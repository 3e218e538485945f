using Game.Shared.Levels;
using Game.Shared.Signals;

namespace Game.Challenges;

/// <summary>The challenge being played. The number of its level is its place in the list, counted from 0.</summary>
public sealed record CurrentChallengeData(ChallengeConfig ChallengeConfig, Level Level)
{
    /// <summary>Stands for no challenge; it has neither a configuration nor a level.</summary>
    public static readonly CurrentChallengeData Empty = new(null!, null!);

    public bool IsEmpty => ReferenceEquals(this, Empty);
}

public interface IChallengesLevelProvider
{
    CurrentChallengeData CurrentChallenge { get; }
}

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
        CurrentChallenge =
            new CurrentChallengeData(selection.ChallengeConfig, levelBuilder.BuildLevel(selection.ChallengeConfig));
        signalBus.Fire<PrepareChallengeLevel>();
    }

    void Reset() => CurrentChallenge = CurrentChallengeData.Empty;

    void Close()
    {
        Reset();
        signalBus.Fire<ChallengeLevelClosed>();
    }
}
