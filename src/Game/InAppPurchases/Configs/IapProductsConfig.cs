using Nembra.Configs;
using RavoltGames.Shop;

namespace Game.InAppPurchases.Configs;

public sealed record IapProductsConfig
{
    public List<IapBundleConfig> IapProductBundles { get; init; } = [];
    public List<IapPackConfig> IapPacks { get; init; } = [];
    public List<IapProductConfig> IapProducts { get; init; } = [];
}

public enum IapProductGroup
{
    NoAds = 0,
    ProductsBundle = 1,
    ProductsPack = 2,
}

public abstract record IapProductConfig
{
    /// <summary>The store's product id.</summary>
    public string Id { get; init; } = "";

    public IapProductGroup IapProductGroup { get; init; }
    public bool IsAvailable { get; init; }
}

public record IapPackConfig : IapProductConfig
{
    /// <summary>Of the bundles of one category, at most one is on offer at a time.</summary>
    public string Category { get; init; } = "";

    /// <summary>The order within the category, lowest first.</summary>
    [InRange(0, 1_000)]
    public int Priority { get; init; }

    /// <summary>A text key, or the text itself; so is <see cref="Description"/>.</summary>
    public string Title { get; init; } = "";

    public string Description { get; init; } = "";

    /// <summary>The former price, in US dollars, that is shown struck out. With 0 no discount is shown.</summary>
    [InRange(0, 100_000)]
    public float DiscountPrice { get; init; }

    [InRange(0, 100)]
    public int DiscountPercent { get; init; }
    public List<ShopProductConfig> ShopProductsList { get; init; } = [];
}

public sealed record IapBundleConfig : IapPackConfig
{
    public bool HasNoAds() => ShopProductsList.Exists(content => content.ProductId.IsId(ShopProductConfig.NoAdsShopProductId));
}

/// <summary>One content of a bundle. An id other than those named here grants nothing.</summary>
public sealed record ShopProductConfig
{
    public const string NoAdsShopProductId = "no_ads";
    public const string Coins = "coins";
    public const string Undo = "undo";
    public const string ExtraBottle = "extra_bottle";
    public const string RandomBottleSkin = "random_bottle_skin";

    public string ProductId { get; init; } = "";

    /// <summary>Where the shop keeps the icon of a booster.</summary>
    public ShopGroup? ShopGroup { get; init; }

    [InRange(0, 1_000_000)]
    public int Count { get; init; }
}
