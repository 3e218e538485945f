using Nembra.Configs;

namespace Game.Ads;

/// <summary>Seconds before the way to decline an ad appears beside its offer; 0 or less shows it at once.</summary>
public sealed record SkipAdButtonsConfigs
{
    [InRange(0, 60)]
    public float Delay { get; init; }
    [InRange(0, 60)]
    public float LevelCompletedWindowDelay { get; init; }
    [InRange(0, 60)]
    public float EarlyRewardWindowDelay { get; init; }
}
