/*
 * Holds the balances that a first save starts with, by currency name; with none configured, the
 * wallet starts without accounts.
 */
using Nembra.Configs;
using Newtonsoft.Json;

namespace RavoltGames.Wallet;

[AutoConfigurable]
public sealed class WalletConfig
{
    [ConfigJsonProperty(Key = "wallet_defaults")] public WalletDefaults Defaults { get; set; } = new();
}

public sealed record WalletDefaults
{
    /// <summary>The starting balance of each currency, by name.</summary>
    [JsonProperty("currencies")]
    [InRange(0, 1_000_000)]
    public Dictionary<string, int> Currencies { get; init; } = [];
}
