/*
 * Drives the shop window through the scripted Player and checks buying, paging, tabs, ads for
 * coins and skins, and the claim window. Most tests start from Shopper, which gives an unlaunched
 * player with a chosen balance, add configuration or preferences, launch, and open the shop. They
 * then compare what is shown with what the wallet, the item saver and the signals say. Relaunching
 * in the middle of a test checks what was saved, and Forget clears earlier signals so that later
 * assertions see only what follows.
 */
using Game.Shared.Currencies;
using Game.Shared.Rewards;
using Game.Shared.Shop;
using Game.Shared.Shop.CoinsForAd;
using Game.Shared.Shop.Tutorial;
using Game.Shared.Shop.Views;
using Game.Shared.Signals;
using Nembra.Ads;
using Nembra.Currencies;
using Nembra.Localization;
using Nembra.Style;
using Nembra.Ui;
using Platform.Local.Ads;
using RavoltGames.Shop;
using RavoltGames.Shop.Views;
using RavoltGames.Wallet;

namespace Tests.Game.Shop;

public sealed class ShopWindowTests
{
    /// <summary>
    /// A shop of one tab at 50 coins. The random purchase can only give ball_gem, since
    /// ball_default is the ball the player already has, which makes the outcome predictable.
    /// </summary>
    const string OneBallFor50 = """
        { Groups: [{ Name: "Ball", IsVisibleInGroupsList: true, IsBuyingRandomized: true, Items: ["ball_default", "ball_gem"],
                     GroupPriceConfig: { Price: 50, Currency: "Coin" } }] }
        """;

    /// <summary>
    /// A drag in this direction goes to the next page and its negation to the previous one.
    /// </summary>
    static readonly Vector2 Leftward = new(-200, 0);

    [Fact]
    public void One_coin_short_the_button_looks_unpressable_yet_leads_to_coins_buys_nothing_and_the_offered_coins_outlive_the_run()
    {
        // The price is 50 and the purse holds 49. The offer is fixed at 40 by equal bounds, so the
        // final balance must be 49 + 40 = 89.
        using var player = Shopper(coins: 49).WithConfig("shop", OneBallFor50)
            .WithConfig("coin_rewards", "[{ Source: 'NotEnoughCoins', MinReward: 40, MaxReward: 40 }]").Launch()
            .OpenShop().Forget();
        var buy = player.WaitFor<MoneyBuyButton>();
        Assert.Equal((Tone.Grey, Tone.Grey.Deep), (buy.Node.Require<ButtonLook>().Tone, buy.Caption().Style.OutlineColor));
        Assert.All(buy.AdditionalIcons, icon => Assert.True(icon.AdditionalIcon.Color.A < 1));

        player.Click(buy).WaitFor<NotEnoughCoinsWindow>();
        // Filtering by the namespace of IShop catches any other shop signal too, so a purchase
        // announced alongside the refusal would fail here.
        Assert.IsType<NotEnoughCoins>(Assert.Single(player.Signals,
            signal => signal.GetType().Namespace == typeof(IShop).Namespace));
        Assert.Equal(49, player.Coins());

        // Half a second separates the ad from the relaunch, so the 89 coins have to come from a
        // save made by then.
        player.Click("not_enough_coins_watch").WatchAd().Wait(0.5f).Relaunch();
        Assert.Equal(89, player.Coins());
    }

    [Fact]
    public void The_offer_of_coins_opens_once_follows_the_supply_of_ads_and_pays_nothing_when_declined()
    {
        // Two signals in a row must not stack two windows.
        using var player = Shopper().Launch().Fire(new NotEnoughCoins()).Fire(new NotEnoughCoins()).WaitUntilStill();
        Assert.Single(player.FindAll<NotEnoughCoinsWindow>());

        // The open window has to react to the signal itself: it is neither closed nor reopened
        // between the two checks.
        Assert.False(player.Fire(new RewardedAdAvailabilityChanged(false)).CanClick("not_enough_coins_watch"));
        Assert.True(player.Fire(new RewardedAdAvailabilityChanged(true)).CanClick("not_enough_coins_watch"));

        Assert.Equal(0, player.Click("not_enough_coins_decline").WaitUntilGone<NotEnoughCoinsWindow>().Coins());
    }

