using Nembra.Currencies;
using RavoltGames.Wallet;

namespace Game.Shared.Currencies;

/// <summary>The wallet as the game mostly sees it: whole coins.</summary>
public static class CoinWallet
{
    public static int Coins(this IWallet wallet) => wallet.GetAmountOf(Coin.Instance).ToInt();

    public static void AddCoins(this IWallet wallet, int count, string info) => wallet.Add(new Money(Coin.Instance, count), info);
}
