/*
 * Remembers the shop's tab in a stored preference, which starts as Ball and follows each
 * GroupTabSwitched signal once Initialize has subscribed.
 */
using Nembra.Utils;

namespace RavoltGames.Shop;

public interface IShopGroupProvider
{
    /// <summary>The tab that the shop shows, or last showed.</summary>
    ShopGroup Group { get; }
}

public sealed class ShopGroupProvider(SignalBus signalBus) : IShopGroupProvider, IInitializable
{
    readonly PrefsStoredValue<ShopGroup> tab = new("shop_tab", ShopGroup.Ball);

    public ShopGroup Group => tab.Value;

    public void Initialize() => signalBus.Subscribe<GroupTabSwitched>(switched => tab.Value = switched.Group);
}
