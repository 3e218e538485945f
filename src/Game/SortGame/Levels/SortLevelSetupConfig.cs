using Nembra.Configs;

namespace Game.SortGame.Levels;

public sealed class SortLevelSetupConfig : ICheckedConfig
{
    const int MostLines = 10;

    /// <summary>Row rules, tried in order.</summary>
    public LineSetUp[] LineSetUps { get; set; } = [];

    /// <summary>In world units, between bottles and at both ends of a row.</summary>
    [InRange(0, 1)]
    public float MinimalGapBetweenBottlesInLine { get; set; } = 0.1f;

    public bool StaticColorsAfterRestart { get; set; }

    public string? FindFault() => Array.TrueForAll(LineSetUps, rule =>
        rule is { LinesCount: <= MostLines, OneLineHeightInPercents: <= 1, BetweenLinesGapInPercents: >= -1 and <= 1 })
        ? null
        : "A row rule puts bottles off the board";
}

/// <summary>How a board of at most <see cref="MaxBottles"/> bottles is set out. The "percents" are fractions.</summary>
public sealed class LineSetUp
{
    /// <summary>For a configuration with no rules at all.</summary>
    public static LineSetUp Fallback =>
        new() { LinesCount = 2, OneLineHeightInPercents = 0.38f, BetweenLinesGapInPercents = 0.12f };

    [InRange(0, 100)]
    public int MaxBottles { get; set; }

    [InRange(0, 10)]
    public int LinesCount { get; set; }

    [InRange(0, 1)]
    public float OneLineHeightInPercents { get; set; }

    [InRange(-1, 1)]
    public float BetweenLinesGapInPercents { get; set; }
}
