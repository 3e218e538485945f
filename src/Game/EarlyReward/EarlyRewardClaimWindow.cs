using Game.Shared.Configs;
using Game.SignupRewardSystem;
using Game.SignupRewardSystem.Windows;
using Nembra.Ads;
using Nembra.Style;
using Nembra.Ui;
using RavoltGames.Signals;

namespace Game.EarlyReward;

/// <summary>Grants the early reward as it opens; its button only sends it away.</summary>
public sealed class EarlyRewardClaimWindow : Window, IBlocksAdBreaks
{
    [Inject] StackvaleConfigs configs = null!;
    [Inject] SignUpRewardGranter granter = null!;
    [Inject] SignalBus signals = null!;

    SignUpRewardsRow rewardsContainer = null!;

    public void GetReward()
    {
        signals.Fire<ResumeInput>();
        Close();
    }

    protected override void Start()
    {
        signals.Fire<BlockInput>();
        rewardsContainer.Show(configs.EarlyRewardConfig.Rewards);
        granter.Grant(configs.EarlyRewardConfig.Rewards, EarlyRewardWindow.Placement);
    }

    // It takes the place of the offer, and stands on the same night, so that the result beneath never shows through.
    [Template("UI/" + nameof(EarlyRewardClaimWindow))]
    static EarlyRewardClaimWindow Build() => Kit.Modal<EarlyRewardClaimWindow>(window =>
    [
        Kit.Backdrop(Tone.Purple),
        Kit.Panel(
            Kit.Title("signup_claim_title", Tone.Pink),
            Kit.Hero(Art.Gift),
            Kit.Text("early_reward_claim_text"),
            window.rewardsContainer = SignUpRewardsRow.Build(),
            Kit.Button("signup_collect", window.GetReward, size: Size.WideButton)),
    ]);
}
