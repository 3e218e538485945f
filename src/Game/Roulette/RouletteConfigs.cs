using Game.Shared.Configs;
using Nembra.Configs;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Game.Roulette;

[AutoConfigurable]
public sealed class RouletteConfigs
{
    [ConfigJsonProperty(Key = "roulette_main_configs")]
    public RouletteMainConfigs MainConfigs { get; set; } = new();

    [ConfigJsonProperty(Key = "roulette_spins")]
    public SpinsConfigs Spins { get; set; } = new();

    [ConfigJsonProperty(Key = "roulette_sectors_probabilities")]
    public RouletteProbabilityConfigs SectorsProbabilities { get; set; } = new();

    [ConfigJsonProperty(Key = "roulette_gifts")]
    public RouletteGiftsConfigs Gifts { get; set; } = new();

    [ConfigJsonProperty(Key = "roulette_tutorial")]
    public RouletteTutorialConfig Tutorial { get; set; } = new();

    public bool IsAllowedOnLevel(int level) => !MainConfigs.ExcludedLevels.Contains(level);
}

public sealed record RouletteMainConfigs
{
    public bool IsEnabled { get; init; }

    /// <summary>The last level without the wheel.</summary>
    [InRange(0, 100_000)]
    public int MinLevel { get; init; }

    /// <summary>The wheel waits until the shop's tutorial has been shown.</summary>
    public bool CheckShopAvailability { get; init; }

    /// <summary>The UTC time of day at which a period starts, as "hh:mm:ss".</summary>
    [TimeOfDay]
    public string ResetTime { get; init; } = "";

    /// <summary>The length of a period in hours.</summary>
    [InRange(0, 8_760)]
    public int Timer { get; init; }

    /// <summary>Levels without the button, counted from zero: 9 is level 10.</summary>
    [InRange(0, 100_000)]
    public IReadOnlyList<int> ExcludedLevels { get; init; } = [];
}

public sealed record SpinData([property: JsonConverter(typeof(StringEnumConverter))] SpinType SpinType, [property: InRange(0, 1_000)] int Count);

/// <summary>The spins of one period. A type that is not listed has none.</summary>
public sealed record SpinsConfigs : ICheckedConfig
{
    public IReadOnlyList<SpinData> SpinsList { get; init; } = [];

    public int GetMaxSpinsNumber(SpinType type) => SpinsList.FirstOrDefault(spins => spins.SpinType == type)?.Count ?? 0;

    public int GetOverallMaxSpinsNumber() => SpinsList.Sum(spins => spins.Count);

    // Only the first entry of a type counts for that type, while every entry counts toward the spins of the period.
    public string? FindFault()
    {
        var twice = SpinsList.CountBy(spins => spins.SpinType).Where(type => type.Value > 1).Select(type => type.Key);
        return twice.Any() ? $"SpinsList lists {twice.First()} spins more than once" : null;
    }
}

/// <param name="Multiplier">Applied to a sector's weight for each earlier win of it. Zero or less changes nothing.</param>
public sealed record ProbabilityTypesData(ProbabilityType ProbabilityType, [property: InRange(0, 100)] float Multiplier);

public sealed record RouletteProbabilityConfigs
{
    [InRange(0, 100)]
    public int SectorsNumber { get; init; }

    /// <summary>A row of weights for each spin of a period. The last row serves every later spin.</summary>
    [InRange(0, 100_000)]
    public IReadOnlyList<IReadOnlyList<float>> SectorsProbabilities { get; init; } = [];

    /// <summary>The class of each sector.</summary>
    public IReadOnlyList<ProbabilityType> ProbabilityDistributions { get; init; } = [];

    public IReadOnlyList<ProbabilityTypesData> ProbabilityTypesList { get; init; } = [];

    public ProbabilityType ClassOf(int sector) => ProbabilityDistributions.ElementAtOrDefault(sector);
}

/// <param name="Value">The amount, of which a fraction is dropped: below one, the sector would use a spin and give nothing.</param>
public sealed record RouletteGiftsData(RouletteGiftType GiftType, [property: InRange(1, 100_000)] float Value);

public sealed record RouletteGiftsConfigs
{
    /// <summary>One for each sector, anticlockwise from the pointer.</summary>
    [NotEmpty]
    public IReadOnlyList<RouletteGiftsData> GiftsList { get; init; } = [];
}

public sealed class RouletteTutorialConfig : TutorialConfig
{
    public bool ShowTutorial { get; init; }
}
