/*
 * Limits how often an ad may revive the player on a level. Each counter object has its own
 * dictionary, so time and moves are counted apart, each against its own configured maximum. The
 * revive buttons add to a count after a watched ad, and a failed or restarted level clears it.
 */
using Game.Shared.Configs;
using Game.Shared.Levels;
using Game.Shared.Signals;

namespace Game.LevelLimit;

/// <summary>Counts the revives of one kind for each level, in memory only. A new attempt starts from none.</summary>
public abstract class RevivesCounter : IInitializable
{
    readonly Dictionary<int, int> revivesByLevel = [];

    [Inject] SignalBus signalBus = null!;
    [Inject] ILevelProvider levelProvider = null!;

    public void Initialize()
    {
        signalBus.Subscribe<LevelFailed>(ResetCurrentLevel);
        signalBus.Subscribe<LevelRestarted>(ResetCurrentLevel);
    }

    public int GetRevives(int level) => revivesByLevel.GetValueOrDefault(level);

    /// <summary>
    /// Clears whichever kind this counter holds, time as well as moves. A level without an entry
    /// reads as zero.
    /// </summary>
    public void ResetAdditionalMovesByAdCount(int level) => revivesByLevel.Remove(level);

    /// <param name="level">The level's number.</param>
    /// <param name="maxRevives">Negative for no limit.</param>
    protected bool IsAllowed(int level, int maxRevives) => maxRevives < 0 || GetRevives(level) < maxRevives;

    protected void Count(int level) => revivesByLevel[level] = GetRevives(level) + 1;

    void ResetCurrentLevel() => ResetAdditionalMovesByAdCount(levelProvider.CurrentLevelNumber);
}

public sealed class TimeRevivesCounter(StackvaleConfigs configs) : RevivesCounter
{
    /// <summary>
    /// With a maximum of 2, counts of 0 and 1 allow a revive and 2 refuses it. A maximum of 0
    /// refuses the first one.
    /// </summary>
    public bool IsAdditionalTimeByAdAllowed(int level) => IsAllowed(level, configs.LimitReviveConfig.MaxTimeRevives);

    public void UpdateAdditionalTimeByAdCount(int level) => Count(level);
}

public sealed class MovesRevivesCounter(StackvaleConfigs configs) : RevivesCounter
{
    public bool IsAdditionalMovesByAdAllowed(int level) => IsAllowed(level, configs.LimitReviveConfig.MaxMovesRevives);

    public void UpdateAdditionalMovesByAdCount(int level) => Count(level);
}
