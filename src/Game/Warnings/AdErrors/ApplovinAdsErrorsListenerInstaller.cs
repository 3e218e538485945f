using Nembra.Configs;
using Nembra.Core;

namespace Game.Warnings.AdErrors;

public sealed class ApplovinAdsErrorsListenerInstaller : ModuleInstaller
{
    public override string Name => "Stackvale.AdLoadCheckerInstaller";

    public override void InstallBindings()
    {
        Container.DeclareSignal<CaughtListenedApplovinAdsErrorCode>();
        Container.DeclareSignal<CaughtListenedApplovinAdsErrorMessage>();
        Container.BindInterfacesAndSelf<ApplovinErrorsListener>();
    }
}

public sealed record CaughtListenedApplovinAdsErrorCode;

public sealed record CaughtListenedApplovinAdsErrorMessage;

[AutoConfigurable]
public sealed class ApplovinAdsErrorsListenerConfigs
{
    [ConfigJsonProperty(Key = "applovin_ads_errors_listener")]
    public ApplovinAdsErrorsListenerConfig Main { get; set; } = new();
}

public sealed record ApplovinAdsErrorsListenerConfig
{
    public bool Enabled { get; init; }

    /// <summary>A listed code is not enough: one of the failure's messages must hold a listed word too.</summary>
    public bool CheckErrorMessage { get; init; }

    /// <summary>Matched against the SDK's own code and against that of the network behind it.</summary>
    [InRange(-1_000_000, 1_000_000)]
    public IReadOnlyList<int> ListenedErrorsCodes { get; init; } = [];

    public IReadOnlyList<string> ListenedErrorMessageWords { get; init; } = [];
}
