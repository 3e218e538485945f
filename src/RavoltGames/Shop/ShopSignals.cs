namespace RavoltGames.Shop;

public sealed record ShopOpened;

public sealed record ShopClosed;

/// <summary>An item was bought or gifted, and is already owned.</summary>
public sealed record ShopItemBought(string Id, ShopGroup ShopGroup);

public sealed record ShopItemFailedToBuy(string Id);

public sealed record GroupTabSwitched(ShopGroup Group);

public sealed record ItemUnlocked(string Id, string Name, string UnlockType);

public interface IItemBought
{
    string Id { get; }

    string Name { get; }

    string BuyType { get; }
}

/// <summary>An item is being handed over; this is what records it as owned.</summary>
public sealed record ItemBought(string Id, string Name, string BuyType) : IItemBought;

public sealed record ShopItemSelected(string Id, ShopGroup ShopGroup);

/// <summary>Asks for the window that presents an item the player has just received.</summary>
public sealed record OpenClaimWindow(string Id, ShopGroup ShopGroup);

public sealed record ClaimWindowClosed;

/// <summary>The player tapped an item that they do not own.</summary>
public sealed record ShowLockedItemSelectionTutorial(ShopGroup ShopGroup);

/// <summary>The player tried to buy while items are left but the coins fall short.</summary>
public sealed record NotEnoughCoins;
