using Game.Shared.Configs;
using Game.Shared.Currencies;
using Game.Shared.Levels;
using Game.Shared.Rewards;
using Game.Shared.Rewards.Extra;
using Game.Shared.Signals;
using Nembra.Ads;
using Nembra.Localization;
using RavoltGames.Signals;
using RavoltGames.Wallet;

namespace Game.Shared.Results;

/// <summary>The result of a standard level. By the time it opens, the level provider points at the next level.</summary>
public partial class LevelCompletedWindow : BaseCompletedWindow
{
    const string Mode = nameof(GameMode.Sort);

    [Inject] SignalBus signalBus = null!;
    [Inject] ILevelProvider levelProvider = null!;
    [Inject] StackvaleConfigs configs = null!;
    [Inject] IAdditionalLevelReward additionalLevelReward = null!;
    [Inject] ILevelReward levelReward = null!;
    [Inject] IWallet wallet = null!;
    [Inject] IAdvertiser advertiser = null!;

    LocalizedText levelText = null!;
    TextNumberIncreaseAnimation levelScoreText = null!;
    AdditionalCoinsOffer offer = null!;
    Button simpleContinueButton = null!;
    DelayedChoice skipAdButton = null!;
    bool buttonClicked;
    bool shouldShowMrec;

    int CompletedLevel => levelProvider.CurrentLevelNumber - 1;

    public void Continue()
    {
        if (buttonClicked)
            return;
        buttonClicked = true;
        signalBus.Fire<LevelCompletedWindowClosing>();
        Close();
    }

    public void IncreaseOverallLevelReward()
    {
        if (offer.Extra is not { } extra)
            return;
        skipAdButton.Stop();
        levelReward.Increase(extra.Added);
        levelScoreText.UpdateViewUpTo(levelReward.Reward).OnComplete(Continue);
        signalBus.Fire(new AdditionalCoinsOfferAccepted(
            Mode, CompletedLevel, extra.OfferType, extra.OfferValue, levelReward.Reward, wallet.Coins()));
    }

    protected override void Start()
    {
        levelText.SetParameter($"{CompletedLevel}");
        SetUpAdditionalReward();
        signalBus.Fire<BlockInput>();
        signalBus.Fire<HideMainScreenButtons>();
        skipAdButton.Appear(configs.SkipAdButtonsConfigs.LevelCompletedWindowDelay);
        levelScoreText.UpdateView(levelReward.Reward);
        shouldShowMrec = advertiser.IsMrecVisible;
        Listen<ProductPurchaseFailed>(RestoreMrec);
    }

    protected override void BeforeClosing()
    {
        base.BeforeClosing();
        skipAdButton.Stop();
    }

    void SetUpAdditionalReward()
    {
        var (_, config) = additionalLevelReward.TryGetAdditionalReward(Mode, levelProvider.CurrentLevelNumber);
        offer.Show(config, levelReward.Reward);
        simpleContinueButton.SetActive(config is null);
        skipAdButton.SetActive(config is not null);
    }

    // The store hides the medium rectangle while a purchase is made.
    void RestoreMrec()
    {
        if (shouldShowMrec && !IsClosing)
            advertiser.ShowMrec(nameof(LevelCompletedWindow), CompletedLevel);
    }
}

public sealed class LevelCompletedWindowWithBanner : LevelCompletedWindow;
