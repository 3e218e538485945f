/*
 * Tells what earned a box, by which GiftBoxSystem picks the chances.
 */
namespace Game.Shared.Gifts;

public enum GiftSource
{
    Undefined = 0,
    RankUpdate = 1,
    JigsawPuzzlePassing = 2,
    StageGoalReached = 3,
}
