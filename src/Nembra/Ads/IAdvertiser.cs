using System.Drawing;

namespace Nembra.Ads;

/// <summary>
/// What the ad service and a network adapter have in common. Rectangles are in density-independent units from the top left
/// of the screen, and all zero when there is no such ad.
/// </summary>
public interface IAdvertisementBase
{
    bool IsRewardedAdReady { get; }
    bool IsInterstitialAdReady { get; }
    bool IsAppOpenAdReady { get; }

    void HideBanner();
    RectangleF GetBannerRect();

    /// <summary>Places the medium rectangle with its bottom edge this many screen pixels below the top of the screen.</summary>
    void SetupMrec(float bottomEdgePxPosition);

    void HideMrec();
    RectangleF GetMrecRect();
}

/// <summary>The only road to ads. A show that is refused or fails still completes with a result.</summary>
public interface IAdvertiser : IAdvertisementBase
{
    bool IsBannerVisible { get; }
    bool IsMrecVisible { get; }

    void ShowBanner(string placement, int levelNumber);
    void ShowMrec(string placement, int levelNumber);

    /// <summary>The mode is "Sort" or "Challenges"; any other is an error.</summary>
    Task<ShownAdResult> ShowInterstitialAd(string placement, int levelNumber, string mode, int sessionsCount, bool useCapping);

    Task<ShownAdResult> ShowRewardedAd(string placement);
    Task<ShownAdResult> ShowAppOpenAd(string placement, bool useInterstitial);
}
