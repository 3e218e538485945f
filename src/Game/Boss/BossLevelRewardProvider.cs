/*
 * Holds the coins due for the current boss from the start of the level until they are paid.
 * PrepareReward must come first, AddCoinsReward may then raise the sum, and ApplyReward pays it
 * together with the configured gifts.
 */
using Game.Shared.Currencies;
using Game.Shared.Gifts;
using Game.Shared.Signals;
using Nembra.Saves;
using RavoltGames.Wallet;

namespace Game.Boss;

public interface IBossLevelRewardProvider
{
    int CoinsReward { get; }

    void PrepareReward();

    void AddCoinsReward(int coins);

    void ApplyReward();
}

public sealed class BossLevelRewardProvider(
    SignalBus signalBus, IWallet wallet, BossLevelRewardConfig config, ISaveScheduler saveScheduler) : IBossLevelRewardProvider
{
    public int CoinsReward { get; private set; }

    /// <summary>
    /// Assigns instead of adding, which drops the extra coins of the boss before.
    /// </summary>
    public void PrepareReward() => CoinsReward = config.BossLevelReward.Coins;

    public void AddCoinsReward(int coins) => CoinsReward += coins;

    /// <summary>
    /// The sum is not cleared by paying, so this belongs once to each win.
    /// </summary>
    public void ApplyReward()
    {
        wallet.AddCoins(CoinsReward, "BossLevelCompletion reward");
        // The balance is read after AddCoins, so the signal reports it with the reward included.
        signalBus.Fire(new CurrencyCollected("BossCompleted", CoinsReward, wallet.Coins()));
        signalBus.Fire<CoinsViewUpdateRequired>();
        signalBus.Fire(new ClaimGift(GiftType.SortAdditionalBottle, config.BossLevelReward.SortAdditionalBottle));
        signalBus.Fire(new ClaimGift(GiftType.SortUndo, config.BossLevelReward.SortUndo));
        saveScheduler.ScheduleSave();
    }
}
