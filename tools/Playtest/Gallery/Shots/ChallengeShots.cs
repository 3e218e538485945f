/*
 * Stages the challenges from their unlocking to their results. The first two shots win level 17,
 * and the others go on from one of three helpers: FirstUnlocked for the tutorials, List for the
 * open list, and Third for a challenge started from that list. All saves and settings are handed
 * over before the launch inside these helpers.
 */
using Game.Challenges;
using Game.Challenges.Tutorials;
using Game.Challenges.Windows;
using Game.Shared.Pause;
using Game.Shared.Results;
using Game.Shared.Tutorials;
using Game.SortGame.TopPanel;

namespace Playtest.Gallery.Shots;

sealed class ChallengeShots : IShots
{
    /// <summary>
    /// Leads to the WithBanner windows: the same steps without this setting end in the plain
    /// completed and failed windows.
    /// </summary>
    const string NoMrec = "{ ShowMRec: false }";

    /// <summary>
    /// ChallengesMainMenuButton has no window type, so the check for windows without a picture goes
    /// by its name, which must stay equal to the template's. The two ProfileWindow shots need their
    /// variants to keep their names, and so their files, apart.
    /// </summary>
    public IEnumerable<Shot> All =>
    [
        Shot.Of<LevelCompletedWindow>(player => player.AtLevel(17).Launch().WinLevel().WaitFor<LevelCompletedWindow>()
            .Also(_ => player.Wait(5)), "challenge_progress"),
        Shot.Of<ChallengeUnlockedWindow>(player => player.AtLevel(17).Launch().WinLevel().Click("continue")),
        new("ChallengesMainMenuButton", player => FirstUnlocked(player)),
        Shot.Of<OpenFirstChallengeTutorialView>(player => FirstUnlocked(player).Click<PauseButton>()),
        Shot.Of<ChallengesLimitedMovesTutorialWindow>(player => FirstUnlocked(player).OpenChallenges().StartChallenge(1)),
        Shot.Of<FirstChallengeLevelTutorialView>(player =>
            FirstUnlocked(player).OpenChallenges().StartChallenge(1).Click("limited_moves_start").Click(player.Bottles[1])),
        Shot.Of<ProfileWindow>(player => List(player), "challenges"),
        Shot.Of<ProfileWindow>(player => List(player).Click("challenge_waiting"), "previous_challenge"),
        Shot.Of<ChallengeLimitedMovesWindow>(player => Third(player)),
        Shot.Of<AnyColorTutorialWindow>(player =>
            Third(player).Open<AnyColorTutorialWindow>().Init(isChallenge: false, isBoss: true)),
        Shot.Of<ChallengeCompletedWindow>(player => Third(player).WinLevel().Wait(1)),
        Shot.Of<ChallengeCompletedWindowWithBanner>(player =>
            Third(player.WithConfig("interstitial", NoMrec)).WinLevel().Wait(1)),
        Shot.Of<ChallengeFailedWindow>(player => Third(player).RunOutOfMoves().Wait(1)),
        Shot.Of<ChallengeFailedWindowWithBanner>(player =>
            Third(player.WithConfig("interstitial", NoMrec)).RunOutOfMoves().Wait(1)),
    ];

    /// <summary>
    /// Level 18 with the first challenge already unlocked in the save stands in for winning level
    /// 17 and clicking on, as the unlocking shot does.
    /// </summary>
    static Player FirstUnlocked(Player player) => player.AtLevel(18)
        .WithSave(new ChallengesSave { Challenges = [new() { ChallengeId = ChallengeVerbs.ChallengeId(1), IsUnlocked = true }] })
        .Launch();

    /// <summary>
    /// The board has to be reached before the list can be opened over it.
    /// </summary>
    static Player List(Player player) => player.AtLevel(53).WithChallengeStars(3, 2).Launch().ReachBoard().OpenChallenges();

    static Player Third(Player player) => List(player).StartChallenge(3);
}
