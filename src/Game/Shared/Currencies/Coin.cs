/*
 * Identifies coins as a currency, which CoinWallet reads and adds.
 */
using Nembra.Currencies;

namespace Game.Shared.Currencies;

public sealed class Coin : CurrencyType<Coin>
{
    public override string Name => "Coin";
}