    [Fact]
    public void The_exact_price_buys_the_ball_and_dresses_the_board_for_good()
    {
        using var player = Shopper(coins: 50).WithConfig("shop", OneBallFor50).Launch().OpenShop();

        // A single step is enough for the claim window, and the ball is already worn at that
        // point, before the claim is confirmed.
        player.Click<MoneyBuyButton>().Step();
        Assert.Single(player.FindAll<ClaimShopItemWindow>());
        AssertWearsGems();

        // With 0 coins left this click would ask for more coins if a ball were still for sale.
        // None is, so NotEnoughCoins must stay silent.
        player.Click("shop_claim_apply").WaitUntilGone<ClaimShopItemWindow>().Forget().Click<MoneyBuyButton>();
        Assert.Empty(player.Heard<NotEnoughCoins>());
        player.Relaunch();
        AssertWearsGems();

        // Compares three views of one purchase: the balance, the saved item and the sprites drawn.
        // The gem must be on screen and the glossy ball gone, so a skin that is saved but not
        // applied fails.
        void AssertWearsGems()
        {
            var saver = player.Resolve<IShopItemSaver>();
            Assert.Equal((0, true, "ball_gem"), (player.Coins(), saver.IsItemBought("ball_gem"), saver.CurrentBallId));
            var bodies = player.FindAll<SpriteRenderer>().Select(drawn => drawn.Sprite?.Path).ToList();
            Assert.Equal((true, false), (bodies.Contains("Art/Balls/gem"), bodies.Contains("Art/Balls/glossy")));
        }
    }

    [Fact]
    public void The_cards_that_top_a_page_up_stand_for_no_item()
    {
        using var player = Shopper(coins: 50).WithConfig("shop", OneBallFor50).Launch().OpenShop();

        // Two items and seven fillers make a page of nine. Fillers carry an empty id, which other
        // tests use to leave them out.
        Assert.Equal(["ball_default", "ball_gem", .. Enumerable.Repeat("", 7)],
            player.WaitFor<GroupView>().Node.AllInChildren<ShopItemView>().Select(card => card.ItemId));
    }

    [Fact]
    public void Once_the_last_ball_is_bought_the_button_greys_and_a_click_on_it_spends_and_opens_nothing()
    {
        // Owning these leaves one ball to buy, so the next purchase is also the last.
        string[] allButEgg = ["ball_smiley", "ball_gem", "ball_candy", "ball_billiard", "ball_block", "ball_flower",
            "ball_owl", "ball_cookie", "ball_neon", "ball_balloon", "ball_shield"];
        using var player = Shopper(coins: 1000).WithSkins(allButEgg).Launch().OpenShop();
        var buy = player.WaitFor<MoneyBuyButton>();
        Assert.Equal(Tone.Green, buy.Node.Require<ButtonLook>().Tone);

        player.Click(buy).Click("shop_claim_apply").WaitUntilGone<ClaimShopItemWindow>().Forget();
        // 1000 - 450 = 550. The button held in buy must turn grey in place.
        Assert.Equal((550, Tone.Grey), (player.Coins(), buy.Node.Require<ButtonLook>().Tone));

        // The tab is left and entered again so that the grey look has to be worked out anew. The
        // 550 coins would cover another 450, so a refusal here comes from having nothing to sell,
        // not from the balance.
        player.OpenTab(ShopGroup.Bottle).OpenTab(ShopGroup.Ball).Click<MoneyBuyButton>().Wait(1);
        Assert.Equal((550, Tone.Grey), (player.Coins(), player.WaitFor<MoneyBuyButton>().Node.Require<ButtonLook>().Tone));
        Assert.Empty(player.Heard<NotEnoughCoins>());
        Assert.Empty(player.Heard<ShopItemBought>());
        Assert.DoesNotContain(player.Windows, window => window is ClaimShopItemWindow or NotEnoughCoinsWindow);
    }

