/*
 * Checks what moves after a win: the stage bar, the rank progress and the coins that fly to the
 * balance. Some tests play or launch the real screens, while others build a panel or a flight by
 * hand on the canvas of the top panel, to control its input and timing. Spell turns a bar into one
 * line of text, so a whole stage can be compared at once. During a flight the balance must not
 * simply follow the wallet; its AutoUpdate is on again at the end.
 */
using Game.Shared.CoinFlight;
using Game.Shared.Currencies;
using Game.Shared.Levels;
using Game.Shared.Rank;
using Game.Shared.Results;
using Game.Shared.Signals;
using Game.Shared.Stages;
using Game.SortGame.TopPanel;
using RavoltGames.Wallet;
using RavoltGames.Wallet.Views;
using static Game.Shared.Stages.ProgressLineState;

namespace Tests.Game.Shared.Results;

public sealed class ResultProgressTests
{
    [Theory]
    [InlineData(5, 8, "6Completed 7Completed 8Active 9Inactive 10Gift",
        CompletedToCompleted, CompletedToCurrent, CurrentToDefault, DefaultToGift)]
    [InlineData(3, 8, "7Completed 8Active 9Gift", CompletedToCurrent, CurrentToGift)]
    [InlineData(3, 9, "7Completed 8Completed 9Gift", CompletedToCompleted, CompletedToGift)]
    [InlineData(1, 7, "7Gift")]
    public void The_stage_bar_marks_the_levels_behind_and_the_one_to_play(
        int step, int level, string points, params ProgressLineState[] lines)
    {
        // A stage is a block of as many levels as the step: with step 5, level 8 lies in 6 to 10,
        // and with step 3 in 7 to 9. The last point is a gift even when it is the level to play,
        // as level 9 shows. There is one line fewer than points, so step 1 has none.
        using var player = new Player().AtLevel(level)
            .WithConfig("staged_progress", $"{{ SortStagedProgressStep: {step} }}").Launch();
        var bar = player.Find<StagedProgressBar>()!;
        Assert.Equal(points, Spell(bar));
        Assert.Equal(lines, bar.Progresses.Select(line => line.State));
    }

    [Fact]
    public void A_won_level_moves_the_stage_and_the_rank_and_its_coins_count_only_as_they_land()
    {
        using var player = Player.OnBoard("000. 0... ....");
        var balance = player.Find<MainScreenTopPanel>()!.Node.GetInChildren<CurrencyIndicator>()!;
        var window = player.Pour(1, 0).WaitFor<LevelCompletedWindow>().Node;
        player.WaitUntilStill();
        // The bar is already one level further: 7 has just been won and 8 is the one to play.
        Assert.Equal("6Completed 7Completed 8Active 9Inactive 10Gift", Spell(window.GetInChildren<StagedProgressBar>()!));
        Assert.Contains($"30/{player.Resolve<IRankSystem>().CurrentRankProgressGoal}", player.Texts);

        var flight = player.Find<LevelScoreMovementAnimation>()!.Node;
        // Inactive pieces are counted too, so coins that have not set off yet are part of the
        // total.
        var pieces = flight.AllInChildren<Image>(includeInactive: true).Count;
        player.Click("continue").WaitUntil(() => balance.Text != "0");
        // The balance has changed while at least one piece is gone and others remain, so the coins
        // count during the flight and not all at its start or end.
        Assert.InRange(flight.AllInChildren<Image>(includeInactive: true).Count, 2, pieces - 1);

        player.WaitUntilGone<LevelScoreMovementAnimation>().WaitUntilStill();
        Assert.Equal($"{player.Resolve<IWallet>().Coins()}", balance.Text);
        Assert.True(balance.AutoUpdate);
    }

    [Fact]
    public void A_finished_stage_hands_the_place_of_its_gift_to_the_animated_box()
    {
        using var player = new Player().AtLevel(Player.QuietLevel).WithConfig("staged_progress", "{ SortStagedProgressStep: 3 }");
        var canvas = player.Launch().Find<MainScreenTopPanel>()!.Node.Parent!;
        // The box starts invisible, so the alpha of 1 checked below can come just from the panel.
        var box = canvas.Add(new RectNode().As(new CanvasGroup { Alpha = 0 }));
        var panel = canvas.Add(StagedProgressPanel.Build(box));
        panel.InitializeCompletedProgressBar();
        player.Step(2);

        var bar = panel.Node.Require<StagedProgressBar>();
        // The bar shows the finished stage, 4 to 6, and not the one that the player is in now.
        Assert.Equal("4Completed 5Completed 6Gift", Spell(bar));
        // The gift turns transparent instead of being removed, so its point is still there to give
        // the box its place.
        Assert.Equal((1, 0), (box.Alpha, bar.Points[^1].Node.Require<CanvasGroup>().Alpha));
        Assert.Equal(bar.Points[^1].Node.Position.X, box.Node.Position.X, 0.01f);
    }

    [Fact]
    public void Coins_granted_outside_a_level_fly_and_leave_nothing_behind()
    {
        using var player = new Player().AtLevel(Player.QuietLevel).Launch().Fire(new CreateCoinsAnimationWindow());
        Assert.True(player.Sees<LevelScoreMovementAnimation>());
        // Signals from before the flight are dropped, so the refresh that is found was sent while
        // the coins flew or as they ended.
        Assert.NotEmpty(player.Forget().WaitUntilGone<LevelScoreMovementAnimation>().Heard<CoinsViewUpdateRequired>());
    }

    [Fact]
    public void The_balance_follows_payments_again_a_delay_after_the_last_coin_leaves()
    {
        using var player = new Player().AtLevel(Player.QuietLevel).Launch();
        var canvas = player.Find<MainScreenTopPanel>()!.Node.Parent!;
        var flight = canvas.Add(LevelScoreMovementAnimation.Build(null, new(Coins: 5, Delay: 0.5f, 0.1f, 0.3f)));
        var refreshes = new List<double>();
        // Subscribed before the flight starts, so no refresh is missed; the times are on the host
        // clock, like the start below.
        player.Firing += signal =>
        {
            if (signal is CoinsViewUpdateRequired)
                refreshes.Add(player.Host.Clock.Time);
        };

        var start = player.Host.Clock.Time;
        // Not awaited: the flight goes on while the player waits in the next line.
        _ = flight.MoveLevelScoreToProgressBar();
        player.WaitUntilGone<LevelScoreMovementAnimation>();

        // Five coins leave at 0.5, 0.6 … 0.9 s: the counters refresh at 1.0 s, and follow by themselves from 1.4 s.
        Assert.Equal(2, refreshes.Count);
        Assert.Equal(1.0, refreshes[0] - start, tolerance: 0.05);
        // The last coin leaves at 0.5 + 4 × 0.1 = 0.9 s, and the delay of 0.5 s after it gives 1.4
        // s.
        Assert.Equal(1.4, refreshes[1] - start, tolerance: 0.05);
        Assert.True(player.Find<MainScreenTopPanel>()!.Node.GetInChildren<CurrencyIndicator>()!.AutoUpdate);
    }

    /// <summary>
    /// Writes number and state for each point, as in "8Active". For a gift the word replaces the
    /// state, so the state of a gift is not compared.
    /// </summary>
    static string Spell(StagedProgressBar bar) => string.Join(' ', bar.Points.Cast<LevelPoint>()
        .Select(point => point.Title.Text
            + (point.LevelSpecification == LevelSpecification.Gift ? "Gift" : $"{point.CurrentState}")));
}
