/*
 * Reports what the player does in the shop: opening and closing it, its tutorial, and selecting
 * and buying items. One purchase signal feeds two different events, chosen by the item's group.
 * The level, price and balance are read while the signal is handled.
 */
using Game.Shared.Configs;
using Game.Shared.Currencies;
using Game.Shared.Shop.Tutorial;
using Nembra.Analytics.EventRouters;
using RavoltGames.Shop;
using RavoltGames.Wallet;

namespace Game.Analytics.Features;

public sealed class ShopAnalyticsEventRouter(
    PlayContext play, StackvaleConfigs configs, IItemPriceProvider prices, IWallet wallet) : AnalyticEventsRouter
{
    protected override void Subscribe()
    {
        On<ShopItemBought>(item =>
        {
            // Bottles leave here under their own event name, so they are not counted in
            // ShopItemBought.
            if (item.ShopGroup == ShopGroup.Bottle)
                SendBottle(item.Id);
            else
                SendPurchase(item);
        });
        Route<ShopItemSelected>("ShopItemSelected", item => Item(item.ShopGroup, item.Id));
        Route<ShopOpened>("ShopOpened", _ => play.Level());
        Route<ShopClosed>("ShopClosed", _ => play.Level());
        Route<ShopTutorialStarted>("ShopTutorialStarted", _ => play.Level());
        Route<ShopTutorialEnded>("ShopTutorialEnded", signal => play.Level().Add("completed", signal.Completed));
    }

    static Parameters Item(ShopGroup group, string id) => Parameters.Value.Add("shopGroup", group).Add("id", id);

    // A bottle that no level unlocks is not reported.
    void SendBottle(string id)
    {
        // A bottle unlocked at level 12 and bought at level 15 is sent with level 15 and
        // availabilityLevel 12.
        if (!configs.GiftBoxBottleLevelsConfig.BottleSkinLevels.TryGetValue(id, out var unlockLevel))
            return;
        ToFirebase("GotBottleSkin", Parameters.Value
            .Add("id", id)
            .Add("level", play.LevelNumber)
            .Add("availabilityLevel", unlockLevel));
    }

    /// <summary>
    /// The price is looked up by the item's group, not by its id.
    /// </summary>
    void SendPurchase(ShopItemBought item) => ToFirebase("ShopItemBought", Item(item.ShopGroup, item.Id)
        .Add("level", play.LevelNumber)
        .AddAsText("price", prices.GetPrice(item.ShopGroup).Amount)
        .AddAsText("money", wallet.GetAmountOf(Coin.Instance)));
}