    [Fact]
    public void A_drag_turns_the_page_without_choosing_the_card_it_began_on()
    {
        // The player owns ball_block, so a drag mistaken for a tap on it would select it and be
        // heard.
        using var player = Shopper().WithSkins("ball_block", "ball_default").Launch().OpenShop();

        // The first drag turns to the second page. The second starts there and has nowhere further
        // to go, hence page 1, counted from 0.
        player.Drag(player.Card("ball_block"), Leftward).WaitUntilStill().Drag(player.Card("ball_shield"), Leftward)
            .WaitUntilStill();
        Assert.Equal(1, player.WaitFor<GroupView>().ActivePage);
        player.Drag(player.Card("ball_balloon"), -Leftward).WaitUntilStill();
        Assert.Empty(player.Heard<ShopItemSelected>());

        // The counterpart of the drags: a plain click on the same card does choose it.
        player.Click(player.Card("ball_block"));
        Assert.Equal("ball_block", player.Resolve<IShopItemSaver>().CurrentBallId);

        var pages = player.WaitFor<GroupView>();
        // The card returned is not used; looking it up is what checks that the arrow brought its
        // page.
        player.Click(pages.NextButton).Card("ball_shield");
        player.Click(pages.PreviousButton).Card("ball_block");
    }

    [Fact]
    public void The_shop_builds_the_page_it_opens_on_then_the_others_and_a_page_turned_to_sooner_is_built_at_once()
    {
        using var player = Shopper().Launch();
        var balls = player.Resolve<ShopsConfigs>().ShopConfig.Groups.Single(group => group.Name == ShopGroup.Ball).Items;
        // Made directly and not by the shop button, so that the frames can be counted from the
        // creation.
        player.Resolve<UiBuilder>().CreateWindow<ShopWindow>();

        // The window comes in a frame after it is made, and the page in the frame after that.
        player.Step(2);
        var pages = player.WaitFor<GroupView>();
        // Two frames in, only the cards of the first page exist.
        Assert.Equal(balls.Take(pages.ItemsInGroup), Cards());

        // Indexes start at 0, so balls[ItemsInGroup] is the first ball of the second page. No wait
        // stands between the click and the lookup, which is what requires the page to be built at
        // once.
        player.Click(pages.NextButton).Card(balls[pages.ItemsInGroup]);
        Assert.Equal(1, pages.ActivePage);

        player.CloseShop().Resolve<UiBuilder>().CreateWindow<ShopWindow>();
        player.WaitUntilStill();
        // Left alone until still, the window has built every page. Both sides are sorted because
        // the page it opens on is built first, so the cards need not come in the configured order.
        Assert.Equal(balls.Order(), Cards(includeHidden: true).Order());

        // Hidden pages count only on request, and fillers are dropped by their empty id.
        IEnumerable<string> Cards(bool includeHidden = false) => player.Host.Scenes.FindAll<ShopItemView>(includeHidden)
            .Select(card => card.ItemId).Where(id => id != "");
    }

    // The "!" on the button announces a skin that the coins cover; the shop opens where it is.
    [Theory]
    [InlineData(449, ShopGroup.Bottle)]
    [InlineData(450, ShopGroup.Ball)]
    public void The_shop_opens_on_the_tab_that_its_badge_announces(int coins, ShopGroup opened)
    {
        // Bottle is the remembered tab. At 449 coins it is kept; at 450 a ball can be bought and
        // the Ball tab takes precedence.
        using var player = Shopper(coins).WithPreference("local:shop_tab", "Bottle").Launch();
        Assert.Equal(opened, player.OpenShop().WaitFor<GroupView>().ShopGroup);
    }

    [Fact]
    public void A_remembered_page_or_tab_that_is_gone_gives_way_to_one_that_exists()
    {
        // Neither page 7 nor a tab called Boosters exists. The page falls back to 1, the last one,
        // and the tab to Ball.
        using var player = Shopper().WithPreference("local:lastPageBall", 7)
            .WithPreference("local:shop_tab", "Boosters").Launch();

        var pages = player.OpenShop().WaitFor<GroupView>();
        Assert.Equal((ShopGroup.Ball, 1), (pages.ShopGroup, pages.ActivePage));

        // The other half of the rule: a remembered tab that does exist survives both closing and
        // relaunching.
        player.OpenTab(ShopGroup.BottleCap).CloseShop().Relaunch().OpenShop();
        Assert.Equal(ShopGroup.BottleCap, player.WaitFor<GroupView>().ShopGroup);
    }

