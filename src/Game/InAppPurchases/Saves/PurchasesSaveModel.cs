using Nembra.Saves;

namespace Game.InAppPurchases.Saves;

[SaveComponent("InAppPurchases")]
public sealed class PurchasesSaveModel : ISaveComponent
{
    /// <summary>Made by the ladder on first use.</summary>
    public ProposalsLaddersSave? ProposalsLaddersSave { get; set; }

    public List<BundleProductSave> BundlesSaves { get; set; } = [];
    public List<string> ProductsPlayerAskedToBuy { get; set; } = [];

    /// <summary>The transaction ids of the orders whose goods are in this save. Absent until the first purchase.</summary>
    public List<string>? GrantedOrders { get; set; }

    public string? DebugNoAdsId { get; set; }
    public bool UseFullCheckDebug { get; set; } = true;
    public bool ShowIapsAnywayDebug { get; set; }
}

/// <summary>A bundle has never started without a start time, runs while it has no end time, and has ended with both.</summary>
public sealed class BundleProductSave
{
    public string ProductId { get; set; } = "";
    public string? StartDateTime { get; set; }
    public string? EndDateTime { get; set; }
    public int BundleStartCount { get; set; }
    public int LastStartLevelsOverallCounter { get; set; }
    public int BundleOfferShowCount { get; set; }
    public int LastShowInterstitialCounter { get; set; }
    public int LastShowLevelsOverallCounter { get; set; }
    public float LastShowPlaytimeOverallHours { get; set; }
    public int LastShowNoAdsOfferShowCounter { get; set; }
}
