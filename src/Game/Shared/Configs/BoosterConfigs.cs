namespace Game.Shared.Configs;

public sealed class UndoConfig
{
    public int InitialUndoCount { get; set; }

    public int UndoPerAd { get; set; }
}

public sealed class ColorHintConfig
{
    /// <summary>The lowest level on which the hint button shows.</summary>
    public int AvailabilityLevel { get; set; }

    /// <summary>On how many levels the hint is free before gifted hints are spent.</summary>
    public int FreeAmount { get; set; }
}

public sealed class AdditionalBottleConfig
{
    public int InitialAdditionalBottlesCount { get; set; }
}
