namespace RavoltGames.Shop;

/// <summary>While it is set, the shop's tabs, pages, items and hints ignore the player.</summary>
public sealed class UiBlocker
{
    public bool IsBlocked { get; set; }
}
