/*
 * Stages the tutorials over the first levels and the buttons around the board. Tutorial shots
 * launch the level that brings the tutorial up and often lift a bottle to reach its next step.
 * Shots of a named Hud state use the plain constructor and do their own waiting, since there is no
 * single window to wait for.
 */
using Game.Shared.Pause;
using Game.Shared.Results;
using Game.SortGame.TopPanel;
using Game.SortGame.Tutorials;
using Game.SortGame.Tutorials.Reminders;

namespace Playtest.Gallery.Shots;

sealed class HudShots : IShots
{
    /// <summary>
    /// The restart board is led into a dead end: pouring 1 into 2 leaves 0011, 220. and 0211. The
    /// only free place is above a 0 while the other two tops are 1, so no pour is left.
    /// </summary>
    public IEnumerable<Shot> All =>
    [
        Shot.Of<FirstSortLevelTutorialView>(player => player.Launch()),
        Shot.Of<FirstSortLevelTutorialView>(player => Lift(player.Launch(), 0), "lifted"),
        Shot.Of<SecondSortLevelTutorialView>(player => Lift(player.AtLevel(2).Launch(), 1)),
        Shot.Of<ColorHintTutorialView>(player => player.AtLevel(3).Launch()),
        Shot.Of<ThirdSortLevelTutorialView>(player => Lift(player.AtLevel(3).Launch().Pour(2, 3), 1)),
        Shot.Of<FourthSortLevelTutorialView>(player => Lift(player.AtLevel(4).Launch(), 0)),
        Shot.Of<HiddenBallsTutorialView>(player => player.AtLevel(13).Launch().ReachBoard()),
        Shot.Of<MovesLimitTutorialView>(player => player.AtLevel(22).Launch().ReachBoard()),
        Shot.Of<TimeLimitTutorialView>(player => player.AtLevel(32).Launch().ReachBoard()),
        Shot.Of<RestartTutorialView>(player => player.WithBoard("0011 2201 021.").Launch().Pour(1, 2)),
        Shot.Of<CopiedTextWindow>(player => player.AtLevel(Player.QuietLevel).Launch()
            .Click<PauseButton>().WaitUntilStill().Click("settings_music").Click<CopyTextButton>().Wait(0.3f), "profile"),
        new("Hud_large_board",
            player => player.WithPreference("local:StoredUndoCount", 0).AtLevel(175).Launch().ReachBoard().Wait(4)),
        new("Hud_every_button", player => player.AtLevel(37).WithCoins(12480).LaunchWithEveryButton()),

        // The challenges button's name plate between the wheel's badge below it and the flame beside it.
        new("Hud_every_button_hard", player => player.AtLevel(45).WithCoins(12480).LaunchWithEveryButton()),
        new("Hud_every_button_result", player => player.AtLevel(37).LaunchWithEveryButton().WinLevel().Wait(6)),
        new("Hud_coin_flight", player =>
        {
            player.AtLevel(Player.QuietLevel).Launch().WinLevel().WaitFor<LevelCompletedWindow>();
            // The coins are in flight only briefly after this click, so the moment is a fixed time
            // and must not become a wait for rest.
            player.Click("continue").Wait(0.85f);
        }),
    ];

    /// <summary>
    /// One click picks a bottle up without pouring. The bottles are read only here, after the
    /// caller's launch has built the board; index 1 is the second bottle.
    /// </summary>
    static Player Lift(Player player, int bottle) => player.Click(player.Bottles[bottle]);
}
