using Platform.Ads;

namespace Platform.Local.Ads;

/// <summary>Answers load requests with the house ads in turn, or with the failure that the switches ask for.</summary>
sealed class HouseAdServer(ServiceSwitches switches)
{
    int served;

    /// <summary>The units that the service was started with; null for all.</summary>
    public IReadOnlyList<string>? AllowedUnits { get; set; }

    public bool DisplayFails => switches.Get<AdSwitches>().DisplayFails;

    public static MediatedAd Describe(HouseAd ad, string adUnitId, string format, string placement, double revenue) =>
        new(adUnitId, format, "House", $"house-{format}", placement, ad.Id, revenue);

    public HouseAd Next() =>
        HouseAd.All.FirstOrDefault(ad => ad.Id == switches.Get<AdSwitches>().HouseAd) ?? HouseAd.All[served++ % HouseAd.All.Count];

    /// <summary>Why a load of the unit would fail now, if it would.</summary>
    public AdError? FindLoadError(string adUnitId)
    {
        var faults = switches.Get<AdSwitches>();
        if (FindErrorCode(adUnitId, faults) is not { } code)
            return null;

        var message = faults.ErrorMessage ?? MessageOf(code);
        return faults.NetworkErrorCode is { } networkCode
            ? new(adUnitId, code, message, networkCode, message, $"House: {message}")
            : new(adUnitId, code, message);
    }

    AdErrorCode? FindErrorCode(string adUnitId, AdSwitches faults)
    {
        if (adUnitId == "" || AllowedUnits?.Contains(adUnitId) == false)
            return AdErrorCode.InvalidAdUnit;
        if (switches.Get<NetworkSwitches>().Offline)
            return AdErrorCode.Offline;
        return faults.ErrorCode ?? (faults.NoFill || faults.NetworkErrorCode is not null ? AdErrorCode.NoFill : null);
    }

    static string MessageOf(AdErrorCode code) => code switch
    {
        AdErrorCode.NoFill => "No ad is available.",
        AdErrorCode.Offline => "The device is offline.",
        AdErrorCode.InvalidAdUnit => "The ad unit is unknown.",
        AdErrorCode.HostUnreachable => "Could not resolve the ad server's name.",
        AdErrorCode.RequestBlocked => "The ad request was blocked.",
        _ => "The ad failed to load.",
    };
}
