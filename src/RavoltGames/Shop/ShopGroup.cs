namespace RavoltGames.Shop;

/// <summary>The kind of a shop item, and the tab that shows it. Configuration and logs use the names.</summary>
public enum ShopGroup
{
    Ball = 0,
    Bottle = 1,
    Background = 2,
    Boosters = 3,
    BottleCap = 4,
}
