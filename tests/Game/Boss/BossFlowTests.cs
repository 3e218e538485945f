/*
 * Plays boss levels from the offer to their end and checks what is paid, which signals are heard
 * and that the standard level comes back usable. Tests reach a boss with MeetBoss, which stops at
 * the offer, or StartBoss, which goes on to the board. Many press buttons twice through TapTwice
 * and then count signals, and most endings go through AssertBackAtStandardLevel. Boss 1 hands over
 * to level 11 and boss 2 to level 21.
 */
using Game.Boss;
using Game.Boss.Views;
using Game.HardLevelTitles;
using Game.Shared.CoinFlight;
using Game.Shared.Currencies;
using Game.Shared.Gifts;
using Game.Shared.Pause;
using Game.Shared.Rewards.Extra;
using Game.Shared.Signals;
using Game.Shared.Tutorials;
using Game.SortGame.Board;
using Game.SortGame.TopPanel;
using Playtest.Bots;
using RavoltGames.Wallet;

namespace Tests.Game.Boss;

public sealed class BossFlowTests
{
    static int Coins(Player player) => player.Resolve<IWallet>().Coins();

    /// <summary>
    /// Looks for leftovers of the boss: its rules must be off, its windows gone and the pause
    /// button within reach. The pour at the end shows that the board takes input again.
    /// </summary>
    static void AssertBackAtStandardLevel(Player player, int level)
    {
        player.ReachBoard().WaitUntilStill();
        Assert.Equal(level, player.LevelNumber);
        Assert.Equal($"Level_{level:0000}", player.Find<LevelInitialization>()!.CurrentLevelContent.LvlId);
        Assert.False(player.Resolve<ISortAnyColorSystem>().Active || player.Resolve<BossLimitedMovesSystem>().IsActive);
        Assert.DoesNotContain(
            player.Windows, window => window is BossProgressWindow or BossLimitedMovesWindow or AnyColorTutorialWindow);
        Assert.True(player.CanClick(player.Find<PauseButton>()!));
        player.Pour(0, player.Bottles.Count - 2);
    }

    static void TapTwice(Player player, Func<Button, bool> matches)
    {
        // Waits until the button can be clicked, so that the first tap counts. The second follows
        // at once and must have no further effect.
        var button = player.WaitFor<Button>(found => matches(found) && player.CanClick(found));
        player.Tap(button).Tap(button);
    }

    /// <summary>
    /// Compares the whole label; a button without a label does not match.
    /// </summary>
    static Func<Button, bool> Saying(string text) => button => button.Node.GetInChildren<Label>()?.Text == text;

    [Fact]
    public void The_second_boss_is_won_by_clicks_pays_once_and_hands_back_to_the_standard_level()
    {
        // The tutorial is marked as shown, so that the boss starts without it. Forget drops the
        // signals heard on the way here.
        using var player = new Player().WithPreference("local:isBossTutorialShown", true).MeetBoss(2).Forget();
        var (coins, undos) = (Coins(player), player.Undos);

        TapTwice(player, Saying("Take him on"));
        player.WinLevel().WaitFor<BossLevelCompletedWindow>();
        TapTwice(player, Saying("Continue"));

        AssertBackAtStandardLevel(player, 21);
        Assert.Single(player.Heard<SwitchToBoss>());
        Assert.Equal([new(GiftType.SortAdditionalBottle, 1), new ClaimGift(GiftType.SortUndo, 2)], player.Heard<ClaimGift>());
        Assert.Empty(player.Heard<ScoreUpdated>());
        // The relaunch shows that the coins, the undos and the level were saved and not just held
        // in memory.
        player.Relaunch();
        Assert.Equal((coins + 100, undos + 2, 21), (Coins(player), player.Undos, player.LevelNumber));
        Assert.Equal(2, player.Resolve<BossLevelProvider>().CurrentLevel);
    }

    [Fact]
    public void A_watched_offer_multiplies_the_coins_and_goes_on_by_itself()
    {
        using var player = new Player().StartBoss(2).WinLevel();
        // Read after the win but before the reward is paid out: the boss is worth 100 coins, the
        // offer doubles them, and the full 200 still arrive on top of this balance.
        var coins = Coins(player);

        // Continue is not clicked. The window has to close by itself once the ad is over.
        player.Click("+200").WatchAd().WaitUntilGone<BossLevelCompletedWindow>();

        Assert.Equal(
            [new("Boss", 2, "FixedCoinsMultiplier", "x2", 200, coins + 200)], player.Heard<AdditionalCoinsOfferAccepted>());
        Assert.Equal(coins + 200, Coins(player));
    }

    [Fact]
    public void Skipping_starts_the_standard_level_once_and_lets_the_held_coins_fly()
    {
        using var player = new Player().MeetBoss(1).Forget();

        TapTwice(player, Saying("Skip"));
        // Checked straight after the taps, because the flight of the coins is over once the board
        // has settled.
        Assert.True(player.Sees<LevelScoreMovementAnimation>(flight => flight.IsMovementAnimationStarted));

        AssertBackAtStandardLevel(player, 11);
        Assert.Single(player.Heard<LevelStarting>());
    }

