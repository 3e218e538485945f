/*
 * Covers what helps a player along: undos, the extra bottle, colour hints and gifts. Each test
 * sets the stored amounts through preferences, config or claimed gifts, uses the booster, and
 * checks both the board and what was spent. Where the stock runs out, a rewarded ad takes its
 * place, and the test watches it or lets it fail. Services are resolved again after a relaunch,
 * which shows what was saved.
 */
using Game.LevelLimit;
using Game.Shared.Currencies;
using Game.Shared.Gifts;
using Game.Shared.Signals;
using Game.SortGame.Board;
using Game.SortGame.Boosters;
using Game.SortGame.Progress;
using Nembra.Ads;
using Platform.Local.Ads;
using RavoltGames.Wallet;
using Tests.Game.LevelLimit;

namespace Tests.Game.SortGame;

public sealed class BoosterTests
{
    [Fact]
    public void Undo_while_balls_fly_or_with_nothing_to_take_back_spends_nothing()
    {
        using var player = Player.OnBoard("0111 21.. ....", undos: 3);

        // The first undo has no move to take back and the second comes while the balls are in the
        // air; both must be refused without touching the three undos.
        player.Undo().Pour(0, 2, waitForLanding: false).Undo().WaitUntilStill();
        Assert.Equal(("0... 21.. 111.", 3), (player.Board, player.Undos));

        player.Undo().WaitUntilStill();
        // Only the undo that worked counts: one used, two left.
        Assert.Equal(("0111 21.. ....", 2, 1), (player.Board, player.Undos, player.Resolve<IUndoSystem>().UsedUndoCount));
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 0)]
    public void An_ad_for_undoes_pays_only_when_watched_and_always_gives_the_board_back(bool displayFails, int undos)
    {
        using var player = new Player().WithSwitches(new AdSwitches { DisplayFails = displayFails })
            .WithPreference("local:StoredUndoCount", 0).WithBoard("0111 21.. ....").Launch();
        var input = player.Find<SortInput>()!;

        player.Resolve<IUndoSystem>().WatchAdToGetUndoes();
        Assert.False(input.InputEnabled);
        // When the display fails there is no ad to watch, and input has to come back without one,
        // with no undoes added.
        if (!displayFails)
            player.WatchAd();

        Assert.Equal(undos, player.WaitUntil(() => input.InputEnabled).Undos);
    }

    [Fact]
    public void The_extra_bottle_spends_stored_uses_then_an_ad_and_completes_only_at_full_height()
    {
        using var player = new Player().WithPreference("local:StoredAdditionalBottlesCount", 2).WithBoard("100 011 1..").Launch();
        var (system, attempts) = (player.Resolve<IAdditionalBottleSystem>(), new List<TryUseAdditionalBottle>());
        system.OnBottleUsed += attempts.Add;

        // Two stored uses open the bottle with one slot and grow it to two. The two 0 cubes fill
        // it, yet it is not complete, as the board's height is three.
        player.Click("NewBottle").Click("IncreaseCapacity").Pour(0, 3);
        Assert.Equal(("1.. 011 1.. 00", false), (player.Board, player.Bottles[3].Completed));

        player.Click("IncreaseCapacity").WatchAd().WaitUntil(() => !system.AbleToUseAdditionalBottle);
        system.TryGetAdditionalBottle();
        // In order: two stored uses, one use paid by an ad, and a refused attempt at full height.
        Assert.Equal([new(true), new(true), new(false, true), new(false)], attempts);
        // It counts as one bottle, of which one slot in three came from an ad, hence 1/3.
        Assert.Equal((1, 1 / 3f), (system.AdditionalBottleUsed, system.PaidAdditionalBottleUsed));
        Assert.False(player.CanClick("IncreaseCapacity"));
        // Pouring the 1 cubes of bottle 1 away uncovers its 0, the third that the extra bottle
        // needs.
        Assert.True(player.Pour(1, 2).Pour(1, 3).Bottles[3].Completed);
    }

    [Fact]
    public void Only_the_opening_of_the_extra_bottle_brings_its_grow_button_in_on_each_attempt()
    {
        // Four stored uses cover two attempts of two uses each, so no ad gets in the way.
        using var player = new Player().WithPreference("local:StoredAdditionalBottlesCount", 4).WithBoard("100 011 1..").Launch();
        Node Grow() => player.Find<AdditionalBottle>()!.IncreaseCapacityButton.Node.Parent!;
        // Coming in means that a tween is playing and the button is still below full size; two
        // steps after a click are early enough to catch it.
        bool IsComingIn() => player.Host.Tweens.Of(Grow()).Exists(tween => tween.IsPlaying) && Grow().LocalScale.X < 1;

        player.Click("NewBottle").Step(2);
        Assert.True(IsComingIn());
        player.WaitUntilStill().Click("IncreaseCapacity").Step(2);
        Assert.False(IsComingIn());
        Assert.Equal(Vector3.One, Grow().LocalScale);

        player.Fire(new LevelRestarting()).Wait(1).WaitUntilStill().Click("NewBottle").Step(2);
        Assert.True(IsComingIn());
        player.WaitUntilStill().Click("IncreaseCapacity").Step(2);
        Assert.False(IsComingIn());
    }

    [Fact]
    public void A_hint_is_free_then_costs_a_gift_then_an_ad_and_stays_open_on_its_level()
    {
        using var player = new Player().WithConfig("colorHint", "{ FreeAmount: 1 }").AtLevel(Player.QuietLevel).Launch();
        // Resolved anew at each use, since the game is relaunched during the test.
        IColorHintSystem Hints() => player.Resolve<IColorHintSystem>();
        void OpenAndClose()
        {
            Hints().TryGetHint();
            Assert.Equal(Hints().CurrLevelColorHints.Length, player.FindAll<ColorHintBottle>().Count);
            player.Click("color_hint_close").WaitUntilGone<ColorHintWindow>();
        }

        player.Fire(new ClaimGift(GiftType.ColorHint, 1));
        OpenAndClose();
        OpenAndClose();
        // Two openings on one level still leave one hint in stock, so reopening costs nothing;
        // level 9 then uses up that last one.
        Assert.Equal((1, 2), (Hints().FreeHintsCount, Hints().OpenedHintsDuringLevel));

        player.AtLevel(9).Relaunch().ReachBoard();
        OpenAndClose();
        player.Relaunch();
        // With the stock at zero after a relaunch, level 9 still offers its hint for free, so the
        // opened level was remembered.
        Assert.Equal((0, true), (Hints().FreeHintsCount, Hints().IsFreeHintAvailableAtCurrLevel()));

        player.AtLevel(12).Relaunch().ReachBoard();
        Hints().TryGetHint();
        player.WatchAd().WaitFor<ColorHintWindow>();
        Assert.False(player.Find<SortInput>()!.InputEnabled);
        Assert.True(player.Click("color_hint_close").Find<SortInput>()!.InputEnabled);
    }

    [Fact]
    public void The_countdown_stands_behind_the_hint_and_runs_on_after_it()
    {
        using var player = Limited.Launch(seconds: 60).Dawdle(1);
        var countdown = player.Resolve<LimitedTimeSystem>();
        var left = countdown.TimeLeft;

        player.Resolve<IColorHintSystem>().TryGetHint();
        player.Wait(3);
        // Compared without tolerance: three seconds behind the hint may not take anything off the
        // clock.
        Assert.Equal(left, countdown.TimeLeft);

        player.Click("color_hint_close").Wait(2);
        Assert.InRange(left - countdown.TimeLeft, 1.5, 2.5);
    }

    [Fact]
    public void Gifts_that_arrive_before_the_home_screen_are_kept()
    {
        using var player = new Player().AtLevel(Player.QuietLevel).Start();
        // Stops between two start-up signals, and the next check confirms that the home screen has
        // not been initialised yet.
        player.WaitUntil(() => player.Heard<InitialiseAdMediators>().Count > 0);
        Assert.Empty(player.Heard<InitializeHome>());
        var coins = player.Resolve<IWallet>().Coins();

        // Each gift is worth 10 and money is sent twice, so repeats must add up to 20 and not
        // overwrite each other.
        foreach (var gift in new[] { GiftType.SortUndo, GiftType.SortAdditionalBottle, GiftType.Money, GiftType.Money })
            player.Resolve<SignalBus>().Fire(new ClaimGift(gift, 10));
        Assert.Equal((coins + 20, 20), (player.Resolve<IWallet>().Coins(), player.Resolve<AdditionalMoneySystem>().RewardsSum));

        player.Relaunch();
        // After the relaunch the ten gifted undos and ten gifted bottles are still there, on top
        // of five and three.
        Assert.Equal((15, 13), (player.Undos, player.Resolve<IAdditionalBottleSystem>().AdditionalBottlesCount));
    }
}
