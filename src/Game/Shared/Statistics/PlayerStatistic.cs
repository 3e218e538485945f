/*
 * Holds the facts about this run in memory, next to two listeners that write the level start type
 * into it. A failing or completing level sets Continue and SwitchOffSaves sets New, so the latest
 * signal decides.
 */
using Game.Shared.Signals;

namespace Game.Shared.Statistics;

public sealed class PlayerStatistic(SignalBus signalBus) : IPlayerStatistic, IInitializable
{
    public LevelStartType LevelStartType { get; set; }

    public bool IsFirstLevelInSession { get; private set; } = true;

    public float TotalGameTime { get; set; }

    /// <summary>
    /// Nothing sets the flag back, so only the first LevelEnded makes a difference.
    /// </summary>
    public void Initialize() => signalBus.Subscribe<LevelEnded>(() => IsFirstLevelInSession = false);
}

public sealed class SetContinueLevelStartTypeInStatistic(PlayerStatistic statistic, SignalBus signalBus) : IInitializable
{
    public void Initialize()
    {
        signalBus.Subscribe<LevelFailing>(SetContinue);
        signalBus.Subscribe<LevelCompleting>(SetContinue);
    }

    void SetContinue() => statistic.LevelStartType = LevelStartType.Continue;
}

public sealed class SetNewLevelStartTypeInStatistic(PlayerStatistic statistic, SignalBus signalBus) : IInitializable
{
    public void Initialize() => signalBus.Subscribe<SwitchOffSaves>(() => statistic.LevelStartType = LevelStartType.New);
}
