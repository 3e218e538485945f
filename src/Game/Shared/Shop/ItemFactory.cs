/*
 * Turns the ids in a shop group's config into items of the matching class and has the container
 * inject them.
 */
using RavoltGames.Shop;

namespace Game.Shared.Shop;

public sealed class ItemFactory(Container container) : IItemFactory
{
    /// <summary>
    /// A group without an entry here makes GetItemsFor throw, so a new group needs its maker.
    /// </summary>
    static readonly Dictionary<ShopGroup, Func<string, IShopItem>> Makers = new()
    {
        [ShopGroup.Ball] = id => new BallItem(id),
        [ShopGroup.Bottle] = id => new BottleItem(id),
        [ShopGroup.Background] = id => new BackgroundItem(id),
        [ShopGroup.Boosters] = id => new BoosterItem(id),
        [ShopGroup.BottleCap] = id => new BottleCapItem(id),
    };

    public List<IShopItem> GetItemsFor(ShopGroupConfig groupConfig)
    {
        var items = groupConfig.Items.Select(Makers[groupConfig.Name]).ToList();
        items.ForEach(item => container.Inject(item));
        return items;
    }
}
