/*
 * Plays the roulette window from the outside: a scripted Player launches the game, opens the
 * wheel, spins and takes prizes, and the tests read coins, boosters, texts and heard signals.
 * AtWheel builds the player, and saves, coins and configs are set on it before Launch. The draw is
 * steered by RigWheel with a sector index or by a weight config that leaves few sectors possible.
 * UnderPointer reads from the scene which gift the wheel stopped on, so the picture is checked
 * apart from the paid prize.
 */
using Game.Roulette;
using Game.Roulette.Buttons;
using Game.Roulette.Views;
using Game.Shared.Configs;
using Game.Shared.Gifts;
using Game.Shared.Signals;
using Nembra.Ads;
using Nembra.DebugPanel;
using Platform.Local.Ads;
using RavoltGames.Shop;
using RavoltGames.Shop.Views;
using RavoltGames.Wallet.Views;

namespace Tests.Game.Roulette;

public sealed class RouletteWindowTests
{
    /// <summary>
    /// With no spins used the next spin is the free one. From one used spin on, the next is a
    /// rewarded spin that needs an ad, which is why several tests pass 1.
    /// </summary>
    static Player AtWheel(int spinsUsed = 0) => new Player().AtLevel(8).WithWheel(spinsUsed);

    // The gift that is drawn highest, and how far it is to the side of the pointer.
    static (RouletteGiftType Gift, float Aside) UnderPointer(Player player)
    {
        var wheel = player.Find<RouletteWheel>()!.Node;
        // The icon is the first child of each gift view. Its sideways distance is rounded to two
        // decimals so that callers can compare it with exactly 0 despite float error.
        var icon = wheel.AllInChildren<RouletteGiftView>().Select(view => view.Node.Children[0]).MaxBy(node => node.Position.Z)!;
        return (icon.Parent!.Require<RouletteGiftView>().GiftType, MathF.Round(icon.Position.X - wheel.Position.X, 2));
    }

    [Fact]
    public void Every_sector_stops_under_the_pointer_and_pays_its_gift()
    {
        // Eight free spins let the loop try the sectors one after another without ads. The count
        // has to match the length of the gift list, because the end of the test expects that no
        // spin is left.
        using var player = AtWheel().WithCoins(0).WithConfig("roulette_spins", "{ SpinsList: [{ SpinType: 'Free', Count: 8 }] }")
            .Launch().OpenWheel();
        // The booster count is read before the first spin, since the final check is relative to
        // it, while coins start from a fixed 0.
        var (undos, shop) = (player.Undos, player.Resolve<IShop>());
        var sectors = player.Resolve<RouletteConfigs>().Gifts.GiftsList;
        // Each value of the enum must appear in the default gift list at least once, so a new gift
        // type without a sector fails here.
        Assert.Equal(Enum.GetValues<RouletteGiftType>(), sectors.Select(sector => sector.GiftType).Distinct().Order());

        foreach (var (index, sector) in sectors.Index())
        {
            player.RigWheel(index).SpinWheel();
            Assert.Equal((sector.GiftType, 0), UnderPointer(player));
            // Heard signals pile up over the loop, so the entry at the sector's index belongs to
            // the spin just made. SpinNumber counts from 1, hence index + 1.
            var used = player.Heard<SpinUsed>()[index];
            Assert.Equal((sector.GiftType, sector.Value, index + 1), (used.RouletteGiftType, used.Amount, used.SpinNumber));
            // Skin prizes open a claim window on top of the wheel, which has to be gone before the
            // next spin. Other prizes skip this branch.
            if (player.TakePrize().Sees<ClaimShopItemWindow>())
                player.Click("shop_claim_apply").WaitUntilGone<ClaimShopItemWindow>();
        }

        Assert.Equal((480, undos + 3), (player.Coins(), player.Undos));
        Assert.Contains(new ClaimGift(GiftType.SortAdditionalBottle, 1), player.Heard<ClaimGift>());
        Assert.Equal([ShopGroup.Ball, ShopGroup.Background], player.Heard<OpenClaimWindow>().Select(claim => claim.ShopGroup));
        // A won skin is put to use as well as owned: it must be the selected item after its claim.
        Assert.All(
            player.Heard<OpenClaimWindow>(), claim => Assert.True(shop.GetItem<INonConsumableShopItem>(claim.Id)!.IsSelected));
        Assert.False(player.CanClick("Spin"));
        Assert.Contains("No spins left. Come back for more!", player.Texts);
    }

