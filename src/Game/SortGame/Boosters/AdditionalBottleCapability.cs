/*
 * Counts the slots opened in the extra bottle and gives the limit for the current level. Creating,
 * restarting or resetting a level brings the count back to 0, which means not opened.
 */
using Game.Shared.Levels;
using Game.Shared.Signals;
using Game.SortGame.Levels;

namespace Game.SortGame.Boosters;

public sealed class AdditionalBottleCapability(SignalBus signalBus, ISortLevelLoadingService levels, ILevelProvider levelProvider)
    : IAdditionalBottleCapability, IInitializable
{
    public int Capacity { get; private set; }

    public void Initialize()
    {
        signalBus.Subscribe<LevelCreated>(Reset);
        signalBus.Subscribe<LevelRestarted>(Reset);
        signalBus.Subscribe<ResetSortLevelModel>(Reset);
    }

    /// <summary>
    /// The first glass stands for all: its number of slots is the limit, so the level needs at
    /// least one glass.
    /// </summary>
    public int GetMaxCapacity() => levels.LoadModelForLevel(levelProvider.CurrentLevelNumber).Glasses[0].Colors.Length;

    public bool CanIncreaseCapacity() => Capacity < GetMaxCapacity();

    /// <summary>
    /// Does not check the limit; callers ask `CanIncreaseCapacity` first.
    /// </summary>
    public void IncreaseCapacity() => Capacity++;

    public void Reset() => Capacity = 0;
}
