using Platform.PrivateDns;

namespace Platform.Local.PrivateDns;

[ServiceSection("privateDns")]
public sealed record PrivateDnsSwitches
{
    /// <summary>The private DNS host that the device uses, if any.</summary>
    public string? Host { get; init; }

    /// <summary>The device's DNS settings cannot be read.</summary>
    public bool Fails { get; init; }
}

public sealed class LocalPrivateDnsPlugin(ServiceSwitches switches) : IPrivateDnsPlugin
{
    public string IsPrivateDnsEnabled() => (!string.IsNullOrEmpty(GetPrivateDnsName())).ToString();

    public string? GetPrivateDnsName() => switches.Get<PrivateDnsSwitches>() is { Fails: false } device
        ? device.Host
        : throw new InvalidOperationException("The DNS settings cannot be read.");
}
