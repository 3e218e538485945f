/*
 * Checks the rules of the shop against the shipped configs: art for the skins, purchases, gifts,
 * old saves and the bar for the next bottle. Most tests launch a player at a level that suits the
 * case, then call the shop or fire the gift signals that the game uses. The results are read from
 * the item saver, the wallet and the signals heard. The last test needs no player, as it calls a
 * static function with levels of its own.
 */
using Game.Shared.Configs;
using Game.Shared.Gifts;
using Game.Shared.Shop;
using Game.Shared.Shop.Views;
using Game.SortGame.Settings;
using RavoltGames.Shop;

namespace Tests.Game.Shop;

public sealed class ShopRulesTests
{
    [Fact]
    public void Every_shipped_skin_has_a_picture_in_the_shop_and_art_on_the_board()
    {
        using var player = new Player().AtLevel(7).Launch();
        var (config, icons) = (player.Resolve<ShopsConfigs>().ShopConfig, player.Resolve<ShopIconSettings>());
        var balls = player.Resolve<SortBallsSettings>().BallGroups;
        var bottleLevels = player.Resolve<StackvaleConfigs>().GiftBoxBottleLevelsConfig.BottleSkinLevels;

        // Sequences are compared in order, so a skin added to the config must stand at the same
        // place in the art settings; the same goes for the groups below.
        Assert.Equal(config.Get(ShopGroup.Ball).Items, balls.Select(skin => skin.Group));
        Assert.Equal(config.Get(ShopGroup.Bottle).Items,
            player.Resolve<SortBottleFramesSettings>().BottleFrames.Select(skin => skin.Id));
        Assert.Equal(config.Get(ShopGroup.BottleCap).Items,
            player.Resolve<SortBottleCapsSettings>().BottleCaps.Select(skin => skin.Group));
        Assert.Equal(config.Get(ShopGroup.Background).Items,
            player.Resolve<BackgroundSettings>().Backgrounds.Select(skin => skin.Id));
        // The config must list the bottles in the order in which levels unlock them.
        Assert.Equal(config.Get(ShopGroup.Bottle).Items,
            bottleLevels.OrderBy(bottle => bottle.Value).Select(bottle => bottle.Key));
        // Counts different overlay paths, so two balls of a skin that share a picture bring the
        // number below 14.
        Assert.All(balls, skin => Assert.Equal(14, skin.Balls.Select(ball => ball.Overlay!.Path).Distinct().Count()));

        var pictures = config.Groups.SelectMany(group => group.Items, (group, id) => icons.GetActiveSpriteFor(group.Name, id))
            .ToList();
        // The default picture is in the list as well, so a skin that falls back to it shows up as
        // a duplicate.
        Assert.Distinct([.. pictures, icons.DefaultSprite]);
        Assert.All(pictures.Concat(balls.SelectMany(skin => skin.Balls).Select(ball => ball.Overlay!)), picture =>
            Assert.True(player.Host.Resources.Exists(picture.Path, Sprite.Extension), picture.Path));
    }

    [Theory]
    [InlineData("nothing", "[Marblyn Shop]Item is null: nothing", 0)]
    [InlineData("ball_default", "[Marblyn Shop]Item is already bought: ball_default", 0)]
    [InlineData("ball_gem", null, 1)]
    public void A_refused_purchase_takes_and_gives_nothing(string id, string? warning, int failures)
    {
        // 449 coins do not pay for ball_gem, so that case fails for lack of money, while the other
        // two stop earlier with a warning and no failure signal. Forget clears what the launch
        // logged, so null means that nothing was written.
        using var player = new Player().AtLevel(7).WithCoins(449).Launch().Forget();

        // The task must be finished on return: a refusal does not keep the caller waiting.
        Assert.True(player.Resolve<IShop>().TryBuy(id) is { IsCompleted: true, Result: false });

        Assert.Equal(warning, player.Messages.LastOrDefault());
        Assert.Empty(player.Heard<ItemBought>());
        Assert.Equal((449, failures), (player.Coins(), player.Heard<ShopItemFailedToBuy>().Count));
    }