    [Theory]
    [InlineData(1, "Baron Muddle")]
    [InlineData(2, "Count Jumble")]
    public void Each_boss_dares_the_player_under_his_own_name(int boss, string name)
    {
        using var player = new Player().MeetBoss(boss);
        Assert.Contains(name, player.Texts);
    }

    [Fact]
    public void The_first_boss_explains_itself_and_can_be_left_unpaid()
    {
        using var player = new Player().MeetBoss(1).Click("boss_play").WaitUntilStill();
        // Read from the running system, so the text of the tutorial and the counter on the board
        // are both checked against the real limit.
        var moves = player.Resolve<BossLimitedMovesSystem>().MovesLeft;
        Assert.Contains(player.Texts, text => text.Contains($"within {moves} moves"));
        Assert.False(player.Resolve<HardLevelTitle>().IsHardLevelTitleActive());

        // Two pours cost one move each, hence the counter of moves - 2 below.
        player.Click("limited_moves_start").WaitUntilStill().Pour(0, 4).Pour(1, 4).Forget();
        Assert.Contains($"Moves: {moves - 2}", player.Texts);
        // The second click lands while the boss is being left and must not open the pause window.
        Assert.False(player.Click("LeaveBoss").ClickAgain().Wait(1).Sees<PauseWindow>());

        AssertBackAtStandardLevel(player, 11);
        Assert.Single(player.Heard<BossLevelClosed>());
        Assert.Empty(player.Heard<CurrencyCollected>());
    }

    [Fact]
    public void After_the_boss_has_explained_itself_a_challenge_taken_up_from_a_gift_box_does_so_too()
    {
        using var player = new Player().MeetBoss(1).Click("boss_play").Click("limited_moves_start").Click("LeaveBoss");
        // The boss tutorial has already been seen here, yet the challenge still has to show its
        // own. Level 17 is won on the way, so the game goes on at 18.
        player.AboutToRankUp().WinGift(17).Click("gift_claim").Forget().Click("challenge_play").WaitForChallenge();
        Assert.Contains(player.Texts, text => text.Contains("In a challenge"));

        player.Click("limited_moves_start").WinLevel().WaitForStandardLevel();
        Assert.Empty(player.Heard<LevelCompleted>());
        AssertBackAtStandardLevel(player, 18);

        // By the second boss the explanation is not repeated, and the hard level title takes its
        // place.
        Assert.False(player.MeetBoss(2).Click("boss_play").WaitUntilStill().Sees<LimitedMovesTutorialWindow>());
        Assert.True(player.Resolve<HardLevelTitle>().IsHardLevelTitleActive());
    }

    [Fact]
    public void The_multiplier_bar_pays_what_its_pointer_was_over_at_the_click()
    {
        using var player = new Player().StartBoss(3).WinLevel();
        var (bar, coins) = (player.WaitFor<RouletteAdditionalLevelRewardView>(), Coins(player));
        var button = player.WaitFor<RouletteAdditionalLevelRewardButton>(player.CanClick);
        // Waiting for 2 and then 3 catches the pointer just as it enters the 3. Waiting for 3
        // alone could catch it on the point of leaving, and the tap would come too late.
        player.WaitUntil(() => bar.GetMultiplier() == 2).WaitUntil(() => bar.GetMultiplier() == 3).Tap(button);

        player.WatchAd().WaitUntilGone<BossLevelCompletedWindow>();
        // Three times the 100 coins of a boss.
        Assert.Equal(coins + 300, Coins(player));
    }

    [Fact]
    public void A_revive_plays_on_without_failing_and_giving_up_fails_once()
    {
        using var player = new Player().StartBoss(2).RunOutOfBossMoves();

        // The revive gives 7 moves. Running out is not yet a failure: BossLevelFailed is heard
        // only after giving up.
        player.Click<BossAdditionalMovesButton>().WatchAd().WaitUntilGone<BossLevelFailedWindow>();
        Assert.Equal(7, player.Resolve<BossLimitedMovesSystem>().MovesLeft);
        Assert.Empty(player.Heard<BossLevelFailed>());
        Assert.True(player.CanClick("LeaveBoss"));

        // Forget comes before the second time out of moves, so the counts below cover that attempt
        // and not the revived one.
        TapTwice(player.Forget().RunOutOfBossMoves(), Saying("Give up"));

        AssertBackAtStandardLevel(player, 21);
        Assert.Single(player.Heard<BossLevelFailed>());
        Assert.Equal((1, 1), (player.Heard<BossLevelFailing>().Count, player.Heard<LevelStarted>().Count));
    }

    [Fact]
    public void The_boss_cannot_be_left_while_the_winning_pour_is_in_the_air()
    {
        using var player = new Player().StartBoss(1);

        // The puzzle counts as solved as soon as the pour is made, before the balls land. In that
        // gap completion has not been announced, and leaving must already be blocked.
        new Bot(player).PlayUntil(() => player.Puzzle.IsSolved);

        Assert.Empty(player.Heard<BossLevelCompleting>());
        Assert.False(player.CanClick("LeaveBoss"));
    }
}
