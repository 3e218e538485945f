namespace Platform.PrivateDns;

/// <summary>Tells whether the device resolves names through a private DNS host. Either call may throw.</summary>
public interface IPrivateDnsPlugin
{
    /// <summary>"true" or "false" in any letter case; anything else means that the plugin could not tell.</summary>
    string? IsPrivateDnsEnabled();

    string? GetPrivateDnsName();
}
