namespace Nembra.Ads;

public enum AdType
{
    Banner = 0,
    MRec = 1,
    Interstitial = 2,
    Rewarded = 3,
    AppOpen = 4,
}

/// <summary>How a show ended. The names are sent to analytics.</summary>
public enum AdResult
{
    /// <summary>Refused by the ad service, or cut short by a newer show.</summary>
    NULL = 0,

    /// <summary>Displayed and closed: the only result that earns a reward.</summary>
    Watched = 1,
    NotAvailable = 2,
    OnCooldown = 3,
    Disabled = 4,
    DisplayFailed = 5,
}

public sealed record ShownAdResult(AdResult AdResult, AdInfo AdInfo);

/// <summary>A loaded or shown ad. Revenue is in US dollars; the error code is empty unless a load or display failed.</summary>
public sealed record AdInfo(
    string AdMediator, double Revenue, string CreativeName, string AdUnitName, string AdSource, string ErrorCode)
{
    public static AdInfo Blank(string adMediator) => new(adMediator, 0, "", "", "", "");
}

public readonly record struct AdRevenueInfo(
    string AdMediator, string AdUnitIdentifier, AdType AdFormat, string NetworkName, string NetworkPlacement, string Placement,
    string CreativeIdentifier, double Revenue, string Currency, string Country);
