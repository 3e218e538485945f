using Nembra.Configs;
using Nembra.Currencies;

namespace RavoltGames.Shop;

[AutoConfigurable]
public sealed class ShopsConfigs
{
    [ConfigJsonProperty(Key = "shop")]
    public ShopConfig ShopConfig { get; set; } = new();

    [ConfigJsonProperty(Key = "shop_tutorial")]
    public ShopTutorialConfig ShopTutorialConfig { get; set; } = new();
}

public sealed record ShopConfig
{
    [InRange(0, 100_000)]
    public int CoinsPerAd { get; init; }

    /// <summary>Seconds between two ads of the coin button.</summary>
    [InRange(0, 86_400)]
    public int DelayBetweenShopAds { get; init; }

    /// <summary>A gift is drawn at random from the items not yet owned, instead of being the first of them.</summary>
    public bool RandomizeGiftDrops { get; init; }

    /// <summary>In the order of the tabs.</summary>
    public IReadOnlyList<ShopGroupConfig> Groups { get; init; } = [];

    /// <summary>When a group is configured twice, its first entry counts.</summary>
    public ShopGroupConfig? Find(ShopGroup group) => Groups.FirstOrDefault(config => config.Name == group);

    public ShopGroupConfig Get(ShopGroup group) =>
        Find(group) ?? throw new InvalidOperationException($"The shop has no group {group}");
}

public sealed record ShopGroupConfig
{
    public ShopGroup Name { get; init; }

    /// <summary>A hidden group has no tab, but is still registered, priced and gifted.</summary>
    public bool IsVisibleInGroupsList { get; init; }

    /// <summary>Item ids, in display and gift order.</summary>
    public IReadOnlyList<string> Items { get; init; } = [];

    /// <summary>A new item of the group is revealed from behind a question mark.</summary>
    public bool IsBuyingRandomized { get; init; }

    /// <summary>Absent for a group that is not sold for money.</summary>
    public GroupPriceConfig? GroupPriceConfig { get; init; }
}

public sealed record GroupPriceConfig
{
    [InRange(0, 1_000_000)]
    public int Price { get; init; }

    [Currency]
    public string Currency { get; init; } = "";
}

public sealed record ShopTutorialConfig
{
    [InRange(0, 100_000)]
    public int Level { get; init; }

    [InRange(0, 100_000)]
    public int Coins { get; init; }
}
