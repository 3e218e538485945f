/*
 * Draws the coins for a completed level, pays them into the wallet and announces each payment with
 * a signal. Calculate must come before Apply, which pays whatever Reward holds.
 */
using Game.Shared.Currencies;
using Game.Shared.Signals;
using Nembra.Saves;
using RavoltGames.Wallet;

namespace Game.Shared.Rewards;

public sealed class LevelReward(CoinRewardConfig config, IWallet wallet, SignalBus signalBus, ISaveScheduler saveScheduler)
    : ILevelReward
{
    public int Reward { get; private set; }

    public int Calculate() => Reward = config.GetReward(CoinSource.LevelCompletion);

    /// <summary>Saved by the move to the next level, which follows in the same chain.</summary>
    public void Apply()
    {
        wallet.AddCoins(Reward, "LevelCompletion reward");
        signalBus.Fire(new CurrencyCollected("SortCompleted", Reward, wallet.Coins()));
    }

    /// <summary>
    /// Pays only the extra, since Apply handles the base: 50 raised by 100 pays 100 now and leaves
    /// Reward at 150. It schedules its own save.
    /// </summary>
    public void Increase(int value)
    {
        wallet.AddCoins(value, "LevelCompletion additive reward");
        Reward += value;
        saveScheduler.ScheduleSave();
        signalBus.Fire(new CurrencyCollected("SortCompletedRwAd", value, wallet.Coins()));
    }
}
