using RavoltGames.Shop.Views;

namespace RavoltGames.Shop;

/// <summary>The builders that the shop's windows are filled from. The game binds its own.</summary>
public sealed class ShopTemplateSettings
{
    public required Func<GroupView> Group { get; init; }
    public required Func<GroupTab> Tab { get; init; }
    public required Func<ISceneItem> DummyTab { get; init; }
    public required IReadOnlyDictionary<ShopGroup, Func<ShopItemView>> Items { get; init; }

    /// <summary>Tops up a page, and stands in for the item of a group that has no builder.</summary>
    public required Func<SkinShopItemView> DummyItem { get; init; }

    /// <summary>A new dormant view for an item of the group.</summary>
    public ShopItemView GetItem(ShopGroup group) => Items.GetValueOrDefault(group, DummyItem)();
}
