/*
 * Checks how winning ordinary levels unlocks challenges, and what the player is shown and guided
 * through afterwards. Each test drives a real game through a Player: it sets a level or a save,
 * launches, clicks through windows, then reads the texts on screen and the signals heard. Signals
 * count challenges from zero while texts count from one, so ChallengeLevel 1 is "Challenge 2". The
 * order of clicks matters, because the unlock window comes after "continue" on the result.
 */
using Game.Challenges;
using Game.Challenges.Entry;
using Game.Challenges.Tutorials;
using Game.Challenges.Windows;
using Game.Shared.Results;
using Game.Shared.Signals;
using Game.Shared.Tutorials;
using Game.SortGame.TopPanel;
using Nembra.Style;

namespace Tests.Game.Challenges;

public sealed class ChallengeUnlockTests
{
    [Fact]
    public void The_target_level_unlocks_and_announces_its_challenge_once()
    {
        using var player = new Player().AtLevel(16).Launch().PlayLevels(1);
        Assert.Empty(player.Heard<ChallengeUnlocked>());
        Assert.False(IsReminded(player));

        // The first win led from level 16 to 17 without an unlock. This one fills the counter from
        // 16 to 17 of 17, which earns the first challenge.
        player.WinLevel().WaitFor<LevelCompletedWindow>();
        player.WaitUntil(() => player.Texts.Contains("16 / 17")).WaitUntil(() => player.Texts.Contains("17 / 17"));
        player.Forget().Click("continue").WaitFor<ChallengeUnlockedWindow>();
        // LevelCompleted is held back while the unlock window is open, so two seconds pass without
        // it.
        Assert.Empty(player.Wait(2).Heard<LevelCompleted>());

        player.Click("Close").WaitForStandardLevel();
        Assert.True(IsReminded(player));
        player.Relaunch().WinLevel().Click("continue").WaitUntil(() => player.Heard<LevelCompleted>().Count == 1);
        Assert.Empty(player.Heard<ChallengeUnlocked>());
    }

    [Fact]
    public void Of_several_earned_at_once_the_last_is_announced_and_the_first_is_played()
    {
        using var player = new Player().AtLevel(33).WithChallengeStars().Launch().WinLevel().Click("continue");
        player.WaitUntil(() => player.Texts.Contains("Challenge 2 is open"));
        // Level 33 earns two challenges at once, yet one signal is heard, for the second of them.
        Assert.True(Assert.Single(player.Heard<ChallengeUnlocked>()) is { ChallengeLevel: 1, CompletedSortLevel: 33 });

        player.Click("challenge_play").WaitForChallenge();

        Assert.Contains("Challenge 1", player.Texts);
        Assert.Empty(player.Heard<LevelCompleted>());
    }

    [Fact]
    public void The_first_challenge_explains_its_moves_once_and_guides_a_pour_until_it_is_completed()
    {
        using var player = new Player().AtLevel(17).Launch().WinLevel().Click("continue")
            .Click("challenge_play").WaitForChallenge();
        Assert.Contains(player.Texts, text => text.Contains("within 14 moves"));
        player.Click("limited_moves_start").WaitUntilStill();

        // Just the bottle at index 1 takes taps, which leaves the pour from 1 to 0 as the one
        // possible start.
        Assert.Equal([false, true, false, false], player.Bottles.Select(bottle => bottle.TakesTaps));
        Assert.False(player.Sees<AnyColorTutorialWindow>() || player.CanClick(player.Find<CloseChallengeButton>()!));
        player.Pour(1, 0).WaitUntilGone<FirstChallengeLevelTutorialView>();
        Assert.Equal([new ChallengeLevelTutorialEnded(0, "Completed")], player.Heard<ChallengeLevelTutorialEnded>());

        player.Click<RestartButton>().WaitFor<FirstChallengeLevelTutorialView>();
        player.WinLevel().WaitForStandardLevel();
        Assert.Equal(18, player.LevelNumber);
        Assert.False(IsReminded(player));

        // A second visit to the completed challenge must bring back neither the guide nor the
        // window about moves.
        player.Click<PauseButton>().StartChallenge(1);
        Assert.False(player.Sees<TutorialView>() || player.Sees<LimitedMovesTutorialWindow>());
    }

    [Fact]
    public void The_pause_window_points_at_the_first_challenge_once_and_lets_nothing_else_be_pressed()
    {
        using var player = FirstUnlocked(level: 18).Click<PauseButton>().WaitUntilStill();
        Assert.False(player.CanClick("resume") || player.CanClick("Close"));

        // Quitting in the middle of the challenge ends its guide as "Uncompleted", while the pause
        // window's own guide had already ended as "Completed".
        player.StartChallenge(1).Quit();

        Assert.Equal([new ProfilePageTutorialEnded(18, "Completed")], player.Heard<ProfilePageTutorialEnded>());
        Assert.Equal([new ChallengeLevelTutorialEnded(0, "Uncompleted")], player.Heard<ChallengeLevelTutorialEnded>());
        player.Launch().Click<PauseButton>().WaitUntilStill().Click("resume");
    }

    [Fact]
    public void The_pause_window_stays_usable_when_there_is_no_play_button_to_point_at()
    {
        using var player = FirstUnlocked(Player.QuietLevel).Click<PauseButton>().WaitUntilStill();

        Assert.False(player.Sees<OpenFirstChallengeTutorialView>());
        player.Click("resume");
    }

    /// <summary>
    /// Writes the unlocked challenge straight into the save, so no level has to be won and no
    /// unlock window comes first.
    /// </summary>
    static Player FirstUnlocked(int level) => new Player().AtLevel(level)
        .WithSave(new ChallengesSave { Challenges = [new() { ChallengeId = ChallengeVerbs.ChallengeId(1), IsUnlocked = true }] })
        .Launch();

    static bool IsReminded(Player player) => player.Find<ChallengeAvailableReminder>()!.Caption().Node.IsActiveInHierarchy;
}