    [Fact]
    public void A_purchase_brings_its_page_forward_with_every_card_at_full_size()
    {
        using var player = Shopper(coins: 450).Launch();
        player.Resolve<UiBuilder>().CreateWindow<ShopWindow>();
        // The quick drag comes two frames after the window is made, so the page is turned while
        // the shop is still coming in.
        player.Step(2).Drag(new Vector2(400, 500), new Vector2(200, 500), seconds: 0.05f);
        Assert.Equal(1, player.WaitFor<GroupView>().ActivePage);

        // This Forget belongs to the result of TryBuy and not to the player: the purchase is
        // started without awaiting it. Nothing steps before the assertions, so the page and the
        // card sizes must be right immediately.
        player.Resolve<IShop>().TryBuy("ball_gem").Forget();

        Assert.Equal(0, player.WaitFor<GroupView>().ActivePage);
        Assert.All(player.FindAll<ShopItemView>(), card => Assert.Equal(Vector3.One, card.Node.LocalScale));
    }

    /// <summary>
    /// The last number is how many cards offer an ad at the start: one bottle, but eight caps.
    /// Claiming one must lower it by exactly one.
    /// </summary>
    [Theory]
    [InlineData(ShopGroup.Bottle, "bottle_beaker", "BottleSkin", 1)]
    [InlineData(ShopGroup.BottleCap, "cap_crown", "BottleCapSkin", 8)]
    public void An_unlocked_bottle_or_cap_is_had_for_an_ad(ShopGroup group, string id, string placement, int offers)
    {
        using var player = Shopper().Launch().OpenShop().OpenTab(group);
        // These tabs sell for ads alone, so the button that takes coins must be absent.
        Assert.Equal((offers, false), (player.FindAll<AdButton>().Count, player.Sees<MoneyBuyButton>()));

        player.Click<AdButton>().WatchAd().Click("shop_claim_apply").WaitUntilGone<ClaimShopItemWindow>();

        Assert.True(player.Card(id) is { IsBought: true, IsSelected: true });
        Assert.Equal(offers - 1, player.FindAll<AdButton>().Count);
        Assert.Equal(placement, Assert.Single(player.Heard<RewardedAdWatched>()).Placement);
    }

    [Fact]
    public void An_ad_that_fails_pays_nothing_and_starts_no_cooldown()
    {
        // The ad is available but fails on display, which is a different path from having no ad at
        // all.
        using var player = Shopper().WithSwitches(new AdSwitches { DisplayFails = true }).Launch().OpenShop();

        player.Click<CoinButton>().Wait(1);
        // The active state, not the timer, must still be shown, so the player can try again
        // straight away.
        Assert.Equal((0, true), (player.Coins(), player.Sees<CoinButtonActiveState>()));

        player.OpenTab(ShopGroup.BottleCap).Click<AdButton>().Wait(1);
        Assert.Empty(player.Heard<ShopItemBought>());
    }

    [Fact]
    public void The_cooldown_outlasts_the_window_and_ends_even_on_a_tab_that_hides_the_button()
    {
        using var player = Shopper().WithConfig("shop", "{ CoinsPerAd: 75, DelayBetweenShopAds: 10 }").Launch().OpenShop();

        // Two of the ten seconds pass with the shop closed. The text is allowed to read 0:06 to
        // 0:08 because closing and opening take time as well.
        player.Click<CoinButton>().WatchAd().CloseShop().Wait(2).OpenShop();
        Assert.Equal([new CurrencyCollected("ShopRw", 75, 75)], player.Heard<CurrencyCollected>());
        Assert.Contains(player.Texts, text => text is "0:06" or "0:07" or "0:08");
        Assert.False(player.CanClick(player.WaitFor<CoinButtonTimerState>()));

        // The eight seconds run out on the Bottle tab, where the button is hidden. Together with
        // the two before they complete the ten, so the button must be active as soon as the Ball
        // tab returns.
        player.OpenTab(ShopGroup.Bottle).CloseShop().OpenShop().Wait(8).OpenTab(ShopGroup.Ball);
        Assert.True(player.CanClick(player.WaitFor<CoinButtonActiveState>()));
    }

