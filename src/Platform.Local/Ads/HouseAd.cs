namespace Platform.Local.Ads;

/// <summary>An ad for a product that does not exist. Its id names its picture and its texts.</summary>
public sealed record HouseAd(string Id, Color Color)
{
    public static IReadOnlyList<HouseAd> All { get; } =
    [
        new("comet", Color.Hex(0x7b4df0)),
        new("sprout", Color.Hex(0x12a58c)),
        new("whale", Color.Hex(0x2f66e0)),
    ];

    public Sprite Picture => new($"Art/HouseAds/{Id}");

    public string TitleKey => $"house_ad_{Id}_title";

    public string TaglineKey => $"house_ad_{Id}_tagline";
}
