/*
 * Lists shots of signing up, of the rewards screen behind it and of the early reward. Four helpers
 * bring the player to a starting point: at the invitation level, in the middle of linking, in the
 * hub of a linked account, or at the early reward window. The scripts then open a window, answer
 * the rewards screen or wait.
 */
using Game.EarlyReward;
using Game.Shared.Pause;
using Game.Shared.Signals;
using Game.SignupRewardSystem.Buttons;
using Game.SignupRewardSystem.Windows;
using Platform.Local.RewardsLink;

namespace Playtest.Gallery.Shots;

sealed class SignUpShots : IShots
{
    /// <summary>
    /// Names the three shots that are built with a written-out name instead of Shot.Of.
    /// </summary>
    const string Screen = nameof(RewardsScreenView);

    public IEnumerable<Shot> All =>
    [
        Shot.Of<SignupInvitationWindow>(player => AtSignUp(player).Open<SignupInvitationWindow>()),
        Shot.Of<SignupRewardWindow>(player => player.LaunchToSignUpOffer().Wait(1)),
        Shot.Of<SignupClaimWindow>(player => Linking(player).AnswerRewards("Link")),
        Shot.Of<SignupCheckFakeWindow>(player => AtSignUp(player).Open<SignupCheckFakeWindow>()),
        Shot.Of<OpenSignupButtonWindow>(player => AtSignUp(player)),
        Shot.Of<ProfileWindow>(player => AtSignUp(player).Fire(new OpenSettingWindow()), "signup"),

        new($"{Screen}_signup_linking", player => Linking(player).Wait(1)),
        new($"{Screen}_signup_hub", player => Hub(player).AnswerRewards("Earn").Wait(1)),
        new($"{Screen}_signup_offer", player =>
            Hub(player.WithConfig(SignUpVerbs.ConfigKey, "{ EarnTab: { RewardHub: { Enabled: false } } }")).Wait(1)),
        new($"{nameof(RewardsCard)}_signup", player => Hub(player).AnswerRewards("Earn").AnswerRewards("Close").Wait(1)),

        Shot.Of<EarlyRewardWindow>(player => EarlyReward(player).Wait(1)),
        Shot.Of<EarlyRewardClaimWindow>(player => EarlyReward(player).Click("early_reward_watch").WatchAd()),
    ];

    /// <summary>
    /// Only launches at the level; callers open the window they need or fire its signal.
    /// </summary>
    static Player AtSignUp(Player player) => player.AtLevel(SignUpVerbs.InvitationLevel).Launch();

    static Player Linking(Player player) => player.LaunchToSignUpOffer().Click("signup_sign_in");

    /// <summary>
    /// Launches by itself, so config has to be on the player already, as the "offer" shot does by
    /// passing player.WithConfig(...) in.
    /// </summary>
    static Player Hub(Player player) => player.LaunchLinked().Click<SignupRewardButton>();

    /// <summary>
    /// Starts one level early and completes it by the debug signal, then waits until the window is
    /// seen, so callers can click in it at once.
    /// </summary>
    static Player EarlyReward(Player player) => player.AtLevel(SignUpVerbs.EarlyRewardLevel - 1).Launch()
        .Fire(new LevelCompletingDebug()).WaitUntil(() => player.Sees<EarlyRewardWindow>());
}
