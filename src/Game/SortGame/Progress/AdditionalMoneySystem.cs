/*
 * Adds each claimed money gift to the wallet and to a running sum, which goes back to zero when a
 * level starts. Other gift types are ignored here. Initialize must run before either signal has an
 * effect.
 */
using Game.Shared.Currencies;
using Game.Shared.Gifts;
using Game.Shared.Signals;
using RavoltGames.Wallet;

namespace Game.SortGame.Progress;

/// <summary>Pays coin gifts into the wallet.</summary>
public sealed class AdditionalMoneySystem(SignalBus signalBus, IWallet wallet) : IInitializable
{
    /// <summary>The coins gifted since the level started.</summary>
    public int RewardsSum { get; set; }

    public void Initialize()
    {
        signalBus.Subscribe<LevelStarted>(() => RewardsSum = 0);
        signalBus.Subscribe<ClaimGift>(OnClaimGift);
    }

    void OnClaimGift(ClaimGift claim)
    {
        if (claim.Gift != GiftType.Money)
            return;
        wallet.AddCoins(claim.Count, "Gift");
        RewardsSum += claim.Count;
    }
}
