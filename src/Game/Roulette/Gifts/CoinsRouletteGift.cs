/*
 * Pays out coins won on the wheel, in three kinds that differ only in their gift type. ApplyGift
 * pays at once but first stops the coin counters on screen, and AnimateApply lets them catch up
 * when the prize is taken. SetAmount must come before ApplyGift, which fixes the reward from that
 * amount.
 */
using Game.Shared.Currencies;
using Game.Shared.Rewards;
using Game.Shared.Signals;
using RavoltGames.Wallet;
using RavoltGames.Wallet.Views;

namespace Game.Roulette.Gifts;

public class CoinsRouletteGift : RouletteGift
{
    public const CoinSource CoinSource = CoinSource.Roulette;
    public const string AdditionalSourceInfo = nameof(CoinsRouletteGift);

    [Inject] readonly IWallet wallet = null!;
    [Inject] readonly SceneManager scenes = null!;
    List<CurrencyIndicator> heldCounters = [];

    public override RouletteGiftType GiftType => RouletteGiftType.Coins;

    /// <summary>
    /// Zero instead of the usual one, so that even a single coin is shown with its number.
    /// </summary>
    public override float MinCount => 0;

    public int Reward { get; private set; }

    public bool Applied { get; private set; }

    public bool Calculated { get; private set; }

    public int CalculateReward() => Amount;

    public int Calculate()
    {
        (Applied, Calculated) = (false, true);
        return Reward = CalculateReward();
    }

    /// <summary>
    /// Pays the Reward that Calculate stored, so Calculate has to run first.
    /// </summary>
    public virtual void Apply()
    {
        wallet.AddCoins(Reward, AdditionalSourceInfo);
        Applied = true;
        SignalBus.Fire(new CurrencyCollected($"{CoinSource}", Reward, wallet.Coins()));
    }

    public override void ApplyGift()
    {
        // A balance that moved now would give the prize away while the wheel still turns.
        heldCounters = scenes.FindAll<CurrencyIndicator>();
        // Only counters that exist now are held. The list is kept so that AnimateApply releases
        // the same ones.
        heldCounters.ForEach(counter => counter.AutoUpdate = false);
        Calculate();
        Apply();
    }

    public override void AnimateApply()
    {
        SignalBus.Fire<CoinsViewUpdateRequired>();
        heldCounters.ForEach(counter => counter.AutoUpdate = true);
        heldCounters.Clear();
    }
}

public sealed class CoinsMediumRouletteGift : CoinsRouletteGift
{
    public override RouletteGiftType GiftType => RouletteGiftType.CoinsMedium;
}

public sealed class CoinsLargeRouletteGift : CoinsRouletteGift
{
    public override RouletteGiftType GiftType => RouletteGiftType.CoinsLarge;
}
