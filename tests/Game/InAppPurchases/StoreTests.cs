/*
 * Follows purchases through the local store and its order ledger, above all when they are
 * interrupted. An order is first pending and is confirmed only once its goods are granted and
 * saved, so a launch that finds a pending order can deliver it. The tests stop a player at chosen
 * points, by quitting, copying files or turning saves off, then relaunch and compare the purse and
 * the order states. Others cover restoring, overlapping requests, a store that fails to start and
 * a damaged ledger.
 */
using Game.InAppPurchases;
using Game.InAppPurchases.Buttons;
using Game.InAppPurchases.IapBundles;
using Game.InAppPurchases.NoAds;
using Game.InAppPurchases.Stores;
using Game.Shared.Signals;
using Nembra.Saves;
using Nembra.Ui;
using Platform.Local.Store;

namespace Tests.Game.InAppPurchases;

public sealed class StoreTests
{
    /// <summary>
    /// What each bundle adds to a purse. The tests add these to a purse noted before buying, so
    /// they must match the shipped bundles.
    /// </summary>
    static readonly Purse starter = new(900, 15, 6);
    static readonly Purse adFreeChest = new(1200, 20, 10, IsAdFree: true);

    /// <summary>
    /// The order matters, as the quit test compares with &gt;=. Deferred comes last so that it also
    /// passes through the dialog and the payment, but not through the wait for the grant.
    /// </summary>
    public enum Moment { Asked, DialogOpen, Paid, Granted, Deferred }

    [Fact]
    public void No_ads_bought_by_clicks_comes_back_once_after_the_save_is_lost()
    {
        using var player = new Player().AtLevel(Player.FirstOfferLevel).Launch();
        player.WaitFor<NoAdsOfferWindow>();
        Assert.Contains("$4.99", player.Texts);
        player.Click("Buy").Pay().WaitUntilGone<NoAdsOfferWindow>();
        Assert.Equal([new("no_ads", false, 4.99m)], player.Heard<ProductPurchased>());
        Assert.Equal([new(IsOfferUsed: true)], player.Heard<NoAdsOfferClosed>());

        player.RelaunchWithoutSave();
        // Level 1 proves that the save is gone, while ad freedom returns because the store still
        // knows the purchase.
        Assert.Equal((1, true), (player.LevelNumber, Purse.Of(player).IsAdFree));
        Assert.Equal([new("no_ads", true, 4.99m)], player.Heard<ProductPurchased>());

        // Once restored, the purchase is saved again, so the next launch has nothing to announce.
        Assert.Empty(player.Relaunch().Heard<ProductPurchased>());
        Assert.True(Purse.Of(player).IsAdFree);

        // A product already owned is not sold again. The request is refused, the ownership is
        // announced as a restore, and the ledger keeps its single order.
        Assert.False(player.Resolve<IIapStore>().InitiatePurchaseRequest("no_ads"));
        Assert.True(Assert.Single(player.Heard<ProductPurchased>()).IsProductRestored);
        Assert.Single(player.Orders());
    }

    [Theory]
    [InlineData("starter_bundle", Moment.Asked, false)]
    [InlineData("starter_bundle", Moment.DialogOpen, false)]
    [InlineData("starter_bundle", Moment.Paid, true)]
    [InlineData("starter_bundle", Moment.Granted, true)]
    [InlineData("starter_bundle", Moment.Deferred, true)]
    [InlineData("no_ads_bundle", Moment.Paid, true)]
    [InlineData("no_ads_bundle", Moment.Granted, true)]
    public void A_quit_during_a_purchase_leaves_the_goods_exactly_once_or_no_charge(string bundle, Moment quitAt, bool isCharged)
    {
        using var player = new Player().LaunchWithBundle(bundle);
        // Without a charge the default purse is added, which is empty, so the goods must stay as
        // they were.
        var expected = Purse.Of(player) + (!isCharged ? default : bundle == "starter_bundle" ? starter : adFreeChest);
        if (quitAt == Moment.Deferred)
            player.WithSwitches(new StoreSwitches { Payment = PaymentOutcome.Deferred });

        player.Click<BundleButtonWindow>().WaitUntilStill().Click("Buy");
        if (quitAt >= Moment.DialogOpen)
            player.WaitFor<StoreDialog>();
        if (quitAt >= Moment.Paid)
            player.AnswerStore("Buy").WaitUntil(() => player.Orders().Count > 0);
        // For the other moments the quit has to come before the grant, and this is checked so that
        // the case tests what it claims.
        if (quitAt == Moment.Granted)
            player.WaitUntil(() => player.Heard<ProductPurchased>().Count > 0);
        else
            Assert.Empty(player.Heard<ProductPurchased>());

        // The first launch delivers what is owed, and the second shows that it is not delivered
        // again.
        for (var launch = 0; launch < 2; launch++)
        {
            player.Relaunch(TimeSpan.FromMinutes(1)).Wait(1);
            Assert.Equal(expected, Purse.Of(player));
            Assert.Equal(isCharged ? [OrderState.Confirmed] : [], player.Orders());
            // A charged bundle is finished, while one that was never paid for is still on offer
            // after the relaunch.
            Assert.Equal(isCharged, player.Resolve<IapBundlesController>().StartedBundles.Count == 0);
        }
    }

