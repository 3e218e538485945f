using Newtonsoft.Json;

namespace Game.SortGame.Settings;

public sealed class SortLayersProvider : SettingsAsset
{
    /// <summary>The layer of the bottles' tap colliders.</summary>
    public string BottleLayer { get; init; } = "";
}

/// <summary>The paths of the templates that the board is made of.</summary>
public sealed class SortGameFieldElementsContainer : SettingsAsset
{
    public string BottlePrefab { get; init; } = "";

    public string AdditionalBottlePrefab { get; init; } = "";

    public string SortCubePrefab { get; init; } = "";

    public string BottleGapPrefab { get; init; } = "";
}

public sealed class SortBottleSelectionSettings : SettingsAsset
{
    /// <summary>Seconds between the starts of two cubes of one pour.</summary>
    public float DelayBetweenBlocksSelection { get; init; }

    /// <summary>How much slower each further cube of a pour flies. The stored name has a Cyrillic Es for its C.</summary>
    [JsonProperty("Duration\u0421oefficientStep")]
    public float DurationCoefficientStep { get; init; }
}

public sealed class SortBottleAnimationsSettings : SettingsAsset
{
    /// <summary>Carried in the file; not read.</summary>
    public float EmptyBottleScaleDuration { get; init; }

    /// <summary>Carried in the file; not read.</summary>
    public Ease EmptyBottleScaleEase { get; init; }

    /// <summary>Seconds between the score texts of two bottles at the end of a level.</summary>
    public float DelayBetweenBottles { get; init; }
}
