using Game.Shared.Levels;
using Game.SortGame.Board;
using Game.SortGame.Bottles;

namespace Game.SortGame.Tutorials.Reminders;

public interface ILevelDeadEndChecker
{
    /// <summary>No pour that could help is left.</summary>
    bool IsDeadEnd();
}

public sealed class LevelDeadEndChecker(ILevelViewProvider<VondrelLevel> board) : ILevelDeadEndChecker
{
    public bool IsDeadEnd()
    {
        // The extra bottle counts only once it has grown to its full height.
        var candidates = board.Bottles()
            .Where(bottle => !bottle.IsBottleDisabledCompletely() && bottle.MaxStackSize == bottle.LevelStackSize)
            .ToList();
        return candidates.Count > 0
            && !candidates.Exists(donor => donor.Empty() || candidates.Exists(recipient => HasPotential(donor, recipient)));
    }

    // Splitting a run of one colour between two bottles uncovers nothing.
    static bool HasPotential(Bottle donor, Bottle recipient) =>
        donor != recipient && recipient.AbleToPut(donor.FirstCube())
        && (recipient.Empty() || recipient.FirstCube().Id != donor.FirstCube().Id
            || recipient.CountFreeSpots() >= donor.CountSameColorCubes());
}