    [Fact]
    public void A_crash_between_the_save_and_the_end_of_the_order_does_not_grant_it_twice()
    {
        using var player = new Player().LaunchWithBundle("starter_bundle");
        // Lends its data directory for the copied files and is launched only when they are
        // complete.
        using var afterCrash = new Player();
        var expected = Purse.Of(player) + starter;

        player.Click<BundleButtonWindow>().Click("Buy").AnswerStore("Buy").WaitUntil(() => player.Orders().Count > 0);
        // Taken while the order is not yet confirmed. The ledger from this copy is kept, and the
        // save and preferences are overwritten below with those written after the grant. Together
        // they are what a crash between the two would leave on disk.
        CopyFiles("*");
        player.WaitUntil(() => player.Orders() is [OrderState.Confirmed]);
        CopyFiles("save.dat*");
        CopyFiles(Preferences.FileName);

        Assert.Equal(expected, Purse.Of(afterCrash.Launch()));
        Assert.Equal([OrderState.Confirmed], afterCrash.Orders());

        void CopyFiles(string pattern)
        {
            foreach (var file in Directory.GetFiles(player.DataDirectory, pattern))
                File.Copy(file, Path.Combine(afterCrash.DataDirectory, Path.GetFileName(file)), overwrite: true);
        }
    }

    [Fact]
    public void An_order_whose_goods_did_not_reach_the_disk_is_delivered_again()
    {
        using var player = new Player().LaunchWithBundle("starter_bundle");
        var expected = player.Coins() + starter.Coins;
        // With saving off the goods exist only in memory, so the order must not be confirmed.
        player.Resolve<ISaveContext>().ApplyBehaviour(SaveBehaviour.SaveDisabled, SaveBlockingContext.Debug);

        player.Click<BundleButtonWindow>().Click("Buy").Pay();
        Assert.Equal([OrderState.Pending], player.Orders());

        // The unsaved coins are lost with the relaunch, and the pending order brings them exactly
        // once.
        Assert.Equal(expected, player.Relaunch().Coins());
        Assert.Equal([OrderState.Confirmed], player.Orders());
    }

    [Fact]
    public void A_payment_approved_after_its_bundle_went_off_sale_is_still_delivered()
    {
        using var player = new Player().LaunchWithBundle("no_ads_bundle");
        var expected = Purse.Of(player) + adFreeChest + starter;
        // The starter bundle is requested from the store directly, as the bundle on offer is
        // another one. Its approval takes 600 seconds.
        player.WithSwitches(new StoreSwitches { Payment = PaymentOutcome.Deferred, ApprovalSeconds = 600 })
            .Resolve<IIapStore>().InitiatePurchaseRequest("starter_bundle");
        // The switches go back to normal so that the next purchase is paid at once while the first
        // still waits.
        player.AnswerStore("Buy").AnswerStore("Close").WithSwitches(new StoreSwitches());

        // The hour away is longer than the 600 seconds of approval, so both bundles are due by
        // this launch.
        player.Click<BundleButtonWindow>().Click("Buy").Pay().Relaunch(TimeSpan.FromHours(1)).Wait(1);

        Assert.Equal(expected, Purse.Of(player));
    }

    [Fact]
    public void An_owned_bundle_restores_its_no_ads_and_nothing_else()
    {
        using var player = new Player().LaunchWithBundle("no_ads_bundle");
        var bought = Purse.Of(player) + adFreeChest;
        player.Click<BundleButtonWindow>().Click("Buy").Pay().RelaunchWithoutSave();

        // Boosters are kept in the preferences, so only the coins went with the save.
        Assert.Equal(bought with { Coins = 0 }, Purse.Of(player));
        // The whole bundle is announced as restored, although its coins are not given again.
        Assert.Equal([new("no_ads_bundle", true, 6.99m)], player.Heard<ProductPurchased>());
    }

