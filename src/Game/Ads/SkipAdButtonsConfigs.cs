namespace Game.Ads;

/// <summary>Seconds before the way to decline an ad appears beside its offer; 0 or less shows it at once.</summary>
public sealed record SkipAdButtonsConfigs
{
    public float Delay { get; init; }
    public float LevelCompletedWindowDelay { get; init; }
    public float EarlyRewardWindowDelay { get; init; }
}
