using Nembra.Configs;

namespace Game.Shared.Levels;

public enum LevelSpecification
{
    None = 0,
    Gift = 1,
}

/// <summary>One entry of the "level_" configuration list.</summary>
public sealed record LevelConfig
{
    public string LevelId { get; init; } = "";

    public string AreaId { get; init; } = "";

    public string GatheredFigureId { get; init; } = "";

    [InRange(0, 1_000)]
    public int CharactersAmount { get; init; }

    /// <summary>Overwritten from the level order each time a level is built.</summary>
    public bool IsTutorial { get; set; }

    public LevelSpecification Specification { get; init; }
}
