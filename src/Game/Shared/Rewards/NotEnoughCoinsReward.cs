/*
 * Draws a coin amount from the config, keeps it, and pays that same amount into the wallet once a
 * rewarded ad has been watched, so Calculate has to run before Apply.
 */
using Game.Shared.Currencies;
using Nembra.Ads;
using Nembra.Saves;
using RavoltGames.Wallet;

namespace Game.Shared.Rewards;

/// <summary>The coins offered for an ad to a player who cannot afford a skin.</summary>
public interface INotEnoughCoinsReward
{
    int Reward { get; }

    void Apply();

    /// <summary>Draws a new <see cref="Reward"/>.</summary>
    int Calculate();

    Task WatchAdToApply();
}

public sealed class NotEnoughCoinsReward(
    CoinRewardConfig config, IWallet wallet, IAdvertiser advertiser, ISaveScheduler saveScheduler) : INotEnoughCoinsReward
{
    const string Placement = "NotEnoughCoins";

    public int Reward { get; private set; }

    public int Calculate() => Reward = config.GetReward(CoinSource.NotEnoughCoins);

    public void Apply()
    {
        wallet.AddCoins(Reward, Placement);
        saveScheduler.ScheduleSave();
    }

    public async Task WatchAdToApply()
    {
        // When no ad is ready, or the result is anything but Watched, nothing is paid and no save
        // is scheduled.
        if (advertiser.IsRewardedAdReady && await advertiser.ShowRewardedAd(Placement) is { AdResult: AdResult.Watched })
            Apply();
    }
}