    [Fact]
    public void A_gifted_skin_is_owned_at_once_and_put_on_when_its_claim_window_closes()
    {
        // Without random drops the gift is known beforehand, so the claim window can be opened for
        // the same item.
        using var player = new Player().AtLevel(7).WithConfig("shop", "{ RandomizeGiftDrops: false }").Launch();
        var saver = player.Resolve<IShopItemSaver>();

        player.Fire(new ClaimGift(GiftType.BgSkin, 1)).Fire(new OpenClaimWindow("background_ocean", ShopGroup.Background));
        // Owned already, but the old background stays on until the claim window is closed.
        Assert.Equal((true, "background_default"), (saver.IsItemBought("background_ocean"), saver.CurrentBackgroundId));

        player.Click("shop_claim_apply");
        Assert.Equal("background_ocean", saver.CurrentBackgroundId);
    }

    [Fact]
    public void Gifts_run_out_with_the_group_and_free_items_never_light_the_buy_indicator()
    {
        using var player = new Player().AtLevel(7).WithCoins(5000).Launch();
        var (shop, config) = (player.Resolve<IShop>(), player.Resolve<ShopsConfigs>().ShopConfig);

        foreach (var group in new[] { ShopGroup.Ball, ShopGroup.Background })
        {
            Assert.True(shop.HasAnyItemToBuy());
            var items = config.Get(group).Items;
            // The first item is owned from the start, so a group of three gives the other two and
            // then "" on the third call. Equivalent ignores the order, as the drops may be random;
            // ToList makes each gift happen once.
            Assert.Equivalent(items.Skip(1).Append(""), items.Select(_ => shop.GiftShopItem(group)).ToList(), strict: true);
        }

        // Caps can still be had in their own group, yet they do not count for the shop as a whole.
        // Gifts cost no coins.
        Assert.Equal((false, true, 5000), (shop.HasAnyItemToBuy(), shop.HasAnyItemToBuy(ShopGroup.BottleCap), player.Coins()));
    }

    [Fact]
    public void A_bottle_gift_is_the_last_unlocked_one_and_never_an_earlier_one()
    {
        using var player = new Player().AtLevel(30).Launch();

        player.Fire(new ClaimGift(GiftType.ShopBottle, 1)).Fire(new ClaimGift(GiftType.ShopBottle, 1));

        // Two claims give one bottle: once the last unlocked one is owned, the second claim does
        // not fall back to an earlier one.
        Assert.Equal([new ShopItemBought("bottle_bamboo", ShopGroup.Bottle)], player.Heard<ShopItemBought>());
    }

    [Fact]
    public void A_save_from_before_caps_gains_the_starting_one_and_an_unowned_skin_cannot_be_put_on()
    {
        // Holds balls but no cap, like a save written before there were caps.
        var old = new ShopItemSaveData { CurrentBallId = "ball_gem", BoughtItems = ["ball_gem", "ball_default"] };
        using var player = new Player().AtLevel(7).WithSave(old).Launch();
        var saver = player.Resolve<ShopItemSaver>();

        saver.Select("ball_owl");

        Assert.Equal(["ball_gem", "ball_default", "cap_default"], saver.BoughtItems);
        // The refused ball leaves the old choice in place. The starting cap is owned but not put
        // on, so its current id stays empty.
        Assert.Equal(("ball_gem", ""), (saver.CurrentBallId, saver.CurrentBottleCapId));
    }

    [Theory]
    [InlineData(1, null)]
    [InlineData(10, "b")]
    [InlineData(11, "c")]
    [InlineData(20, "c")]
    [InlineData(21, null)]
    public void The_progress_bar_aims_at_the_next_bottle(int level, string? bottle)
    {
        // A bottle remains the target up to its own level: 10 still aims at b, while 11 and 20 aim
        // at c. Past 20 nothing is left to unlock, and level 1 has no target either.
        var levels = new Dictionary<string, int> { ["a"] = 1, ["b"] = 10, ["c"] = 20 };
        Assert.Equal(bottle, BottleUnlockProgressBar.GetTargetBottleData(levels, level)?.Id);
    }
}
