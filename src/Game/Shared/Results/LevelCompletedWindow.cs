/*
 * Runs the level result from opening to closing. Start prepares the offer and the panels, then
 * ShowRank counts the coins, fades the panels in and, if ranks are active, fills the rank bar. The
 * player leaves through Continue, either by a button or after IncreaseOverallLevelReward has added
 * the extra coins and its animation has ended. The template half of the class creates the views
 * used here.
 */
using Game.Shared.CoinFlight;
using Game.Shared.Configs;
using Game.Shared.Currencies;
using Game.Shared.Levels;
using Game.Shared.Rank;
using Game.Shared.Rewards;
using Game.Shared.Rewards.Extra;
using Game.Shared.Signals;
using Game.Shared.Stages;
using Nembra.Ads;
using Nembra.Localization;
using Nembra.Style;
using RavoltGames.Signals;
using RavoltGames.Ui.Animations;
using RavoltGames.Wallet;

namespace Game.Shared.Results;

/// <summary>The result of a standard level. By the time it opens, the level provider points at the next level.</summary>
public partial class LevelCompletedWindow : BaseCompletedWindow
{
    const string Mode = nameof(GameMode.Sort);

    readonly AlphaFader[] alphaFaders = [new() { Duration = Motion.Normal }, new() { Duration = Motion.Normal }];

    [Inject] IRankSystem rankSystem = null!;
    [Inject] SignalBus signalBus = null!;
    [Inject] ILevelProvider levelProvider = null!;
    [Inject] StackvaleConfigs configs = null!;
    [Inject] IAdditionalLevelReward additionalLevelReward = null!;
    [Inject] ILevelReward levelReward = null!;
    [Inject] IWallet wallet = null!;
    [Inject] IAdvertiser advertiser = null!;

    LocalizedText levelText = null!;
    RankPanel rankPanel = null!;
    StagedProgressPanel stagedProgressPanel = null!;
    LevelScoreMovementAnimation levelScoreMovementAnimation = null!;
    RewardCoinsParentChanger rewardCoinsParentChanger = null!;
    AdditionalCoinsOffer offer = null!;
    Button simpleContinueButton = null!;
    DelayedChoice skipAdButton = null!;
    bool buttonClicked;
    bool shouldShowMrec;

    /// <summary>It stands on the result backdrop, which needs no dimming.</summary>
    public override bool TransparentBack => true;

    /// <summary>
    /// The provider is already one ahead: when it says 13, level 12 was completed.
    /// </summary>
    int CompletedLevel => levelProvider.CurrentLevelNumber - 1;

    public void Continue()
    {
        // A button and the end of the reward animation can both call this, and the closing signal
        // must go out once.
        if (buttonClicked)
            return;
        buttonClicked = true;
        signalBus.Fire<LevelCompletedWindowClosing>();
        rewardCoinsParentChanger.ChangeParent();
        Close();
    }

    public void IncreaseOverallLevelReward()
    {
        // Without an extra there is nothing to add, and the window stays as it is.
        if (offer.Extra is not { } extra)
            return;
        // Keeps a decline button that is still waiting from appearing while the coins count up, as
        // that animation leads to Continue by itself.
        skipAdButton.Stop();
        // Raised before the signal below, which reports the total: a reward of 20 with 40 added is
        // sent as 60.
        levelReward.Increase(extra.Added);
        levelScoreMovementAnimation.UpdateLevelReward().OnComplete(Continue);
        signalBus.Fire(new AdditionalCoinsOfferAccepted(
            Mode, CompletedLevel, extra.OfferType, extra.OfferValue, levelReward.Reward, wallet.Coins()));
    }

    protected override void Start()
    {
        levelText.SetParameter($"{CompletedLevel}");
        SetUpAdditionalReward();
        signalBus.Fire<BlockInput>();
        signalBus.Fire<HideMainScreenButtons>();
        stagedProgressPanel.Initialize();
        ShowRank();
        // Remembered now, because a purchase hides the rectangle and its state could not be read
        // back afterwards.
        shouldShowMrec = advertiser.IsMrecVisible;
        Listen<ProductPurchaseFailed>(RestoreMrec);
    }

    protected override void BeforeClosing()
    {
        base.BeforeClosing();
        // Otherwise the delayed button could still fade in on a window that is closing.
        skipAdButton.Stop();
    }

    void ShowRank()
    {
        // An inactive rank panel is still set up and used below, because the coin count runs
        // through it in either case.
        rankPanel.SetActive(rankSystem.IsActive);
        rankPanel.InitViewAfterLevelCompleted();
        // The coins are counted first, and then both panels fade in at the same time. Unscaled
        // time keeps this going while the game's time is slowed or stopped.
        var sequence = rankPanel.UpdateLevelScore().Append(alphaFaders[0].FadeIn()).Join(alphaFaders[1].FadeIn()).Unscaled();
        // With ranks, the button's delay begins after the fade, as the rank bar starts to fill;
        // the callback does not wait for the bar. Without ranks, the delay begins at once,
        // alongside the coin count.
        if (rankSystem.IsActive)
            sequence.AppendCallback(() => rankPanel.UpdateProgressBarAndProgressText()).AppendCallback(ShowSkipButton);
        else
            ShowSkipButton();
    }

    void ShowSkipButton() => skipAdButton.Appear(configs.SkipAdButtonsConfigs.LevelCompletedWindowDelay);

    void SetUpAdditionalReward()
    {
        var (_, config) = additionalLevelReward.TryGetAdditionalReward(Mode, levelProvider.CurrentLevelNumber);
        offer.Show(config, levelReward.Reward);
        // A null config means that there is no offer, so the simple button stands alone. With an
        // offer, the delayed button takes its place, and exactly one of the two is active.
        simpleContinueButton.SetActive(config is null);
        skipAdButton.SetActive(config is not null);
    }

    // The store hides the medium rectangle while a purchase is made.
    void RestoreMrec()
    {
        // Brings the rectangle back only if it was visible at the start and the window is staying
        // open.
        if (shouldShowMrec && !IsClosing)
            advertiser.ShowMrec(nameof(LevelCompletedWindow), CompletedLevel);
    }
}

/// <summary>
/// Adds no behaviour; the separate type selects the template with the banner layout.
/// </summary>
public sealed class LevelCompletedWindowWithBanner : LevelCompletedWindow;
