/*
 * Shows the result of a won boss and lets the player raise the coin reward before taking it. Panel
 * builds the controls and fills the fields, then Start blocks input and sets up the offer. Both
 * continue buttons lead to Continue, and so does an accepted offer once its coins have been
 * counted up. Continue fires BossLevelCompleted, whose chain pays the reward, so the coins are not
 * in the wallet while the window is open.
 */
using Game.Shared.Configs;
using Game.Shared.Currencies;
using Game.Shared.Levels;
using Game.Shared.Results;
using Game.Shared.Rewards;
using Game.Shared.Rewards.Extra;
using Game.Shared.Signals;
using Game.Shared.Sounds;
using Nembra.Style;
using RavoltGames.Signals;
using RavoltGames.Wallet;

namespace Game.Boss.Views;

/// <summary>The result of a beaten boss. The reward is paid when the player goes on.</summary>
public class BossLevelCompletedWindow : BaseCompletedWindow
{
    const string Mode = "Boss";

    [Inject] SignalBus signalBus = null!;
    [Inject] StackvaleGameSounds sounds = null!;
    [Inject] IBossMode bossMode = null!;
    [Inject] IAdditionalLevelReward additionalLevelReward = null!;
    [Inject] BossLevelProvider levelProvider = null!;
    [Inject] IBossLevelRewardProvider rewardProvider = null!;
    [Inject] IWallet wallet = null!;
    [Inject] StackvaleConfigs configs = null!;

    AdditionalCoinsOffer offer = null!;
    RewardView rewardView = null!;
    Button simpleContinueButton = null!;
    DelayedChoice skipAdButton = null!;
    bool buttonClicked;

    /// <summary>
    /// Two buttons and the end of the coin count can all arrive here. Only the first call passes,
    /// since a second BossLevelCompleted would run the paying chain again.
    /// </summary>
    public void Continue()
    {
        if (buttonClicked)
            return;
        buttonClicked = true;
        // Dismissed ahead of the signal, so the commands and listeners of BossLevelCompleted start
        // with the boss mode already left.
        bossMode.Dismiss();
        signalBus.Fire<BossLevelCompleted>();
        signalBus.Fire<ResumeInput>();
        Close();
    }

    /// <summary>
    /// Adds the extra coins to the prepared reward and goes on when the counter has reached the
    /// total. Without an extra the reward stays as it was and the window remains open.
    /// </summary>
    public void IncreaseOverallLevelReward()
    {
        skipAdButton.Stop();
        if (offer.Extra is not { } extra)
            return;
        rewardProvider.AddCoinsReward(extra.Added);
        var coins = rewardProvider.CoinsReward;
        rewardView.UpdateCoinsTextUpTo(coins).OnComplete(Continue);
        // The reward is still unpaid, so the future balance is worked out here: 40 prepared coins,
        // 80 added and 500 in the wallet report a reward of 120 and a balance of 620.
        signalBus.Fire(new AdditionalCoinsOfferAccepted(
            Mode, levelProvider.CurrentLevel, extra.OfferType, extra.OfferValue, coins, wallet.Coins() + coins));
    }

    protected override void Start()
    {
        signalBus.Fire<BlockInput>();
        signalBus.Fire<HideMainScreenButtons>();
        sounds.LevelCompleting();
        SetUpAdditionalReward();
        skipAdButton.Appear(configs.SkipAdButtonsConfigs.Delay);
    }

    protected override void BeforeClosing()
    {
        base.BeforeClosing();
        skipAdButton.Stop();
    }

    void SetUpAdditionalReward()
    {
        var (_, config) = additionalLevelReward.TryGetAdditionalReward(Mode, levelProvider.CurrentLevel);
        // Multiplying 0 coins would offer nothing, so the offer is then shown without a config. A
        // fixed amount is worth offering even on top of 0.
        var multipliesNothing = config is not FixedAmountConfig && rewardProvider.CoinsReward <= 0;
        offer.Show(multipliesNothing ? null : config, rewardProvider.CoinsReward);
        // Just one of the two continue buttons is active: the plain one when there is no
        // additional reward, the delayed one when there is.
        simpleContinueButton.SetActive(config is null);
        skipAdButton.SetActive(config is not null);
    }

    [Template("UI/" + nameof(BossLevelCompletedWindow))]
    static BossLevelCompletedWindow BuildAboveMrec() =>
        Kit.Modal<BossLevelCompletedWindow>(window => [Kit.Backdrop(Tone.Blue), window.Panel(ResultLayout.AboveMrec)]);

    [Template("UI/" + nameof(BossLevelCompletedWindowWithBanner))]
    static BossLevelCompletedWindow BuildWithBanner() =>
        Kit.Modal<BossLevelCompletedWindowWithBanner>(window => [Kit.Backdrop(Tone.Blue), window.Panel(ResultLayout.WithBanner)]);

    /// <summary>
    /// Fills offer, rewardView and both buttons while building, so it has to run before Start
    /// touches them. The offer is created first because its bar and buttons are placed in the
    /// layout below.
    /// </summary>
    Stack Panel(ResultLayout layout)
    {
        var size = BossPortrait.SizeIn(layout);
        offer = new AdditionalCoinsOffer(
            "ExtraFixedCoinsCompletedWindowBoss",
            "BonusRouletteCoinsBossReward",
            layout.OfferButtonSize,
            IncreaseOverallLevelReward);
        return layout.Panel(
            Kit.Title("boss_completed_title", Tone.Green),
            Kit.Hero(BossPortrait.Build(BossMood.Beaten, size), size),
            Kit.Text("boss_completed_text"),
            CompletedBossRewardView.Around(rewardView = RewardView.Build(showActualCoinsAmount: true)),
            offer.Bar,
            layout.Group(
                offer.Buttons,
                skipAdButton = Kit.Button("continue", Continue, size: layout.DeclineButtonSize).As(new DelayedChoice()),
                simpleContinueButton = Kit.Button("continue", Continue, size: Size.WideButton)));
    }
}

/// <summary>
/// Adds no behaviour; its name gives the banner layout a template key of its own.
/// </summary>
public sealed class BossLevelCompletedWindowWithBanner : BossLevelCompletedWindow;
