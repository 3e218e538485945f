/*
 * Stages the time and move limits and the marks of a hard level. Most shots just launch a level
 * that has the feature.
 */
using Game.HardLevelTitles;
using Game.LevelLimit;

namespace Playtest.Gallery.Shots;

sealed class LimitShots : IShots
{
    public IEnumerable<Shot> All =>
    [
        Shot.Of<LimitedTimeWindow>(player => player.AtLevel(32).Launch().ReachBoard()),
        Shot.Of<LimitedTimeWindow>(RunningOutOnAHardLevel, "hard"),
        Shot.Of<DefaultModeLimitedMovesWindow>(player => player.AtLevel(22).Launch().ReachBoard()),
        Shot.Of<HardLevelTitleWindow>(player => player.AtLevel(15).Start()),
        new("HardLevelIndicator", player => player.AtLevel(15).Launch().Wait(2)),
    ];

    /// <summary>
    /// The single pour leaves a 0 alone in bottle 2, so the level is not won and its clock runs on:
    /// of 12 seconds, about 9 are left after the wait.
    /// </summary>
    static void RunningOutOnAHardLevel(Player player) => player
        .WithBoard("0001 111. 0...", level => level.Parameters.Time = new() { IsEnabled = true, Seconds = 12 }, level: 15)
        .Launch()
        .ReachBoard()
        .Pour(0, 1)
        .Wait(3);
}
