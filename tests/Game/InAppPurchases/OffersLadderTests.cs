/*
 * Covers the ladder of offers, whose steps are free, paid by ads, by coins or through the store.
 * Open launches a player with the ladder running and clicks its button; tests then climb steps,
 * relaunch or let hours pass, and compare the purse with one noted beforehand. The ladder's timers
 * run on the clock, also while the game is closed: it ends twelve hours after it starts and
 * returns sixty hours later unless it was completed. Tests of refused and interrupted payments use
 * a short ladder of their own.
 */
using Game.InAppPurchases.Buttons;
using Game.InAppPurchases.ProposalsLadder;
using Game.InAppPurchases.Saves;
using Game.Roulette.Views;
using Game.Shared.Signals;
using Platform.Local.Store;
using Platform.Local.Time;

namespace Tests.Game.InAppPurchases;

public sealed class OffersLadderTests
{
    /// <summary>
    /// Puts a store purchase first, so that a test can pay at once without climbing to it. The
    /// second step costs 150 coins, which the 450 from the first can cover.
    /// </summary>
    const string PaidStepFirst = """
        { MasterProposalLadderConfig: { Proposals: [
            { ProposalId: 'pouch', PriceType: 3, IapProductId: 'ladder_pouch', ProposalItems: [{ ItemId: 'Coins', Count: 450 }] },
            { ProposalId: 'toolkit', PriceType: 2, Price: 150,
              ProposalItems: [{ ItemId: 'Undo', Count: 6 }, { ItemId: 'BottlePart', Count: 3 }] },
        ] } }
        """;

    [Fact]
    public void Progress_survives_a_relaunch_and_the_ladder_ends_and_returns_on_its_timers()
    {
        using var player = Open(new Player());
        var before = Purse.Of(player);
        // The first step is free and the second asks for three ads. Only two are watched, so the
        // relaunch has a half-finished step to bring back.
        player.ClickStep(0).TakeLadderReward().ClickStep(1).WatchAd().ClickStep(1).WatchAd().Wait(0.5f);

        var cards =
            player.Relaunch(TimeSpan.FromHours(1)).Click<ProposalsLadderButtonWindow>().WaitFor<ProposalsLadderWindow>().Cards;
        Assert.Contains("2/3", player.WaitUntilStill().Texts);
        Assert.Equal(
            (true, true, false), (cards[0].IsProposalCollected, cards[1].IsProposalUnlocked, cards[2].IsProposalUnlocked));
        // Only the first step has paid out; the two ads alone give nothing yet.
        Assert.Equal(before + new Purse(50, 2, 0), Purse.Of(player));

        player.ClickStep(1).WatchAd().TakeLadderReward().ClickStep(2).Pay().TakeLadderReward().Click("Close");
        Assert.Equal(before + new Purse(700, 11, 3), Purse.Of(player));

        // One hour went by in the relaunch, so 10.9 more make 11.9 of the twelve hours, and the
        // next 0.1 ends the ladder.
        Assert.Empty(player.Pass(10.9).Heard<ProposalsLadderDeactivated>());
        player.Pass(0.1).WaitUntilGone<ProposalsLadderButtonWindow>();
        Assert.Equal(3, Assert.Single(player.Heard<ProposalsLadderDeactivated>()).CollectedProposalsCount);

        // The wait for the next ladder is measured the same way, just short of sixty hours and
        // then past them.
        Assert.Empty(player.Pass(59.9).Heard<ProposalsLadderActivated>());
        player.Pass(0.1).WaitFor<ProposalsLadderButtonWindow>();
        Assert.Single(player.Heard<ProposalsLadderActivated>());
        // The new ladder starts from its first step, with nothing collected.
        Assert.Equal(0, player.Resolve<InAppPurchasesSaver>().Ladder.CountCollected());
    }

