/*
 * Holds plain settings for the analytics events and the rate-us prompt, which keeps separate
 * conditions for its first showing and for later ones.
 */
using Nembra.Configs;

namespace Game.Shared.Configs;

/// <summary>The level numbers and session counts that are sent as events of their own.</summary>
public sealed class AnalyticsConfig
{
    [InRange(0, 100_000)]
    public List<int> SpecialLevelCompleteLevels { get; set; } = [];

    [InRange(0, 100_000)]
    public List<int> SpecialSessions { get; set; } = [];
}

public sealed class RateUsConfig
{
    public bool IsEnabled { get; set; }

    /// <summary>
    /// The attribute admits negative values here, unlike the gaps and level counts in ShowSettings,
    /// which start at 0.
    /// </summary>
    [InRange(int.MinValue, 1_000)]
    public int MaxShowNumber { get; set; }

    public ShowSettings FirstShowSettings { get; set; } = new();

    public ShowSettings DefaultShowSettings { get; set; } = new();
}

public sealed class ShowSettings
{
    [InRange(0, 100_000)]
    public int MinPassedLevelsInSession { get; set; }

    [InRange(0, 100_000)]
    public int SessionsGap { get; set; }
}
