using Nembra.Configs;

namespace Game.Shared.Configs;

/// <summary>The waits of the level flow, in seconds.</summary>
public sealed class LevelSettings : ICheckedConfig
{
    const float LongestDelay = 10;

    /// <summary>From the creation of a level until it is ready to start.</summary>
    [InRange(0, 10)]
    public float LevelLoadingDelay { get; set; }

    /// <summary>Before the result window; longer than <see cref="LevelCompleteDelay"/>, which it relies on.</summary>
    [InRange(0, 10)]
    public float LevelEndDelay { get; set; }

    /// <summary>Before a failed level is rebuilt.</summary>
    [InRange(0, 10)]
    public float LevelFailDelay { get; set; }

    /// <summary>From the winning move until the level number advances.</summary>
    [InRange(0, 10)]
    public float LevelCompleteDelay { get; set; }

    public string? FindFault() => new[] { LevelLoadingDelay, LevelEndDelay, LevelFailDelay, LevelCompleteDelay }
        .All(delay => delay <= LongestDelay) ? null : $"A wait of over {LongestDelay} s is a dead board to the player";
}
