using Nembra.Configs;

namespace Game.Shared.Configs;

public sealed class UndoConfig
{
    [InRange(0, 1_000)]
    public int InitialUndoCount { get; set; }

    [InRange(0, 1_000)]
    public int UndoPerAd { get; set; }
}

public sealed class ColorHintConfig
{
    /// <summary>The lowest level on which the hint button shows.</summary>
    [InRange(0, 100_000)]
    public int AvailabilityLevel { get; set; }

    /// <summary>On how many levels the hint is free before gifted hints are spent.</summary>
    [InRange(0, 1_000)]
    public int FreeAmount { get; set; }
}

public sealed class AdditionalBottleConfig
{
    [InRange(0, 1_000)]
    public int InitialAdditionalBottlesCount { get; set; }
}
