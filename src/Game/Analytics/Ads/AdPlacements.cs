namespace Game.Analytics.Ads;

/// <summary>What the reports know about placement names. Every test is for a part of the name.</summary>
public static class AdPlacements
{
    public const string BottleSkinProposal = "BottleSkinProposal";

    // These ads show once a level is won, when the level provider has already moved on. The kinds of event differ in how
    // many of them they put down to the level before.
    static readonly string[] paymentsAfterLevel =
        ["StageGiftBox", BottleSkinProposal, "ExtraFixedCoinsCompletedWindowSort", "EarlyReward"];

    static readonly string[] showsAfterLevel =
        [.. paymentsAfterLevel, "ShopItemRw_sort-bottles", "BonusRouletteCoinsLevelReward"];

    static readonly string[] requestsAfterLevel = [.. showsAfterLevel, "SortLevelComplete"];

    public static bool IsPaymentAfterLevel(string? placement) => ContainsAny(placement, paymentsAfterLevel);

    public static bool IsShowAfterLevel(string? placement) => ContainsAny(placement, showsAfterLevel);

    public static bool IsRequestAfterLevel(string? placement) => ContainsAny(placement, requestsAfterLevel);

    /// <summary>The form that goes into an event's name: all of the shop's items of one kind share one.</summary>
    public static string Shorten(string placement) =>
        placement.Contains("ShopItemRw") ? "ShopItemRw"
        : placement.Contains("Shop_cap") ? "ShopCap"
        : placement.Contains("Shop_sort-bottles") ? "ShopSortBottles"
        : placement;

    static bool ContainsAny(string? placement, string[] parts) => placement is not null && parts.Any(placement.Contains);
}
