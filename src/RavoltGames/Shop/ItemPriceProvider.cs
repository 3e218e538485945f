using Nembra.Currencies;

namespace RavoltGames.Shop;

/// <summary>Every item of a group costs the same.</summary>
public interface IItemPriceProvider
{
    bool TryGetPrice(ShopGroup group, out Money money);

    /// <summary>The empty money for a group without a price; fails for a group that is not configured.</summary>
    Money GetPrice(ShopGroup group);
}

public sealed class ItemPriceProvider(ShopsConfigs configs, MoneyFactory moneyFactory) : IItemPriceProvider
{
    public bool TryGetPrice(ShopGroup group, out Money money)
    {
        var isPriced = configs.ShopConfig.Find(group)?.GroupPriceConfig is not null;
        money = isPriced ? GetPrice(group) : default;
        return isPriced;
    }

    public Money GetPrice(ShopGroup group) =>
        configs.ShopConfig.Get(group).GroupPriceConfig is { } price ? moneyFactory.Create(price.Currency, price.Price) : default;
}

public static class ItemPriceProviderExt
{
    public static bool HasPrice(this IItemPriceProvider prices, ShopGroup group) => prices.TryGetPrice(group, out _);
}