    [Fact]
    public void On_a_level_that_begins_under_the_wheel_the_ladder_waits_to_be_asked()
    {
        using var player = new Player().WithWheel().LaunchWithLadder().OpenWheel();

        player.Click("Close").WaitUntilGone<RouletteWindow>().Wait(2);
        // The ladder must not open by itself once the wheel closes, only when its button is
        // clicked.
        Assert.Empty(player.Heard<ProposalsLadderWindowOpened>());

        player.Click<ProposalsLadderButtonWindow>().WaitFor<ProposalsLadderWindow>();
    }

    [Fact]
    public void An_end_that_came_while_the_game_was_closed_is_announced_once()
    {
        // Thirteen hours go past the twelve the ladder lasts. The end is announced at this launch
        // with the one step collected, and not again at the next.
        using var player = Open(new Player()).ClickStep(0).Relaunch(TimeSpan.FromHours(13)).Wait(1);
        Assert.Equal(1, Assert.Single(player.Heard<ProposalsLadderDeactivated>()).CollectedProposalsCount);
        Assert.Empty(player.Relaunch().Wait(1).Heard<ProposalsLadderDeactivated>());
        Assert.False(player.Sees<ProposalsLadderButtonWindow>());
    }

    [Fact]
    public void A_clock_that_moves_back_into_a_ladder_that_has_ended_brings_back_none_of_its_steps()
    {
        using var player = Open(new Player()).ClickStep(0).TakeLadderReward().Relaunch(TimeSpan.FromHours(13)).Wait(1);
        var activation = player.Resolve<InAppPurchasesSaver>().Ladder.LastActivationDateTime;

        // Thirteen hours less two is eleven, a time at which the ladder was still running. It has
        // already ended, so it must stay ended.
        player.WithSwitches(new TimeSwitches { OffsetSeconds = -2 * 3600 }).Relaunch().Wait(1);
        Assert.False(player.Resolve<ProposalsLaddersController>().IsProposalsLadderActive);
        Assert.False(player.Sees<ProposalsLadderButtonWindow>());

        // With the clock right again and the pause over, a fresh ladder starts, as its new
        // activation time shows.
        player.WithSwitches(new TimeSwitches()).Relaunch(TimeSpan.FromHours(60)).Wait(1).WaitFor<ProposalsLadderButtonWindow>();
        Assert.NotEqual(activation, player.Resolve<InAppPurchasesSaver>().Ladder.LastActivationDateTime);
    }

    [Fact]
    public void Every_refusal_takes_the_progress_window_away_and_a_deferred_step_is_granted_with_the_ladder_closed()
    {
        using var player = Open(new Player().WithConfig("proposals_ladders", PaidStepFirst));
        var before = Purse.Of(player);
        // Cancelling is handled apart from the others because it needs one answer, while they are
        // bought first and then have a result to close.
        player.ClickStep(0).AnswerStore("Cancel").WaitUntilGone<PurchaseProgressWindow>();
        foreach (var outcome in new[] { PaymentOutcome.Declined, PaymentOutcome.Duplicate, PaymentOutcome.Deferred })
        {
            player.WithSwitches(new StoreSwitches { Payment = outcome, ApprovalSeconds = 5 }).ClickStep(0);
            // While the purchase is in progress, the ladder beneath cannot be closed.
            Assert.False(player.CanClick("Close"));
            player.AnswerStore("Buy").AnswerStore("Close").WaitUntilGone<PurchaseProgressWindow>();
        }

        // A deferred payment is also reported as a failure at first, under the name of a pending
        // purchase.
        Assert.Equal(
            ["UserCancelled", "PaymentDeclined", "DuplicateTransaction", "ExistingPurchasePending"],
            player.Heard<ProductPurchaseFailed>().Select(failure => failure.PurchaseFailureReason));
        player.Click("Close").WaitUntilGone<ProposalsLadderWindow>();
        // Nothing has been granted by any of the four attempts up to here, including the deferred
        // one, which is approved only after five seconds.
        Assert.Equal(before, Purse.Of(player));

        // The approval arrives with the ladder window closed, and the relaunch shows that the
        // goods were saved and not granted a second time.
        player.WaitUntil(() => player.Heard<ProductPurchased>().Count > 0).Relaunch();
        Assert.Equal(before + new Purse(450, 0, 0), Purse.Of(player));
        Assert.True(player.Resolve<InAppPurchasesSaver>().IsLadderProposalCompleted("pouch"));
    }

