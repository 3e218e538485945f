using Nembra.Configs;

namespace Game.Shared.Rewards;

public enum CoinSource
{
    LevelCompletion = 0,
    Roulette = 1,
    NotEnoughCoins = 2,
    Purchase = 3,
    AppOpenAdInterReward = 4,
}

/// <summary>The range of one source's reward, both ends included.</summary>
[RangeEnds(nameof(MinReward), nameof(MaxReward))]
public sealed record CoinSourceConfig(CoinSource Source, [property: InRange(0, 100_000)] int MaxReward, [property: InRange(0, 100_000)] int MinReward);

[AutoConfigurable]
public sealed class CoinRewardConfig
{
    [ConfigJsonProperty(Key = "coin_rewards")]
    public CoinSourceConfig[] CoinSourceConfig { get; set; } = [];

    [ConfigJsonProperty(Key = "sort_additional_coins_reward")]
    public CoinsAdditionalRewardConfigs CoinsAdditionalRewardConfigs { get; set; } = new();

    /// <summary>A source that is not configured pays nothing, so that a level can still be completed.</summary>
    public int GetReward(CoinSource source)
    {
        if (Array.Find(CoinSourceConfig, config => config.Source == source) is { } range)
            return Host.Current.Random.Range(range.MinReward, range.MaxReward + 1);

        Log.Error($"[CoinReward] \"coin_rewards\" has no entry for {source}; the reward is 0");
        return 0;
    }
}
