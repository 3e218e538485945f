namespace RavoltGames.Shop;

public record ShopIcon
{
    public string Id { get; init; } = "";

    public Sprite? ActiveSprite { get; init; }
}

public sealed record BallShopIcon : ShopIcon
{
    /// <summary>The row of small balls under the item.</summary>
    public Sprite[]? BottomSprites { get; init; }
}

public sealed record BottleShopIcon : ShopIcon
{
    public float XPivot { get; init; } = 0.5f;
}

public sealed record TabIcon(ShopGroup Group, Sprite Sprite);

/// <summary>The pictures of the shop's tabs and items. A lookup never fails: it falls back to a default picture.</summary>
public sealed class ShopIconSettings : SettingsAsset
{
    public TabIcon[] TabIcons { get; init; } = [];
    public TabIcon[] TabBacks { get; init; } = [];

    /// <summary>Of backgrounds and boosters.</summary>
    public ShopIcon[] Icons { get; init; } = [];

    public BottleShopIcon[] BottleIcons { get; init; } = [];
    public BallShopIcon[] BallIcons { get; init; } = [];
    public ShopIcon[] BottleCapIcons { get; init; } = [];

    public required Sprite DefaultSprite { get; init; }
    public Sprite[] DefaultBottomSprites { get; init; } = [];

    // What a bundle may hold besides the shop's items.
    public Sprite? NoAdsIcon { get; init; }
    public Sprite? CoinsIcon { get; init; }
    public Sprite? RandomBottleSkinIcon { get; init; }

    public Sprite GetActiveSpriteFor(ShopGroup group, string id) => Find(IconsOf(group), id)?.ActiveSprite ?? DefaultSprite;

    /// <summary>Whether the item has a picture of its own: one that has none is not an item of the game.</summary>
    public bool Has(ShopGroup group, string id) => Find(IconsOf(group), id)?.ActiveSprite is not null;

    ShopIcon[] IconsOf(ShopGroup group) => group switch
    {
        ShopGroup.BottleCap => BottleCapIcons,
        ShopGroup.Bottle => BottleIcons,
        ShopGroup.Ball => BallIcons,
        _ => Icons,
    };

    public Sprite[] GetBottomLineIcons(string id) =>
        Find(BallIcons, id)?.BottomSprites is [_, ..] row ? row : DefaultBottomSprites;

    public Vector2 GetPivotForBottle(string id) => new(Find(BottleIcons, id)?.XPivot ?? 0.5f, 0);

    public Sprite GetSpriteFor(ShopGroup group) => SpriteOf(TabIcons, group);

    public Sprite GetBackFor(ShopGroup group) => SpriteOf(TabBacks, group);

    static T? Find<T>(T[] icons, string id) where T : ShopIcon => Array.Find(icons, icon => icon.Id == id);

    Sprite SpriteOf(TabIcon[] icons, ShopGroup group) => Array.Find(icons, icon => icon.Group == group)?.Sprite ?? DefaultSprite;
}
