using Nembra.Configs;

namespace Game.Shared.Configs;

public sealed class RestartAdConfig
{
    /// <summary>Every so many restarts the ad ignores its capping: 0 for never, -1 for always.</summary>
    [InRange(-1_000, 1_000)]
    public int RestartsToShowAdWithoutCapping { get; set; }

    public bool IsCountingEnabled { get; set; }
}

public sealed class BossCloseAdConfig
{
    public bool IsCappingIgnored { get; set; }
}
