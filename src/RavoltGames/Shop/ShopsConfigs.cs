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

public sealed record ShopConfig : ICheckedConfig
{
    /// <summary>Where the pictures of the items are, by which an id is known to be an item of the game.</summary>
    public const string IconsPath = "Settings/Shop/" + nameof(ShopIconSettings);

    [InRange(0, 100_000)]
    public int CoinsPerAd { get; init; }

    /// <summary>Seconds between two ads of the coin button.</summary>
    [InRange(0, 86_400)]
    public int DelayBetweenShopAds { get; init; }

    /// <summary>A gift is drawn at random from the items not yet owned, instead of being the first of them.</summary>
    public bool RandomizeGiftDrops { get; init; }

    /// <summary>In the order of the tabs.</summary>
    [NotEmpty]
    public IReadOnlyList<ShopGroupConfig> Groups { get; init; } = [];

    /// <summary>When a group is configured twice, its first entry counts.</summary>
    public ShopGroupConfig? Find(ShopGroup group) => Groups.FirstOrDefault(config => config.Name == group);

    public ShopGroupConfig Get(ShopGroup group) =>
        Find(group) ?? throw new InvalidOperationException($"The shop has no group {group}");

    /// <summary>
    /// A shop that shows no tab, an item listed twice (it would show twice, and be bought once) or an item that the game has
    /// no picture of (it would show as a question mark, be bought, and dress nothing) sells nothing that it should.
    /// </summary>
    public string? FindFault()
    {
        if (Groups.Count > 0 && !Groups.Any(group => group.IsVisibleInGroupsList))
            return "Groups has no group that is shown";
        if (Groups.SelectMany(group => group.Items).CountBy(id => id).FirstOrDefault(id => id.Value > 1) is { Key: { } twice })
            return $"Groups lists \"{twice}\" more than once";
        var icons = Host.TryCurrent?.Resources.TrySettings<ShopIconSettings>(IconsPath);
        if (icons is null)
            return null;
        return Groups.SelectMany(group => group.Items.Where(id => !icons.Has(group.Name, id)).Select(id => (group.Name, id)))
            .FirstOrDefault() is ({ } name, { } unknown)
            ? $"Groups lists \"{unknown}\" under {name}, which is no item of the game"
            : null;
    }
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
