using Platform.Ads;

namespace Platform.Local.Ads;

[ServiceSection("ads")]
public sealed record AdSwitches
{
    /// <summary>Every load fails for want of an ad.</summary>
    public bool NoFill { get; init; }

    /// <summary>Every load fails with this code, given by name or by number.</summary>
    public AdErrorCode? ErrorCode { get; init; }

    /// <summary>Every load fails, and the network behind the service gives this code.</summary>
    public int? NetworkErrorCode { get; init; }

    /// <summary>Replaces the message that goes with a failed load.</summary>
    public string? ErrorMessage { get; init; }

    /// <summary>Full-screen ads load, and then fail to appear.</summary>
    public bool DisplayFails { get; init; }

    /// <summary>Every ad served is the house ad of this id, rather than each in turn.</summary>
    public string? HouseAd { get; init; }

    /// <summary>The player lives where consent must be asked for. Read when the service starts.</summary>
    public bool ConsentRegion { get; init; }
}
