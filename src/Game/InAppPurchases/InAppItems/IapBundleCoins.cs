/*
 * Credits the coins of a bought bundle while holding back the balance label, so the number on
 * screen can rise later with an animation. ApplyPurchase runs the whole credit: it stores the
 * count, freezes the label and adds to the wallet. The caller must then call AnimateApply or
 * otherwise see that the label is refreshed.
 */
using Game.Shared.Currencies;
using Game.Shared.Rewards;
using RavoltGames.Wallet;
using RavoltGames.Wallet.Views;

namespace Game.InAppPurchases.InAppItems;

/// <summary>The coins of a bundle. They reach the wallet at once, while the balance label waits for them to fly in.</summary>
public sealed class IapBundleCoins(SignalBus signalBus, IWallet wallet, SceneManager scenes)
{
    public const CoinSource Source = CoinSource.Purchase;
    public const string AdditionalSourceInfo = "IapPurchase";
    public const int MinCount = 0;
    public const bool IsAvailable = true;

    CurrencyIndicator? indicator;

    public int Count { get; private set; }
    public int Reward { get; private set; }
    public bool Applied { get; private set; }
    public bool Calculated { get; private set; }

    public void SetAmount(float value) => Count = (int)value;

    public int CalculateReward() => Count;

    public int Calculate()
    {
        // The label has to stop following the wallet before Apply changes the balance, or the new
        // total would show at once.
        ChangeIndicatorViewSettings();
        (Applied, Calculated, Reward) = (false, true, CalculateReward());
        return Reward;
    }

    /// <summary>
    /// Credits the Reward that Calculate last stored, so Calculate must run first.
    /// </summary>
    public void Apply()
    {
        wallet.AddCoins(Reward, AdditionalSourceInfo);
        Applied = true;
    }

    public void ApplyPurchase(int count)
    {
        Count = count;
        Calculate();
        Apply();
    }

    /// <summary>Lets the balance label catch up.</summary>
    public void AnimateApply()
    {
        signalBus.Fire<CoinsViewUpdateRequired>();
        indicator?.AutoUpdate = true;
    }

    void ChangeIndicatorViewSettings()
    {
        indicator = scenes.Find<CurrencyIndicator>();
        indicator?.AutoUpdate = false;
    }
}
