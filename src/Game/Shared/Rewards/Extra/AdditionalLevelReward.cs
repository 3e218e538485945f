/*
 * Decides which extra-coins offer a mode makes on a level, and plays the rewarded ad for it. The
 * mode's name selects a set of rules, and the first rule that covers the level becomes the offer.
 */
using Game.Boss;
using Game.Challenges;
using Nembra.Ads;

namespace Game.Shared.Rewards.Extra;

/// <summary>The offer of more coins for a rewarded ad that a result window makes.</summary>
public interface IAdditionalLevelReward
{
    (CoinsAdditionalRewardType Type, CoinsAdditionalRewardConfig? Config) TryGetAdditionalReward(string mode, int level);

    /// <summary>True only when the ad was watched to its end.</summary>
    Task<bool> WatchAdForReward(string placement);
}

public sealed class AdditionalLevelReward(
    CoinRewardConfig coinRewards, BossLevelRewardConfig boss, ChallengesConfigs challenges, IAdvertiser advertiser)
    : IAdditionalLevelReward
{
    /// <summary>
    /// The order of the cases is the priority: a level covered by both the roulette and the fixed
    /// amount gets the roulette. Without a match the result is the default pair, None with a null
    /// config.
    /// </summary>
    public (CoinsAdditionalRewardType Type, CoinsAdditionalRewardConfig? Config) TryGetAdditionalReward(string mode, int level) =>
        RulesOf(mode) switch
        {
            null or { IsEnabled: false } => default,
            { RouletteMultiplierConfig: var rule } when rule.AppliesTo(level) =>
                (CoinsAdditionalRewardType.RouletteRewardMultiplier, rule),
            { FixedAmountConfig: var rule } when rule.AppliesTo(level) => (CoinsAdditionalRewardType.FixedAdditionalReward, rule),
            { FixedMultiplierConfig: var rule } when rule.AppliesTo(level) => (CoinsAdditionalRewardType.Multiplier, rule),
            _ => default,
        };

    public async Task<bool> WatchAdForReward(string placement) =>
        (await advertiser.ShowRewardedAd(placement)).AdResult == AdResult.Watched;

    /// <summary>
    /// Names are matched exactly, case included; an unknown mode has no rules and so makes no
    /// offer.
    /// </summary>
    CoinsAdditionalRewardConfigs? RulesOf(string mode) => mode switch
    {
        "Sort" => coinRewards.CoinsAdditionalRewardConfigs,
        "Boss" => boss.BossLevelReward.CoinsAdditionalRewardConfigs,
        "Challenges" => challenges.ChallengesRewardConfig.CoinsAdditionalRewardConfigs,
        _ => null,
    };
}
