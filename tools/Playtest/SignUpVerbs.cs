using Game.EarlyReward;
using Game.SignupRewardSystem;
using Game.SignupRewardSystem.Buttons;
using Game.SignupRewardSystem.Windows;
using Nembra.Saves;
using Platform.Local.RewardsLink;

namespace Playtest;

public static class SignUpVerbs
{
    /// <summary>The early reward is offered on the way to this level.</summary>
    public const int EarlyRewardLevel = 27;

    /// <summary>The first invitation opens over this level, and the sign-up buttons are there from it on.</summary>
    public const int InvitationLevel = 29;

    public const string ConfigKey = "almedia_signup";

    /// <summary>The records of a player who has just turned down what was offered on the way to this level.</summary>
    public static IEnumerable<ISaveComponent> OfferedBy(int level)
    {
        if (level >= EarlyRewardLevel)
            yield return new EarlyRewardSave { IsOfferShown = true };
        if (level >= InvitationLevel)
            yield return new SignupRewardSystemSave { Level = level };
    }

    /// <summary>At the next launch, the rewards service knows the player as linked.</summary>
    public static Player WithLinkedAccount(this Player player)
    {
        new RewardsAccount { LinkedAt = player.Time.GetUtcNow().UtcDateTime }.Write(player.DataDirectory);
        return player;
    }

    /// <summary>Launches a player who has linked an account and taken the reward for it.</summary>
    public static Player LaunchLinked(this Player player, int level = InvitationLevel) =>
        player.WithLinkedAccount().AtLevel(level).WithSave(new SignupRewardSystemSave { Used = true }).Launch();

    /// <summary>Launches, and opens the sign-up offer by its in-level button.</summary>
    public static Player LaunchToSignUpOffer(this Player player) =>
        player.AtLevel(InvitationLevel).Launch().Click<SignupRewardButton>().WaitUntil(() => player.Sees<SignupRewardWindow>());

    /// <summary>Clicks "Link", "Earn" or "Close" on a screen of the rewards service.</summary>
    public static Player AnswerRewards(this Player player, string button) =>
        player.Click<Button>(
            control => control.Node.Name == button && control.Node.GetInParents<RewardsScreenView>() is not null);
}
