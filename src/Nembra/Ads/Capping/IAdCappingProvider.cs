namespace Nembra.Ads.Capping;

/// <summary>Keeps ads apart in time. Nothing is saved, so a new run starts uncapped. Times are in seconds.</summary>
public interface IAdCappingProvider
{
    /// <summary>The record that governs this request now. A new record caps nothing until it is given a time.</summary>
    AdCappingInfo GetCurrentCappingInfo(AdType adType, string placement);

    double GetTimeSinceLastAd(AdType adType);
    void SetDefaultCapping(AdType adType, string placement);
    void AddToCapping(AdType adType, string placement, float time);
    void SetCapping(AdType adType, string placement, float time);
    bool IsCapped(string placement, AdType adType);
}

public enum AdCappingType
{
    ByRewarded = 0,
    ByInterstitial = 1,
    Globally = 2,
    ByPlacement = 3,
}

public sealed record AdCappingInfo(AdCappingType AdCappingType, AdType AdType, string Placement)
{
    /// <summary>How long after the matching watch a request is refused.</summary>
    public float Time { get; set; }
}