    [Fact]
    public void Taking_the_gift_eases_the_wheel_back_to_rest_without_a_jump()
    {
        using var player = AtWheel().Launch().OpenWheel();
        var wheel = player.Find<RouletteWheel>()!.Node.Children[0];
        player.RigWheel(player.Resolve<RouletteConfigs>().Gifts.GiftsList.Count / 2).SpinWheel();
        // This guards the test itself: with less than a full turn, the way back to rest would not
        // show whether whole turns are dropped without a visible jump.
        Assert.True(Math.Abs(wheel.Rotation) > 360, "the spin turns the wheel more than once");

        // The angle it stopped at and the angles it passes on the way to rest, each as it reads on the screen.
        var shown = new List<float> { wheel.Rotation };
        player.Click("roulette_take");
        for (var frame = 0; frame < 60; frame++)
            shown.Add(player.Step().Find<RouletteWheel>()!.Node.Children[0].Rotation);

        // The remainder by 360 turns each difference into the shortest turn the eye sees. Going
        // from 725 to 5 is a difference of -720 and counts as 0, while 725 to 45 is -680 and
        // counts as 40, which is over the limit.
        var steps = shown.Zip(shown.Skip(1), (from, to) => Math.Abs(Math.IEEERemainder(to - from, 360)));
        Assert.True(steps.Max() < 20, $"the wheel jumped by {steps.Max():0} degrees");
        // The raw angle is compared here, without the remainder, so the whole turns of the spin
        // must really have been removed by the end.
        Assert.InRange(shown[^1], -8, 8);
    }

    [Fact]
    public void A_wheel_of_five_sectors_with_a_longer_history_stops_on_its_prize_too()
    {
        // The saved history names sectors 7 and 6, which a wheel of five does not have, and the
        // weight row has eight entries. The last three weigh 50 each and would win nearly each
        // draw if they were counted; without them only index 3, Undo, has any weight.
        string[] gifts = ["Coins", "CoinsMedium", "CoinsLarge", "Undo", "AddBottle"];
        var sectors = string.Join(',', gifts.Select(gift => $"{{ GiftType: '{gift}', Value: 2.7 }}"));
        using var player = AtWheel().WithSave(new RouletteSave { IsTutorialShown = true, SelectedSectors = [7, 6, 1] })
            .WithConfig("roulette_gifts", $"{{ GiftsList: [{sectors}] }}")
            .WithConfig("roulette_sectors_probabilities", "{ SectorsProbabilities: [[0, 0, 0, 1, 0, 50, 50, 50]] }")
            .Launch().OpenWheel().SpinWheel();

        Assert.Equal((RouletteGiftType.Undo, 0), UnderPointer(player));
        // The configured value 2.7 is paid as 2, so the fraction is cut off and not rounded.
        Assert.Equal(new(GiftType.SortUndo, 2), Assert.Single(player.Heard<ClaimGift>()));
    }

    // The boosters live in the preferences, apart from the save that holds the spin. Whether the preferences reached the disk
    // after the spin or not, the prize is there once; preferences that start afresh lose the boosters, as the player is told.
    [Theory]
    [InlineData("written", 3)]
    [InlineData("as before the spin", 3)]
    [InlineData("garbage", null)]
    public void A_booster_won_on_the_wheel_is_kept_with_its_spin_however_the_game_ends(string preferences, int? won)
    {
        using var player = AtWheel().Launch().Wait(1);
        var (file, undos) = (Path.Combine(player.DataDirectory, "preferences.json"), player.Undos);
        // Saving by force makes sure the file exists and holds the state before the spin, so it
        // can be put back later as if the last write had been lost.
        player.Host.Preferences.Save();
        var beforeSpin = File.ReadAllText(file);
        var initial = player.Resolve<StackvaleConfigs>().UndoConfig.InitialUndoCount;
        // The game quits without the prize being taken, so the booster has to be secured by the
        // spin itself.
        player.OpenWheel().RigWheel(3).SpinWheel().Quit();
        if (preferences != "written")
            File.WriteAllText(file, preferences == "garbage" ? preferences : beforeSpin);

        // A null in the case data stands for lost preferences, where the count falls back to the
        // configured initial one without the prize.
        var expected = won is { } count ? undos + count : initial;
        Assert.Equal(expected, player.Expecting("preferences.json is damaged").Launch().Undos);
        // The second launch shows that making up for a missing prize happens once and is not
        // repeated at each start.
        Assert.Equal(expected, player.Relaunch().Undos);
    }

    [Fact]
    public void Coins_are_paid_once_as_the_spin_begins_and_shown_only_when_taken()
    {
        using var player = AtWheel().WithCoins(10).Launch().OpenWheel().RigWheel(2);
        var button = player.WaitFor<Button>(found => found.Node.Name == "Spin");
        // The second tap comes while the first spin is under way and must not start another, which
        // the single CurrencyCollected signal proves.
        player.Tap(button).Tap(button);

        // Sector 2 pays 100 on top of 10. The balance is already 110 here, although the counters
        // go on showing 10 until the prize is taken.
        Assert.Equal(new("Roulette", 100, 110), Assert.Single(player.Heard<CurrencyCollected>()));
        Assert.False(player.CanClick("Close"));
        player.WaitUntil(() => player.CanClick("roulette_take"));
        Assert.All(player.FindAll<CurrencyIndicator>(), counter => Assert.Equal("10", counter.Text));
        Assert.All(player.TakePrize().FindAll<CurrencyIndicator>(), counter => Assert.Equal("110", counter.Text));

        // The second spin needs an ad and is cut off by the relaunch before its prize is taken. It
        // still pays 100, giving 210, and two spins are left.
        player.Click("Spin").WatchAd().Wait(1).Relaunch();
        Assert.Equal((210, 2), (player.Coins(), player.Resolve<IRoulette>().GetOverallAvailableSpinsCount()));
    }

