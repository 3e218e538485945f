/*
 * Fires signals, or plays up to a boss, and compares the lines that Reports collects with the
 * expected text for Firebase (F) and AppsFlyer (A). The first test sends its signals through
 * Check, which drops the earlier lines each time, so one case does not see the reports of another.
 * The cases do share one player, whose level 7 and 1500 coins turn up in the expected values.
 */
using Game.Roulette;
using Game.Shared.Notifications;
using Game.Shared.RateUs;
using Game.Shared.Signals;
using Game.SignupRewardSystem;
using Nembra.Notifications;
using RavoltGames.Reporting;
using RavoltGames.Shop;
using static Tests.Game.Analytics.Reports;

namespace Tests.Game.Analytics;

public sealed class FeatureEventsTests
{
    [Fact]
    public void Signals_that_play_seldom_fires_reach_their_platforms_with_their_values()
    {
        using var player = new Player().AtLevel(Player.QuietLevel).WithCoins(1500);
        // Made before Launch, because its constructor adds the bindings through which the launched
        // game reaches the listeners.
        var reports = new Reports(player);
        var signals = player.Launch().Resolve<SignalBus>();
        var price = player.Resolve<IItemPriceProvider>().GetPrice(ShopGroup.Ball).Amount;
        // Given as UTC, so that the timestamp is fixed: 1893553445 seconds from the Unix epoch to
        // this moment.
        var shown = new DateTime(2030, 1, 2, 3, 4, 5, DateTimeKind.Utc);

        Check(new NotificationIntended(new Notification { Id = 3, Title = "Hi", ShowTime = shown }),
            "F NotificationIntended id=3 title=Hi text= timestamp=1893553445 showTime=01/02/2030 03:04:05");
        Check(new ProposalsLadderDeactivated(2, 10, 20), "F ProposalsLadderDeactivated "
            + "ladderStartTimestamp=10 ladderEndTimestamp=20 collectedProposalsCount=2 mode=Sort level=7");
        Check(new ProductPurchaseFailed("no_ads", "UserCancelled", 4.99m),
            "F ProductPurchaseFailed productId=no_ads priceUsd=4.99 purchaseFailureReason=UserCancelled mode=Sort level=7");
        Check(new RateUsWindowClosed(), "F ShowPopUpRateUs attempt=0 result=ClosePopUp");
        Check(new SpinUsed(SpinType.Free, RouletteGiftType.CoinsMedium, 50, ProbabilityType.Low, 1),
            "F SpinWheel isItFree=True prize=CoinsMedium amount=50 value=Low spinNumber=1 level=7 mode=default");
        Check(new ShopItemBought("ball_gem", ShopGroup.Ball),
            $"F ShopItemBought shopGroup=Ball id=ball_gem level=7 price={price} money=1.50k");
        Check(new ShopItemBought("bottle_beaker", ShopGroup.Bottle),
            "F GotBottleSkin id=bottle_beaker level=7 availabilityLevel=10");
        // No expected line is passed, so this bottle must report nothing, unlike bottle_beaker
        // above.
        Check(new ShopItemBought("bottle_retired", ShopGroup.Bottle));
        Check(new UserEligibleForSignUp(1, "A", null),
            "A UserEligibleForSignUp level=7 link_eligible=1 link_group=A sdk_status=");
        // One signal gives two lines, compared in the order of sending. The result goes to
        // Firebase alone.
        Check(new SignUpPopupShown(9, "auto", "Closed"),
            "A SignUpPopupShown level=9 trigger=auto", "F SignUpPopupShown level=9 trigger=auto result=Closed");
        // Of the 250 characters 100 are reported; the null message below becomes an empty value.
        Check(new SignUpSdkError("7", new string('x', 250)), $"F SignUpSdkError level=7 code=7 message={new string('x', 100)}");
        Check(new SignUpSdkError("7", null), "F SignUpSdkError level=7 code=7 message=");
        AssertLike(reports.During(() => player.Resolve<BugReporter>().Cancel(12)),
            "F SupportMessage level=7 mode=Sort result=False reportSent=False textLength=12");

        // A bottle that is bought is also put to use.
        void Check(object signal, params string[] expected) =>
            AssertLike(reports.During(() => signals.Fire(signal)).Except(reports.Of("ShopItemSelected")), expected);
    }

    [Fact]
    public void A_boss_is_reported_under_its_own_number_from_the_offer_to_a_quit()
    {
        using var player = new Player();
        var reports = new Reports(player);

        player.MeetBoss(3).Click("boss_skip").Wait(2);
        Assert.Equal(["F BossPopUpShown level=3 result=Skip"], reports.Where(IsAboutBoss));

        // During clears the lines about boss 3 first. The loss is reported before the revive is
        // offered, so this one boss gives two BossLevelEnded lines: Lose, then uncompleted at the
        // quit.
        reports.During(() => player.StartBoss(2).RunOutOfBossMoves().Click("revive_moves").WatchAd().Wait(1).Quit());
        AssertLike(reports.Where(IsAboutBoss),
            "F BossPopUpShown level=2 result=Start",
            "F BossLevelStarted level=2",
            "F BossLevelEnded level=2 totalPlayTime=* playTime=* result=Lose movesCount=* isApplicationQuit=False",
            "F ReviveUsed Mode=Boss level=2",
            "F BossLevelEnded movesLeft=* level=2 totalPlayTime=* playTime=* result=uncompleted movesCount=* "
            + "isApplicationQuit=True");
        // Of matches the whole name and so leaves BossLevelEnded out. The last LevelEnded is still
        // the win that led to the boss, so the quit did not report a standard level as well.
        Assert.Contains("result=Win", reports.Of("LevelEnded")[^1]);

        static bool IsAboutBoss(string line) => line.StartsWith("F Boss") || line.StartsWith("F ReviveUsed");
    }
}
