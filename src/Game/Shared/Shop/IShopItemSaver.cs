namespace Game.Shared.Shop;

/// <summary>What the player owns, and which skin of each group is in use.</summary>
public interface IShopItemSaver
{
    string CurrentBallId { get; }

    string CurrentBottleId { get; }

    string CurrentBackgroundId { get; }

    /// <summary>Empty for a save that is older than caps.</summary>
    string CurrentBottleCapId { get; }

    bool IsItemBought(string id);

    /// <summary>Puts an owned item to use; any other id is ignored. Raises no signal.</summary>
    void Select(string id);
}
