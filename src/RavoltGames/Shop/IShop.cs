using System.Diagnostics.CodeAnalysis;

namespace RavoltGames.Shop;

/// <summary>The soft-currency store. It is empty until the home screen is initialized.</summary>
public interface IShop
{
    void RegisterItem(IShopItem item, IItemBuyer buyer);

    /// <summary>Null, with a warning, for an id that is not registered.</summary>
    TItem? GetItem<TItem>(string id) where TItem : class, IShopItem;

    TBuyer? GetBuyerFor<TBuyer>(string id) where TBuyer : class, IItemBuyer;

    bool CanBuy(IShopItem? item);

    Task<bool> TryBuyRandom(ShopGroup group);

    /// <summary>Buys a random bottle, unless the player already has more than the starting one.</summary>
    Task<bool> TryBuyBottleForTutorial();

    /// <summary>Draws one of the items not yet owned, whatever its price and whether or not it is unlocked.</summary>
    bool TryGetRandomToBuy(ShopGroup group, [NotNullWhen(true)] out IShopItem? item);

    /// <summary>The last unlocked item of the group, owned or not.</summary>
    IShopItem? TryGetLastUnlockedToBuy(ShopGroup group);

    /// <summary>Whether an item of the group is not yet owned and could be paid for now.</summary>
    bool HasAnyItemToBuy(ShopGroup group);

    /// <inheritdoc cref="HasAnyItemToBuy(ShopGroup)"/>
    bool IsEnoughMoneyToBuyItems(ShopGroup group);

    /// <inheritdoc cref="HasAnyNotOwnedItem"/>
    bool IsAnyAvailableToBuyItem(ShopGroup group);

    bool HasItemWithId(string id);

    Task<bool> TryBuy(string id);

    Task<bool> TryBuyLastUnlocked(ShopGroup group);

    /// <summary>Whether the wallet covers some item, of any group, that is sold for money and not yet owned.</summary>
    bool HasAnyItemToBuy();

    /// <summary>Whether an item of the group is not yet owned, whatever its price.</summary>
    bool HasAnyNotOwnedItem(ShopGroup shopGroup);

    bool OwnAnyItemExceptDefault();

    /// <summary>Gives away an item not yet owned, without selecting it. Returns its id, or "" when none is left.</summary>
    string GiftShopItem(ShopGroup shopGroup);

    /// <summary>The groups of the items that <see cref="HasAnyItemToBuy()"/> finds.</summary>
    IEnumerable<ShopGroup> GroupsWithItemToBuy();
}
