/*
 * Wires up the private DNS check: declares the signal a positive answer fires, binds the checker,
 * and defines the settings it reads under the key "private_dns_checker".
 */
using Nembra.Configs;
using Nembra.Core;

namespace Game.Warnings.PrivateDns;

public sealed class PrivateDnsCheckerInstaller : ModuleInstaller
{
    public override string Name => "Stackvale.PrivateDnsCheckerInstaller";

    public override void InstallBindings()
    {
        Log.Info("[PrivateDnsChecker]: Initialize.");
        Container.DeclareSignal<PlayerHasPrivateDnsFromList>();
        Container.BindInterfacesAndSelf<PrivateDnsChecker>();
    }
}

public sealed record PlayerHasPrivateDnsFromList;

[AutoConfigurable]
public sealed class PrivateDnsCheckerConfigs
{
    [ConfigJsonProperty(Key = "private_dns_checker")]
    public PrivateDnsCheckerConfig Main { get; set; } = new();
}

public sealed record PrivateDnsCheckerConfig
{
    /// <summary>
    /// False unless the settings say otherwise; the checker then answers no before asking the
    /// device anything.
    /// </summary>
    public bool Enabled { get; init; }

    /// <summary>The hosts that filter out ads, in any letter case.</summary>
    public IReadOnlyList<string> CheckedDnsNamesList { get; init; } = [];
}
