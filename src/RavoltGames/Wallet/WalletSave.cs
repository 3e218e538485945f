/*
 * Defines the stored form of the wallet; the JSON names must stay as they are for existing saves
 * to be read.
 */
using Nembra.Saves;
using Newtonsoft.Json;

namespace RavoltGames.Wallet;

[SaveComponent("Wallet")]
public sealed record WalletSave : ISaveComponent
{
    [JsonProperty("accounts")] public IReadOnlyList<AccountSave> Accounts { get; init; } = [];
}

public sealed record AccountSave(
    [property: JsonProperty("currency")] string Currency,
    [property: JsonProperty("amount")] double Amount,
    [property: JsonProperty("spent")] double Spent);
