/*
 * Sets up a player's coins and skins, and works the shop in the running game. The methods that
 * write saves come before a launch; the others go through the player's Host, which throws until
 * the game has started. A visit runs from OpenShop through OpenTab or Card to CloseShop.
 */
using Game.Shared.Currencies;
using Game.Shared.Shop;
using Game.Shared.Shop.Buttons;
using RavoltGames.Shop;
using RavoltGames.Shop.Views;
using RavoltGames.Wallet;

namespace Playtest;

public static class ShopVerbs
{
    public static Player WithCoins(this Player player, int coins) =>
        player.WithSave(new WalletSave { Accounts = [new AccountSave(Coin.Instance.Name, coins, 0)] });

    /// <summary>The player owns these skins besides the starting ones, and uses the last one given of each kind.</summary>
    public static Player WithSkins(this Player player, params string[] ids)
    {
        // The defaults come first, so Last finds an id of each kind and a given one wins: with
        // only "ball_x" given, the ball is "ball_x" and the bottle stays "bottle_default".
        string[] owned = ["ball_default", "bottle_default", "background_default", "cap_default", .. ids];
        return player.WithSave(new ShopItemSaveData
        {
            CurrentBallId = Last("ball_"),
            CurrentBottleId = Last("bottle_"),
            CurrentBackgroundId = Last("background_"),
            CurrentBottleCapId = Last("cap_"),
            BoughtItems = [.. owned.Distinct()],
        });

        string Last(string prefix) => owned.Last(id => id.StartsWith(prefix, StringComparison.Ordinal));
    }

    public static int Coins(this Player player) => player.Resolve<IWallet>().Coins();

    public static int SkinPrice(this Player player) =>
        player.Resolve<ShopsConfigs>().ShopConfig.Get(ShopGroup.Ball).GroupPriceConfig!.Price;

    /// <summary>
    /// The wait for stillness skips animations longer than its one second, and running out of time
    /// does not fail.
    /// </summary>
    public static Player OpenShop(this Player player) =>
        player.Click<OpenShopButton>().WaitUntil(() => player.Sees<ShopWindow>()).WaitUntilStill(atMost: 1);

    /// <summary>
    /// A closing window still counts as present, so this returns only once no ShopWindow is active.
    /// </summary>
    public static Player CloseShop(this Player player) => player.Click("Close").WaitUntilGone<ShopWindow>();

    public static Player OpenTab(this Player player, ShopGroup group) =>
        player.Click<GroupTab>(tab => tab.ShopGroup == group).WaitUntilStill();

    /// <summary>The card of an item on the shop's open page.</summary>
    public static SkinShopItemView Card(this Player player, string id) =>
        player.WaitFor<SkinShopItemView>(card => card.Node.Get<Button>() is { IsEnabled: true } && card.ItemId == id);
}
