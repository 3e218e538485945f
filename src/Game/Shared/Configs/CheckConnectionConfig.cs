using Nembra.Configs;

namespace Game.Shared.Configs;

public sealed record CheckConnectionConfig
{
    public bool ShouldCheckConnection { get; init; }

    /// <summary>Seconds that a verification may stay pending before the wait window is asked for.</summary>
    [InRange(0, 60)]
    public float DelayBeforeWaitTimeWindow { get; init; }
}
