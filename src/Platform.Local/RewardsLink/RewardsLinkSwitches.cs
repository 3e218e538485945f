using Platform.RewardsLink;

namespace Platform.Local.RewardsLink;

[ServiceSection("rewardsLink")]
public sealed record RewardsLinkSwitches
{
    /// <summary>Reported at launch in place of the account's own status. With NotInitialized the SDK never answers.</summary>
    public SignUpSdkStatus? Status { get; init; }

    public bool LinkingFails { get; init; }

    /// <summary>The service has neither a hub nor an offer for this player.</summary>
    public bool NoScreens { get; init; }
}

public sealed class RewardsLinkSettings : SettingsAsset, IRewardsLinkSettings
{
    public const string Path = "Settings/" + nameof(RewardsLinkSettings);

    public string? AndroidIntegrationKey { get; init; }

    public bool ShowsNotificationCards { get; set; }
}
