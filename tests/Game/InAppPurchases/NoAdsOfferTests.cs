/*
 * Checks the no-ads offer: the cycle of its discount, its effect on the level countdown when
 * opened from the shop, and the price at which offer and shop sell.
 */
using Game.Ads.Backgrounds;
using Game.InAppPurchases.NoAds;
using Game.LevelLimit;
using Game.Shared.Signals;
using RavoltGames.Shop.Views;
using Tests.Game.LevelLimit;

namespace Tests.Game.InAppPurchases;

public sealed class NoAdsOfferTests
{
    /// <summary>
    /// Offers count from 1, and offer 0 has no discount. With 2 regular and 3 discounted the cycle
    /// is five long: 1 and 2 are regular, 3 to 5 discounted, then 6 and 7 regular again.
    /// </summary>
    [Theory]
    [InlineData(2, 3, new[] { 3, 4, 5, 8, 9, 10 })]
    [InlineData(3, 1, new[] { 4, 8 })]
    [InlineData(3, 0, new[] { 6, 9 })]
    [InlineData(0, 0, new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10 })]
    public void The_discount_comes_round_in_its_cycle(int regular, int discounted, int[] offers) =>
        Assert.Equal(offers, Enumerable.Range(0, 11).Where(offer => NoAdsDiscount.IsDiscounted(offer, regular, discounted)));

    [Fact]
    public void An_offer_closed_over_the_shop_leaves_the_countdown_standing()
    {
        using var player = Limited.Launch(seconds: 60).Dawdle(1).OpenShop();
        var countdown = player.Resolve<LimitedTimeSystem>();
        var left = countdown.TimeLeft;

        player.Click<NoAdsBackgroundButton>().WaitFor<NoAdsOfferWindow>().Close();
        player.WaitUntilGone<NoAdsOfferWindow>().Wait(2);
        // The shop is still open, so closing the offer above it must not set the clock going.
        Assert.Equal(left, countdown.TimeLeft);

        player.CloseShop().Wait(1);
        Assert.True(countdown.TimeLeft < left);
    }

    [Fact]
    public void The_third_offer_opens_once_and_the_shop_sells_at_its_price()
    {
        // Two offers already seen make this the third, which is discounted: 2.99 against 4.99 is
        // 40 percent off.
        using var player = new Player().AtLevel(Player.FirstOfferLevel).AfterNoAdsOffers(2).Launch().Wait(1);
        Assert.Single(player.Heard<NoAdsOfferOpened>());
        Assert.Superset(new HashSet<string> { "$4.99", "$2.99", "-40%" }, player.Texts.ToHashSet());

        player.Click("Close").Relaunch().Wait(1);
        // A relaunch on the same level must not open the offer again, yet the shop keeps the
        // discount.
        Assert.Empty(player.Heard<NoAdsOfferOpened>());

        player.Open<ShopWindow>();
        Assert.Contains("-40%", player.Texts);
        player.Click("RemoveAds").Pay();
        Assert.Equal([new("no_ads_discount", false, 2.99m)], player.Heard<ProductPurchased>());
        Assert.True(Purse.Of(player).IsAdFree);
        Assert.False(player.Sees<RemoveAdsButton>());
    }
}
