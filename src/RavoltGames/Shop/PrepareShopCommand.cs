using Nembra.Commands;

namespace RavoltGames.Shop;

/// <summary>
/// Fills the shop with the configured items. Bottles and caps are earned outside it, so they cost nothing here.
/// </summary>
public sealed class PrepareShopCommand(
    ShopsConfigs configs, IItemFactory itemFactory, MoneyItemBuyer moneyBuyer, DefaultItemBuyer freeBuyer, IShop shop)
    : InstantCommand
{
    public override void Run()
    {
        foreach (var item in configs.ShopConfig.Groups.SelectMany(itemFactory.GetItemsFor))
            shop.RegisterItem(item, item.Group is ShopGroup.Bottle or ShopGroup.BottleCap ? freeBuyer : moneyBuyer);
    }
}
