namespace Game.Ads;

/// <summary>The panels behind the banner and the medium rectangle. An offset is how much larger a panel is than its ad.</summary>
public sealed record AdsCustomVisualConfig
{
    public bool UseBannerBackground { get; init; }
    public bool EnableNoAdsButtonBannerBg { get; init; }
    public float HorizontalBackOffsetBannerDp { get; init; }
    public float VerticalBackOffsetBannerDp { get; init; }
    public bool UseMrecBackground { get; init; }
    public bool EnableNoAdsButtonMrecBg { get; init; }
    public float HorizontalBackOffsetMrecDp { get; init; }
    public float VerticalBackOffsetMrecDp { get; init; }
}
