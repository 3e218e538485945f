namespace Game.Shared.Configs;

public sealed record CheckConnectionConfig
{
    public bool ShouldCheckConnection { get; init; }

    /// <summary>Seconds that a verification may stay pending before the wait window is asked for.</summary>
    public float DelayBeforeWaitTimeWindow { get; init; }
}
