namespace Game.Shared.Configs;

/// <summary>The level numbers and session counts that are sent as events of their own.</summary>
public sealed class AnalyticsConfig
{
    public List<int> SpecialLevelCompleteLevels { get; set; } = [];

    public List<int> SpecialSessions { get; set; } = [];
}

public sealed class RateUsConfig
{
    public bool IsEnabled { get; set; }

    public int MaxShowNumber { get; set; }

    public ShowSettings FirstShowSettings { get; set; } = new();

    public ShowSettings DefaultShowSettings { get; set; } = new();
}

public sealed class ShowSettings
{
    public int MinPassedLevelsInSession { get; set; }

    public int SessionsGap { get; set; }
}
