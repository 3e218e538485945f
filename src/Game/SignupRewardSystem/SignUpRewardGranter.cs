/*
 * Hands out a list of rewards, coins straight into the wallet and other gifts as ClaimGift
 * signals, then asks for one save for the whole list.
 */
using Game.Shared.Currencies;
using Game.Shared.Gifts;
using Game.Shared.Rewards;
using Game.Shared.Signals;
using Nembra.Saves;
using RavoltGames.Wallet;

namespace Game.SignupRewardSystem;

public sealed class SignUpRewardGranter(IWallet wallet, SignalBus signals, ISaveScheduler saveScheduler)
{
    public void Grant(IEnumerable<SignUpRewardData> rewards, string placement)
    {
        foreach (var (gift, value) in rewards)
        {
            if (gift == GiftType.Money)
            {
                wallet.AddCoins(value, placement);
                // Comes after AddCoins, so that the balance it carries is read after the addition.
                signals.Fire(new CurrencyCollected(placement, value, wallet.Coins()));
            }
            else
            {
                signals.Fire(new ClaimGift(gift, value));
            }
        }

        // The wallet never asks for a save itself.
        saveScheduler.ScheduleSave();
    }
}