    // The ad promises the coins only once it may be closed, and pays them as it closes: a kill a moment later keeps them.
    [Fact]
    public void The_coins_of_an_ad_are_promised_for_its_close_and_on_disk_as_soon_as_it_has_closed()
    {
        using var player = Shopper().Launch().OpenShop();
        var save = Path.Combine(player.DataDirectory, "save.dat");
        var ad = player.Click<CoinButton>().WaitFor<FullScreenAdView>();
        player.WaitUntil(() => ad.CanClose);
        Assert.Contains(player.Resolve<L10n>().Localize("house_ad_reward_on_close"), player.Texts);
        // Taken before the ad closes, so any later write time means that the closing caused a
        // save.
        var written = File.GetLastWriteTimeUtc(save);

        // The save has one second to appear; a slower one fails the test.
        player.Click(ad.CloseButton).WaitUntil(() => File.GetLastWriteTimeUtc(save) != written, timeout: 1);

        // The first player is still running and has not quit, so its copied files are what a
        // killed process would leave behind. Launching a second player on them shows whether the
        // 75 coins were already written.
        using var afterAKill = new Player();
        foreach (var file in Directory.GetFiles(player.DataDirectory))
            File.Copy(file, Path.Combine(afterAKill.DataDirectory, Path.GetFileName(file)), overwrite: true);
        Assert.Equal(75, afterAKill.Launch().Coins());
    }

    [Fact]
    public void A_short_last_page_promises_more_in_its_first_free_place_only()
    {
        using var player = Shopper().Launch().OpenShop();
        player.Drag(player.Card("ball_block"), new Vector2(-300, 0)).WaitUntilStill();

        var fillers = player.FindAll<FillerTile>();
        // Five places of the last page are free, and just one of them carries the promise.
        Assert.Equal((5, 1), (fillers.Count, fillers.Count(filler => filler.IsPromise)));
        Assert.Single(player.Texts, text => text == "More soon");
    }

    [Fact]
    public void A_second_claim_replaces_the_first_and_its_reveal()
    {
        using var player = Shopper().Launch();

        // Both signals are fired before any waiting, so the second arrives while the first claim
        // is still being shown.
        player.Fire(new OpenClaimWindow("cap_duck", ShopGroup.BottleCap))
            .Fire(new OpenClaimWindow("ball_gem", ShopGroup.Ball)).Wait(1);

        var card = Assert.IsType<BallShopItemView>(Assert.Single(player.FindAll<ShopItemView>()));
        // One second in, the new card is still at scale zero and can't be applied: the reveal has
        // started over for the second claim and did not carry on from the first.
        Assert.Equal((Vector2.Zero, false), (card.Node.WorldScale, player.CanClick("shop_claim_apply")));
        Assert.Contains("A new set of balls", player.Texts);
        Assert.DoesNotContain("A new cap", player.Texts);
        player.Wait(1).Tap(card).Click("shop_claim_apply");
        // One close for two claims, and neither the tap on the card nor applying it is reported as
        // a selection in the shop.
        Assert.Equal((1, 0), (player.Heard<ClaimWindowClosed>().Count, player.Heard<ShopItemSelected>().Count));
    }

    [Fact]
    public void A_locked_skin_points_at_the_buy_button_once_a_minute_when_the_coins_cover_it()
    {
        using var player = Shopper(coins: 449).Launch().OpenShop();
        // Clicks a locked card and reports whether the tutorial node has gained a child, the hand.
        // Each call is a fresh attempt and so counts towards the limit of once a minute.
        bool TapShowsHand() => player.Click(player.Card("ball_owl")).WaitFor<RandomButtonShopTutorial>().Node.Children.Count > 0;

        Assert.False(TapShowsHand());
        // 449 + 1 = 450, the price of a ball, so the same tap now brings the hand.
        player.Resolve<IWallet>().Add(new Money(Coin.Instance, 1), "Test");
        Assert.True(TapShowsHand());
        // After four seconds the earlier hand is gone, and the next tap, still within the minute,
        // must not bring another.
        player.Wait(4);
        Assert.False(TapShowsHand());
        player.Time.Advance(TimeSpan.FromMinutes(1));
        Assert.True(TapShowsHand());
    }

    /// <summary>
    /// Level 12 lies past level 6, where the tutorial would otherwise take over the shop. The
    /// player is not launched yet, so callers can still add settings; they also dispose it.
    /// </summary>
    static Player Shopper(int coins = 0) => new Player().AtLevel(12).WithCoins(coins);
}
