/*
 * Carries what happens to ads over the signal bus, mainly to analytics. For a full-screen ad the
 * ad service first fires a request signal, then one AdWatched report, whether the ad was shown or
 * refused. Banners and medium rectangles have a request signal followed by a start and an end. The
 * records hold data only; the values are filled in by the ad service.
 */
namespace Nembra.Ads;

public sealed record InitialiseAdMediators;

public sealed record AdClicked
{
    public string Placement { get; init; } = "";
    public string ADSource { get; init; } = "";
    public string ADProvider { get; init; } = "";
    public double Revenue { get; init; }
    public string CreativeName { get; init; } = "";
    public string ADUnitName { get; init; } = "";
    public AdType AdType { get; init; }

    /// <summary>Seconds since the format's last show request.</summary>
    public float Time { get; init; }
}

public sealed record AdDisplayed(AdRevenueInfo AdRevenueInfo);

/// <summary>A moment at which an ad could be shown, whether or not it is. Rewarded ads carry level -1 and no mode.</summary>
public sealed record PotentialShowAd(AdType AdType, int Level, string Mode, string Placement);

public sealed record RewardedAdAvailabilityChanged(bool IsAvailable);

public sealed record InterstitialAdAvailabilityChanged(bool IsAvailable);

public sealed record AdRevenueReceived(AdType AdType, AdRevenueInfo AdRevenueInfo);

/// <summary>
/// Availability covers the interstitial setting, a loaded ad and the no-ads switch, but not
/// cooldown or the placement and level gates. A request can therefore say true and still end in a
/// refusal.
/// </summary>
public sealed record InterstitialAdRequested(string placement, bool isAdAvailable);

/// <summary>
/// Comes in addition to the InterstitialAdWatched report, whose result is then "Cooldown".
/// </summary>
public sealed record InterstitialAdOnCooldown(string placement);

/// <summary>
/// The end of a request, shown or not: <see cref="Result"/> is an <see cref="AdResult"/> or the reason for refusal.
/// </summary>
public abstract record AdWatched
{
    public string Placement { get; init; } = "N/A";
    public string Result { get; init; } = "N/A";
    public string ADSource { get; init; } = "N/A";
    public string ADProvider { get; init; } = "N/A";
    /// <summary>
    /// Seconds from just before the show call until it returned, so it includes any wait for the ad
    /// to appear. Stays 0 for a refusal.
    /// </summary>
    public float ADDuration { get; init; }
    /// <summary>
    /// For a refusal this is the value of the last loaded ad, not money earned; read it together
    /// with Result.
    /// </summary>
    public double Revenue { get; init; }
    public string CreativeName { get; init; } = "N/A";
    public string ADUnitName { get; init; } = "N/A";
}

public sealed record InterstitialAdWatched : AdWatched
{
    public int Level { get; init; }
    public string Mode { get; init; } = "N/A";
}

public sealed record RewardedAdWatched : AdWatched
{
    /// <summary>
    /// Only describes the player: removed ads do not stop a rewarded ad from being shown.
    /// </summary>
    public bool IsAdsRemoved { get; init; }
}

/// <summary>
/// Fired before the level and the position marker are tested, so success here does not prove that
/// anything appeared. MrecStarted does.
/// </summary>
public sealed record MRecRequested(
    string placement, bool isAdAvailable, bool isAdsRemoved, bool isSuccessfully, AdInfo loadedAdInfo);

/// <summary>
/// Fired after the visible flag is set; an open warning window relies on that to hide the rectangle
/// again.
/// </summary>
public sealed record MrecStarted;

/// <summary>
/// Follows each hide that reaches an initialised adapter, even if no rectangle was up, so ends can
/// outnumber starts.
/// </summary>
public sealed record MrecEnded;

/// <summary>
/// Sent only while no banner is visible, so repeated show calls do not inflate the request count.
/// </summary>
public sealed record BannerRequested(string placement, bool isAdAvailable, bool isAdsRemoved, AdInfo loadedAdInfo);

public sealed record BannerStarted(string placement);

public sealed record BannerEnded;

/// <summary>
/// Follows an attempted show, including one that used an interstitial in the app-open slot. A
/// request refused beforehand sends none.
/// </summary>
public sealed record AppOpenAdWatched(string placement, AdResult result, string adProvider);

public abstract record AppOpenAdNotification
{
    public string Message { get; init; } = "N/A";
    public string AdFormat { get; init; } = "N/A";
    public string AdUnitId { get; init; } = "N/A";
    public string NetworkName { get; init; } = "N/A";
    public string Placement { get; init; } = "N/A";
    public string AdType { get; init; } = "N/A";
}

public sealed record AppOpenDisplayFailed : AppOpenAdNotification;

public sealed record AppOpenAdHidden : AppOpenAdNotification;

public sealed record AppOpenAdLoaded : AppOpenAdNotification;

public sealed record AppOpenAdDisplayed : AppOpenAdNotification;

public sealed record AppOpenAdClicked : AppOpenAdNotification;

public sealed record AppOpenAdLoadFailed(
    string Message, string AdLoadFailureInfo, string ErrorCode, int MediatedNetworkErrorCode, string AdType);
