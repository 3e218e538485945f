/*
 * Checks when a rule for extra coins applies and which rule wins when several do. The first test
 * asks one rule directly; the second swaps the rules inside the resolved config and asks the
 * reward service, which has to see the change without a relaunch.
 */
using Game.Shared.Rewards;
using Game.Shared.Rewards.Extra;

namespace Tests.Game.Shared.Rewards;

public sealed class ExtraCoinsRulesTests
{
    [Theory]
    [InlineData(3, 6, new[] { 3, 5, 6 })]
    [InlineData(-1, 2, new[] { 1, 2 })]
    [InlineData(7, -1, new[] { 7, 8 })]
    public void A_rule_holds_on_its_range_but_for_the_excluded_levels(int from, int to, int[] levels)
    {
        // An end of -1 is open: (-1, 2) starts at level 1, and (7, -1) runs to 8, the last level
        // tried. Level 4 drops out of (3, 6) because it is excluded.
        var rule = new FixedAmountConfig { LevelsToShowFromTo = [new(from, to)], ExcludedLevels = [4] };
        Assert.Equal(levels, Enumerable.Range(1, 8).Where(rule.AppliesTo));
    }

    [Fact]
    public void The_first_rule_that_holds_makes_the_offer()
    {
        using var player = new Player().AtLevel(Player.QuietLevel).Launch();
        var (config, offers) = (player.Resolve<CoinRewardConfig>(), player.Resolve<IAdditionalLevelReward>());
        // The ranges are nested, so the order of precedence shows: at level 1 all three hold and
        // roulette wins, at level 2 the fixed amount beats the multiplier, level 3 has just the
        // multiplier, and level 4 nothing.
        config.CoinsAdditionalRewardConfigs = new()
        {
            IsEnabled = true,
            RouletteMultiplierConfig = new() { LevelsToShowFromTo = [new(1, 1)] },
            FixedAmountConfig = new() { LevelsToShowFromTo = [new(1, 2)] },
            FixedMultiplierConfig = new() { LevelsToShowFromTo = [new(1, 3)] },
        };

        Assert.Equal(
            [
                CoinsAdditionalRewardType.RouletteRewardMultiplier, CoinsAdditionalRewardType.FixedAdditionalReward,
                CoinsAdditionalRewardType.Multiplier, CoinsAdditionalRewardType.None,
            ],
            Enumerable.Range(1, 4).Select(level => offers.TryGetAdditionalReward("Sort", level).Type));
        // The same level has an offer in "Sort", so it is the name of the game that rules this one
        // out.
        Assert.Equal(default, offers.TryGetAdditionalReward("Jigsaw", 1));

        // The copy keeps the ranges, so the switch alone must stop the offer.
        config.CoinsAdditionalRewardConfigs = config.CoinsAdditionalRewardConfigs with { IsEnabled = false };
        Assert.Equal(default, offers.TryGetAdditionalReward("Sort", 1));
    }
}
