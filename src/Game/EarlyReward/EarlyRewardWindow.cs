using Game.Ads.Commands;
using Game.Shared.Configs;
using Game.Shared.Levels;
using Game.Shared.Results;
using Game.SignupRewardSystem.Windows;
using Nembra.Ads;
using Nembra.Style;
using Nembra.Ui;
using RavoltGames.Signals;

namespace Game.EarlyReward;

/// <summary>Offers a reward for one ad. After the ad it stays open, hidden, until the claim window has closed.</summary>
public sealed class EarlyRewardWindow : Window, IBlocksAdBreaks
{
    public const string Placement = "EarlyReward";

    const float CountdownSeconds = 30;

    [Inject] SignalBus signals = null!;
    [Inject] StackvaleConfigs configs = null!;
    [Inject] IAdvertiser advertiser = null!;
    [Inject] UiBuilder uiBuilder = null!;
    [Inject] ILevelProvider levelProvider = null!;
    [Inject] HideMRecCommand hideMrec = null!;

    DelayedChoice skipAdButton = null!;
    SignUpRewardsRow rewardsContainer = null!;
    DisplayCountdown countdown = null!;
    string result = "Closed";

    public void GetReward()
    {
        if (advertiser.IsRewardedAdReady)
            WatchAd().Forget();
    }

    protected override void Start()
    {
        signals.Fire<BlockInput>();
        skipAdButton.Appear(configs.SkipAdButtonsConfigs.EarlyRewardWindowDelay);
        rewardsContainer.Show(configs.EarlyRewardConfig.Rewards);
        countdown.Run(CountdownSeconds);

        // The rectangle was hidden for this offer, and would cover its buttons: the result window below brings it back
        // after a purchase that failed.
        Listen<MrecStarted>(() =>
        {
            if (!IsClosing)
                hideMrec.Run();
        });
    }

    protected override void BeforeClosing()
    {
        signals.Fire(new EarlyRewardPopUp(levelProvider.CurrentLevelNumber, result));
        signals.Fire<ResumeInput>();
    }

    [Template("UI/" + nameof(EarlyRewardWindow))]
    // It opens over the result, whose panel would show around this one through a dimmer.
    static EarlyRewardWindow Build() => Kit.Modal<EarlyRewardWindow>(window =>
    [
        Kit.Backdrop(Tone.Purple),
        Kit.Panel(
            Kit.Title("early_reward_title", Tone.Pink),
            SignUpKit.Stage(Art.Gift, Tone.Purple, window.countdown = DisplayCountdown.Build()),
            Kit.Text("early_reward_text"),
            window.rewardsContainer = SignUpRewardsRow.Build(),
            Kit.AdButton("early_reward_watch", window.GetReward),
            window.skipAdButton = Kit.LinkButton("early_reward_skip", window.Close).As(new DelayedChoice())),
    ]);

    async Task WatchAd()
    {
        // A second click would be refused an ad, and close the offer behind the first one.
        Node.Require<CanvasGroup>().IsInteractable = false;
        if (await advertiser.ShowRewardedAd(Placement) is not { AdResult: AdResult.Watched })
        {
            Close();
            return;
        }

        skipAdButton.Stop();
        Hide();
        result = "Claimed";
        uiBuilder.CreateWindow<EarlyRewardClaimWindow>().Closed += Close;
    }
}