    [Fact]
    public void An_order_that_granted_nothing_stays_pending_until_it_can_be_granted()
    {
        // With no bundles configured, the paid product has no goods to grant. The order must stay
        // pending instead of being confirmed with nothing delivered.
        using var player =
            new Player().WithConfig("iap_products", "{ IapProductBundles: [] }").AtLevel(Player.QuietLevel).Launch();
        var before = Purse.Of(player);
        player.Resolve<IIapStore>().InitiatePurchaseRequest("starter_bundle");
        player.AnswerStore("Buy").Wait(1);
        Assert.Equal([OrderState.Pending], player.Orders());
        Assert.Empty(player.Heard<ProductPurchased>());

        // Seven coins differ from the shipped 900, so the purse shows that the order is filled
        // from the config of this launch.
        player.WithConfig("iap_products", "{ IapProductBundles: [{ Id: 'starter_bundle', IsAvailable: true, "
            + "ShopProductsList: [{ ProductId: 'COINS', Count: 7 }] }] }").Relaunch().Wait(1);
        Assert.Equal([OrderState.Confirmed], player.Orders());
        Assert.Equal(before + new Purse(7, 0, 0), Purse.Of(player));
    }

    [Fact]
    public void A_second_request_is_refused_while_one_is_in_flight_but_not_for_ever()
    {
        using var player = new Player().AtLevel(Player.QuietLevel).Launch();
        var store = player.Resolve<IIapStore>();
        Assert.True(store.InitiatePurchaseRequest("starter_bundle"));
        // Pass counts in hours, hence the division. It stops two seconds short of the timeout, so
        // the unanswered first request still blocks the second, and the wait below goes past it.
        player.Pass((IAPManager.PurchaseInFlightTimeoutSeconds - 2) / 3600);
        Assert.False(store.InitiatePurchaseRequest("no_ads"));
        player.Wait(2);
        Assert.True(store.InitiatePurchaseRequest("no_ads"));
    }

    [Fact]
    public void A_store_that_fails_to_start_sells_nothing_says_so_and_is_tried_again()
    {
        // The failure messages are announced before Launch because they are already written while
        // the game starts.
        using var player = new Player().WithSwitches(new StoreSwitches { Start = StoreStart.Fails })
            .Expecting("[IAP] Failed to initialize").Expecting("[IAP] Wrong initialization state")
            .AtLevel(Player.FirstOfferLevel).Launch().Wait(1);
        // At least five failures within this short time show that the start is repeated and not
        // given up after the first.
        Assert.True(player.Heard<IapStoreInitComplete>().Count(result => !result.IsSuccessful) >= 5);
        Assert.False(player.Sees<NoAdsOfferWindow>());

        // Buying ends in a pop-up before any request goes out.
        player.Fire(new ShowNoAdsOffer()).Click("Buy").WaitFor<InfoPopUp>();
        Assert.Empty(player.Heard<InitiatedPurchaseRequest>());

        // The signal sets off another attempt, which succeeds now that the switches are normal.
        player.WithSwitches(new StoreSwitches()).Fire(new GameVersionCheckPassed()).Wait(0.1f);
        Assert.True(player.Resolve<IIapStore>().IsInitialized);
    }

    /// <summary>
    /// The first text cannot be parsed. The second is valid JSON, but its entry names only a
    /// product.
    /// </summary>
    [Theory]
    [InlineData("[{ damaged")]
    [InlineData("""[{ "ProductId": "no_ads" }]""")]
    public void A_damaged_ledger_is_kept_aside_and_the_store_opens_with_an_empty_one(string garbage)
    {
        using var player = new Player().AtLevel(Player.QuietLevel);
        var ledger = Path.Combine(player.DataDirectory, OrderLedger.FileName);
        // Written before the launch, since the ledger has to be damaged when the store opens it.
        File.WriteAllText(ledger, garbage);
        Assert.True(player.Launch().Resolve<IIapStore>().IsInitialized);

        // The damaged text is kept unchanged under another name, so nothing of it is lost when the
        // ledger starts empty.
        Assert.Equal(garbage, File.ReadAllText(ledger + ".damaged1"));
        Assert.Contains(player.Messages, message => message.Contains("store-orders.json is damaged"));
        Assert.Empty(player.Resolve<OrderLedger>().Entries);
    }
}
