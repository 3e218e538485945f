/*
 * Stages the windows of the boss levels, from the meeting to the result. MeetBoss stops where
 * boss_play can be clicked, for the intro and tutorials, while StartBoss goes into the level
 * itself. The result windows come in pairs: the plain one follows WithMrec, and the one with a
 * banner appears without it.
 */
using Game.Boss.Views;
using Game.Shared.Tutorials;

namespace Playtest.Gallery.Shots;

sealed class BossShots : IShots
{
    public IEnumerable<Shot> All =>
    [
        Shot.Of<BossLevelWindow>(player => player.MeetBoss(1).Wait(1)),
        Shot.Of<BossLimitedMovesTutorialWindow>(player => player.MeetBoss(1).Click("boss_play").Wait(3)),
        Shot.Of<AnyColorTutorialWindow>(
            player => player.MeetBoss(1).Click("boss_play").Click("limited_moves_start").Wait(3), "boss"),
        Shot.Of<BossProgressWindow>(player => player.StartBoss(2).Wait(2)),
        Shot.Of<BossLimitedMovesWindow>(player => player.StartBoss(9).Wait(2).Pour(0, player.Bottles.Count - 1)),
        Shot.Of<BossLevelFailedWindow>(player => player.WithMrec().StartBoss(2).RunOutOfBossMoves().Wait(1)),
        Shot.Of<BossLevelFailedWindowWithBanner>(player => player.StartBoss(1).RunOutOfBossMoves().Wait(1)),
        Shot.Of<BossLevelCompletedWindow>(player => Beat(player.WithMrec(), 3)),
        Shot.Of<BossLevelCompletedWindowWithBanner>(player => Beat(player, 1)),
    ];

    /// <summary>
    /// Waits for the continue button to take a click, however long the result takes to build up.
    /// </summary>
    static void Beat(Player player, int boss) => player.StartBoss(boss).WinLevel().WaitUntil(() => player.CanClick("continue"));
}
