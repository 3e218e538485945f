/*
 * Lists shots of the shop, its tutorial and the windows that follow a purchase. Most scripts begin
 * with InShop, which gives a known purse and set of skins and opens the shop, and then change tab,
 * drag or click. The tutorial shots launch at their own level instead.
 */
using Game.Shared.Rewards;
using Game.Shared.Shop.CoinsForAd;
using Game.Shared.Shop.Tutorial;
using RavoltGames.Shop;
using RavoltGames.Shop.Views;

namespace Playtest.Gallery.Shots;

sealed class ShopShots : IShots
{
    const int TutorialLevel = 6;

    /// <summary>
    /// The plain and the "mystery" claim shots run the same purchase and differ only in the wait, 2
    /// against 0.6, so changing either wait changes which moment is pictured.
    /// </summary>
    public IEnumerable<Shot> All =>
    [
        Shot.Of<ShopWindow>(player => InShop(player)),
        Shot.Of<ShopWindow>(player => InShop(player).Drag(player.Card("ball_block"), new Vector2(-300, 0)), "page2"),
        Shot.Of<ShopWindow>(player => InShop(player).OpenTab(ShopGroup.Bottle), "bottles"),
        Shot.Of<ShopWindow>(player => InShop(player).OpenTab(ShopGroup.BottleCap), "caps"),
        Shot.Of<ShopWindow>(player => InShop(player).OpenTab(ShopGroup.Background).Click<CoinButton>().WatchAd(), "backgrounds"),
        Shot.Of<ShopWindow>(player => InShop(player, coins: 460).Click(player.Card("ball_owl")), "hint"),
        Shot.Of<ShopTutorialWindow>(player => player.AtLevel(TutorialLevel).Launch()),
        Shot.Of<ShopWindow>(player => player.AtLevel(TutorialLevel).Launch().OpenShop().Wait(2), "tutorial"),
        Shot.Of<ShopWindow>(player => player.AtLevel(TutorialLevel).Launch().OpenShop().Wait(2).Click<CoinButton>().Wait(1.5f), "tutorial_buy"),
        Shot.Of<ClaimShopItemWindow>(player => InShop(player).Click<MoneyBuyButton>().Wait(2)),
        new("ClaimShopItemWindow_mystery", player => InShop(player).Click<MoneyBuyButton>().Wait(0.6f)),
        Shot.Of<ClaimShopItemWindow>(player => InShop(player).OpenTab(ShopGroup.Bottle).Click<AdButton>().WatchAd(), "bottle"),
        Shot.Of<NotEnoughCoinsWindow>(player => InShop(player, coins: 40).Click<MoneyBuyButton>()),
    ];

    /// <summary>
    /// Level, coins and skins are set before the launch. The default of 1280 coins serves most
    /// shots; "hint" passes 460, and the shot of NotEnoughCoinsWindow passes 40 so that the click
    /// on the buy button falls short.
    /// </summary>
    static Player InShop(Player player, int coins = 1280) => player.AtLevel(56).WithCoins(coins)
        .WithSkins("ball_gem", "ball_candy", "ball_smiley", "bottle_beaker", "cap_duck", "background_desert", "background_ocean")
        .Launch().OpenShop();
}
