using Game.Shared.Rewards;
using Nembra.Configs;

namespace Game.Shared.Configs;

public sealed class NoAdsOfferConfigs
{
    public bool IsOfferEnabled { get; set; }

    [InRange(0, 100_000)]
    public int MinLevel { get; set; }

    [InRange(0, 100_000)]
    public int LevelsGapToNextOffer { get; set; }

    /// <summary>The store products that count as owning no-ads.</summary>
    public List<string> NoAdsProductsList { get; set; } = [];

    /// <summary>Carried in the file; not read.</summary>
    public List<string> NoAdsProductsListIos { get; set; } = [];

    [InRange(0, 1_000)]
    public int NoAdsShowCountBeforeDiscount { get; set; }

    /// <summary>Carried in the file; not read.</summary>
    public bool ShowDiscountAsUsualNoAds { get; set; }

    /// <summary>The bundle of the no-ads product now on sale.</summary>
    public string ActiveNoAdsDiscountId { get; set; } = "";
}

public sealed class EarlyRewardConfig
{
    public bool Enabled { get; set; }

    /// <summary>The offer is made only on levels above this one.</summary>
    [InRange(0, 100_000)]
    public int Level { get; set; }

    public List<SignUpRewardData> Rewards { get; set; } = [];
}
