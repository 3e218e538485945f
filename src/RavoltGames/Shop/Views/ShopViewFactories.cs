/*
 * Makes the shop's groups, tabs and cards from templates, each under the parent that the caller
 * gives. Groups and item cards come back initialised, while the window has to call Init on a tab
 * itself.
 */
namespace RavoltGames.Shop.Views;

public sealed class ShopGroupFactory(ShopTemplateSettings templates)
{
    public GroupView Create(ShopGroupConfig config, Node parent) => parent.Add(templates.Group()).Also(view => view.Init(config));
}

public sealed class ShopTabFactory(ShopTemplateSettings templates)
{
    public GroupTab Create(Node parent) => parent.Add(templates.Tab());

    public void CreateDummy(Node parent) => parent.Add(templates.DummyTab());
}

public sealed class ShopItemFactory(ShopTemplateSettings templates, IShop shop)
{
    public ShopItemView Create(GroupView groupView, string itemId, Node parent)
    {
        // An id that the shop does not know stops the page from being built.
        var item = shop.GetItem<IShopItem>(itemId) ?? throw new InvalidOperationException($"The shop has no item {itemId}");
        return parent.Add(templates.GetItem(groupView.ShopGroup)).Also(view => view.Init(groupView, item));
    }

    /// <summary>
    /// Never initialised, so reading IsBought or calling Toggle on it throws; GroupView keeps it
    /// out of its list of item views.
    /// </summary>
    public SkinShopItemView CreateDummy(Node parent) => parent.Add(templates.DummyItem());
}
