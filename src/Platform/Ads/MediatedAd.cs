namespace Platform.Ads;

/// <summary>One ad as the mediation service describes it. Revenue is in US dollars.</summary>
public sealed record MediatedAd(
    string AdUnitId, string Format, string NetworkName, string NetworkPlacement, string Placement, string CreativeId,
    double Revenue);

/// <summary>A failed load or display, as told by the service and by the network behind it.</summary>
public sealed record AdError(
    string AdUnitId, AdErrorCode Code, string Message, int MediatedNetworkErrorCode = 0, string MediatedNetworkErrorMessage = "",
    string AdLoadFailureInfo = "");

/// <summary>The codes that have a name; the service may report any other number too.</summary>
public enum AdErrorCode
{
    Unspecified = 0,
    NoFill = 1,
    Offline = 2,
    InvalidAdUnit = 3,
    NotLoaded = 4,
    AlreadyShowing = 5,
    DisplayFailed = 6,
    HostUnreachable = 7,
    RequestBlocked = 8,
}
