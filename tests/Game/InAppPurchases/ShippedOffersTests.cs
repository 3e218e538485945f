/*
 * Checks the offers as they are configured for the game, without a replaced config. One test
 * compares the product lists with the store's prices, and the other plays from level 18 to 37 and
 * notes which offer opens on which level.
 */
using Game.InAppPurchases.Configs;
using Game.InAppPurchases.IapBundles;
using Game.InAppPurchases.Stores;
using Game.Shared.Configs;
using Game.Shared.Signals;
using Playtest.Bots;

namespace Tests.Game.InAppPurchases;

public sealed class ShippedOffersTests
{
    [Fact]
    public void Everything_on_offer_has_a_price_and_every_discount_is_a_true_one()
    {
        using var player = new Player().AtLevel(Player.QuietLevel).Launch();
        var (configs, store) = (player.Resolve<IapConfigs>(), player.Resolve<IIapStore>());
        var bundles = configs.IapProductsConfig.IapProductBundles;
        var steps = configs.MasterLadder.Proposals.Where(step => step.PriceType == LadderProposalPriceType.Iap)
            .Select(step => step.IapProductId);
        var noAds = player.Resolve<StackvaleConfigs>().NoAdsOfferConfigs.NoAdsProductsList;
        // A missing listing yields null, and null is not greater than 0, so an unlisted product
        // fails here too.
        Assert.All([.. noAds, .. steps, .. bundles.Select(bundle => bundle.Id)], id =>
            Assert.True(store.ListingOf(id)?.LocalizedPrice > 0));
        Assert.All(bundles, bundle =>
        {
            Assert.NotNull(configs.GetIapBundleOffer(bundle.Id));
            Assert.NotNull(player.Resolve<IapBundleProductsSettings>().GetSettings(bundle.Id));
            Assert.Equal(bundle.HasNoAds(), bundle.Id.Contains("no_ads"));
        });
        Assert.All(bundles.Where(bundle => bundle.DiscountPrice != 0), sale =>
        {
            // A sale is matched to its regular bundle by an identical product list. Single makes
            // the test fail if there is no such bundle or more than one.
            var usual = store.GetUSDPrice(
                bundles.Single(other => other != sale && other.ShopProductsList.SequenceEqual(sale.ShopProductsList)).Id);
            Assert.Equal(usual, (decimal)sale.DiscountPrice);
            // The percentage is cut, not rounded: 2.99 against 4.99 gives 40.08 and is stated as
            // 40.
            Assert.Equal(sale.DiscountPercent, (int)(100 - 100 * store.GetUSDPrice(sale.Id) / usual));
        });
    }

    [Fact]
    public void A_player_meets_each_kind_of_offer_on_a_level_of_its_own()
    {
        using var player = new Player().AtLevel(18).Launch();
        var met = new List<(int Level, string Offer)>();
        player.Resolve<SignalBus>().Firing += signal =>
        {
            if (signal is NoAdsOfferOpened or ShowBundleOffer or ProposalsLadderWindowOpened)
                met.Add((player.LevelNumber, signal.GetType().Name));
        };

        // Each level is lingered on, then skipped; the first bundle runs out on the way. From the first interstitial on,
        // the player is back within its capping, so that not every level follows an ad and the ladder finds a free one.
        while (player.LevelNumber < 37)
        {
            // Read before the level is completed, because the bot below plays until this number is
            // reached.
            var next = player.LevelNumber + 1;
            var away = TimeSpan.FromMinutes(player.LevelNumber < 32 ? 8 : 1);
            player.Wait(1.5f).ReachBoard().Minimise(away).ReachBoard()
                .Forget().Fire(new LevelCompletingDebug());
            // The signals were forgotten just before completion, so a heard LevelStarted belongs
            // to the next level and not to the one left behind.
            new Bot(player).PlayUntil(() => player.LevelNumber == next && player.Heard<LevelStarted>().Count > 0);
        }

        Assert.Equal(
            [
                (24, nameof(ShowBundleOffer)), (34, nameof(NoAdsOfferOpened)),
                (36, nameof(ProposalsLadderWindowOpened)),
            ],
            met);
    }
}