    [Fact]
    public void A_paid_spin_is_used_only_when_its_ad_was_watched()
    {
        using var player = AtWheel(spinsUsed: 1).Launch().OpenWheel();

        // An ad that fails to show must leave the spin unused and the window closable, so the
        // player is not stuck waiting for it.
        player.WithSwitches(new AdSwitches { DisplayFails = true }).Click("Spin").Wait(2);
        Assert.Empty(player.Heard<SpinUsed>());
        Assert.True(player.CanClick("Close"));

        player.WithSwitches(new AdSwitches()).SpinWheel();
        Assert.Equal(SpinType.Rewarded, Assert.Single(player.Heard<SpinUsed>()).SpinType);
    }

    [Fact]
    public void A_free_spin_needs_no_ad_to_be_ready()
    {
        // Ads are missing in two ways: none can be loaded, and the signal below tells the open
        // window so. Afterwards Spin is blocked, because the next spin needs an ad, while Close
        // works.
        using var player = AtWheel().WithSwitches(new AdSwitches { NoFill = true }).Launch().OpenWheel().RigWheel(0);

        player.Fire(new RewardedAdAvailabilityChanged(false)).SpinWheel().TakePrize();
        Assert.Equal((false, true), (player.CanClick("Spin"), player.CanClick("Close")));
    }

    [Fact]
    public void A_skin_sector_is_never_drawn_once_every_skin_is_owned()
    {
        // Only sectors 1 and 5 have weight, and they hold the two kinds of skin. Once the ball
        // skins have run out, the background skin is what remains to be drawn.
        using var player = AtWheel(spinsUsed: 1)
            .WithConfig("roulette_sectors_probabilities", "{ SectorsProbabilities: [[0, 1, 0, 0, 0, 1, 0, 0]] }").Launch();
        var (shop, wheel) = (player.Resolve<IShop>(), player.Resolve<IRoulette>());
        while (shop.HasAnyNotOwnedItem(ShopGroup.Ball))
            shop.GiftShopItem(ShopGroup.Ball);

        // The draws go straight to IRoulette to skip the animation. Fifty of them make it all but
        // certain that a sector wrongly left in the draw would show up.
        var drawn = Enumerable.Range(0, 50).Select(_ => wheel.UseSpin(SpinType.Rewarded).Gift.GiftType).ToList();
        Assert.Contains(RouletteGiftType.BgSkin, drawn);
        Assert.DoesNotContain(RouletteGiftType.SortBallsSkin, drawn);
    }

    [Fact]
    public void Two_quick_clicks_open_one_window_and_closing_it_gives_the_board_back()
    {
        using var player = AtWheel(spinsUsed: 2).WithBoard("0111 21.. ....", level: 8).Launch();
        var button = player.WaitFor<OpenRouletteButton>();

        Assert.Single(player.Tap(button).Tap(button).OpenWheel().FindAll<RouletteWindow>());
        Assert.DoesNotContain(player.Bottles, player.CanClick);
        // Two used spins leave two available, which the signal carries along with the fact that a
        // level is being played.
        Assert.Equal(new(2, IsCurrentlyOnLevel: true), player.Heard<OpenRouletteWindow>()[0]);

        Assert.False(player.Click("Close").Wait(2).Sees<RouletteWindow>());
        Assert.Equal(new(2), Assert.Single(player.Heard<CloseRouletteWindow>()));
        // The pour proves that the bottles take input again after the window has closed.
        player.Pour(0, 2);
    }

    [Fact]
    public void The_debug_panel_rigs_the_draw_and_keeps_its_weights_on_bad_input()
    {
        using var player = AtWheel(spinsUsed: 4).Launch().Expecting("DEBUG ONLY error");
        player.Resolve<IDebugPanelFactory>().Create();
        var panel = player.Step().Click(DebugTabIds.Game).WaitFor<RouletteDebugMiniPanel>();
        var (field, wheel) = (panel.Node.GetInChildren<TextField>()!, player.Resolve<IRoulette>());

        // The first text is valid and sets the weights. The second has a part that is no number,
        // logs the expected error and must leave the first weights in place.
        foreach (var text in new[] { "0;0.5;1", "0;x" })
        {
            field.Text = text;
            panel.SaveProbabilities();
        }
        panel.ResetRoulette();

        // The reset gives back the four used spins but does not clear the rigged weights.
        Assert.Equal([0, 0.5f, 1], wheel.CustomProbs);
        Assert.Equal(4, wheel.GetOverallAvailableSpinsCount());
    }
}
