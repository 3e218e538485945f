using Newtonsoft.Json;

namespace Game.InAppPurchases.IapBundles;

public sealed class IapBundleProductsSettings : SettingsAsset
{
    public List<IapBundleProductSettings> Bundles { get; init; } = [];

    public IapBundleProductSettings? GetSettings(string id) => Bundles.Find(bundle => bundle.Id.IsId(id));
}

public sealed record IapBundleProductSettings
{
    public string Id { get; init; } = "";
    public Sprite? BundleButtonSprite { get; init; }
    public Sprite? BundleButtonSpriteShine { get; init; }
    public Sprite? BundleBackgroundSprite { get; init; }
    public Sprite? BundleHeaderSprite { get; init; }
    public Sprite? BundleShineSprite { get; init; }

    /// <summary>The window's main picture. Its key is spelt with a Cyrillic letter for the "c".</summary>
    [JsonProperty("BundleMas\u0441otGlassesSprite")]
    public Sprite? BundleMascotGlassesSprite { get; init; }

    public Sprite? BundleShopProductBackgroundSprite { get; init; }

    /// <summary>A text key, or the text itself; so is <see cref="NotificationText"/>.</summary>
    public string NotificationTitle { get; init; } = "";

    public string NotificationText { get; init; } = "";
    public Sprite? NotificationSprite { get; init; }
}