    [Fact]
    public void A_step_paid_just_before_a_quit_arrives_and_the_last_step_ends_the_ladder_for_good()
    {
        using var player = Open(new Player().WithConfig("proposals_ladders", PaidStepFirst));
        var before = Purse.Of(player);
        player.ClickStep(0).AnswerStore("Buy").WaitUntil(() => player.Orders().Count > 0).Relaunch();

        player.Click<ProposalsLadderButtonWindow>().ClickStep(1).TakeLadderReward().WaitUntilGone<ProposalsLadderButtonWindow>();
        // The paid step brought 450 coins and the second took 150 of them, which leaves 300.
        Assert.Equal(before + new Purse(300, 6, 3), Purse.Of(player));
        Assert.Single(player.Heard<ProposalsLadderCompleted>());
        // Thirty days is far more than the usual pause, so a ladder completed to its last step
        // does not come back.
        Assert.Empty(player.Relaunch(TimeSpan.FromDays(30)).Wait(1).Heard<ProposalsLadderActivated>());
    }

    [Fact]
    public void A_step_that_the_player_cannot_afford_gives_nothing()
    {
        // 150 occurs in the text only as the price, so the replacement leaves the rewards alone.
        using var player = Open(new Player().WithConfig("proposals_ladders", PaidStepFirst.Replace("150", "9000")));
        player.ClickStep(0).Pay().TakeLadderReward();
        var before = Purse.Of(player);
        Assert.False(player.ClickStep(1).Wait(0.5f).Sees<LadderProposalRewardsWindow>());
        Assert.Equal(before, Purse.Of(player));
    }

    [Fact]
    public void Coins_are_written_as_a_gain_and_other_goods_as_a_count_on_a_step_and_in_its_reward()
    {
        using var player = Open(new Player());
        Assert.Subset(player.WaitUntilStill().Texts.ToHashSet(), new HashSet<string> { "+50", "x2" });

        player.ClickStep(0).WaitFor<LadderProposalRewardsWindow>();
        // Only labels with a digit are kept, which drops titles and button captions from the
        // comparison.
        var reward = player.WaitUntilStill().Find<LadderProposalRewardsWindow>()!.Node.AllInChildren<Label>()
            .Select(label => label.Text).Where(text => text.Any(char.IsDigit));

        Assert.Equal(["+50", "x2"], reward);
    }

    [Fact]
    public void A_steps_reward_covers_the_ladder_and_the_ladder_is_back_once_it_is_taken()
    {
        using var player = Open(new Player()).ClickStep(0);
        player.WaitFor<LadderProposalRewardsWindow>();

        // Quads come in drawing order, so the ladder is covered if its title is drawn before the
        // last opaque backdrop. A title that is not found gives -1 and fails the lower bound, and
        // a missing backdrop fails the upper one.
        var drawn = player.WaitUntilStill().Host.Draw().ToArray();
        var lastOfLadder = Array.FindLastIndex(drawn, quad => quad.Text?.PlainText == "Treasure steps");
        var cover = Array.FindLastIndex(
            drawn, quad => quad.Sprite?.ToString()?.StartsWith("Art/Ui/backdrop", StringComparison.Ordinal) == true && quad.Tint.A > 0.99f);
        Assert.InRange(lastOfLadder, 0, cover - 1);

        Assert.Contains("Treasure steps", player.TakeLadderReward().WaitUntilStill().Texts);
    }

    static Player Open(Player player) => player.LaunchWithLadder().Click<ProposalsLadderButtonWindow>();
}
