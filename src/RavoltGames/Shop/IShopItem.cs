namespace RavoltGames.Shop;

public interface IShopItem
{
    string Id { get; }

    ShopGroup Group { get; }

    string Name { get; }

    /// <summary>Whether the item may be had now.</summary>
    bool IsUnlocked { get; }

    void GiveToPlayer();

    /// <summary>Makes the item the current one of its group.</summary>
    void Select();
}

/// <summary>Owned for good once had.</summary>
public interface INonConsumableShopItem : IShopItem
{
    bool IsBought { get; }

    bool IsSelected { get; }
}

/// <summary>Can be bought again and again; the shop never counts it as owned.</summary>
public interface IConsumableShopItem : IShopItem;

public interface IItemFactory
{
    List<IShopItem> GetItemsFor(ShopGroupConfig groupConfig);
}
