using Nembra.Configs;

namespace Game.Ads;

/// <summary>The panels behind the banner and the medium rectangle. An offset is how much larger a panel is than its ad.</summary>
public sealed record AdsCustomVisualConfig : ICheckedConfig
{
    const float LargestOffsetDp = 50;

    public bool UseBannerBackground { get; init; }
    public bool EnableNoAdsButtonBannerBg { get; init; }
    [InRange(-50, 50)]
    public float HorizontalBackOffsetBannerDp { get; init; }
    [InRange(-50, 50)]
    public float VerticalBackOffsetBannerDp { get; init; }
    public bool UseMrecBackground { get; init; }
    public bool EnableNoAdsButtonMrecBg { get; init; }
    [InRange(-50, 50)]
    public float HorizontalBackOffsetMrecDp { get; init; }
    [InRange(-50, 50)]
    public float VerticalBackOffsetMrecDp { get; init; }

    public string? FindFault() => new[] { VerticalBackOffsetBannerDp, HorizontalBackOffsetMrecDp, VerticalBackOffsetMrecDp }
        .All(offset => Math.Abs(offset) <= LargestOffsetDp) ? null : $"An offset over {LargestOffsetDp} dp would hide the game";
}
