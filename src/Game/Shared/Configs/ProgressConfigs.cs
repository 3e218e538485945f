using Nembra.Configs;

namespace Game.Shared.Configs;

public sealed class ScoreSystemConfig
{
    public bool IsEnabled { get; set; }

    /// <summary>Carried in the file; not read.</summary>
    [InRange(0, 10_000)]
    public int TamskPointsPerBlock { get; set; }

    [InRange(0, 10_000)]
    public int SortPointsPerBlock { get; set; }

    [InRange(0, 10_000)]
    public int SortPointPerCompleteBottle { get; set; }

    public int PointsForBottle(int slots) => SortPointPerCompleteBottle + slots * SortPointsPerBlock;
}

public sealed class StagedProgressConfig : ICheckedConfig
{
    const int LongestStage = 100;

    /// <summary>Carried in the file; not read.</summary>
    [InRange(0, 100)]
    public int TamskStagedProgressStep { get; set; }

    /// <summary>The length of a stage in levels.</summary>
    [InRange(0, 100)]
    public int SortStagedProgressStep { get; set; }

    public string? FindFault() =>
        SortStagedProgressStep > LongestStage ? $"A stage of over {LongestStage} levels cannot be drawn" : null;
}

public sealed class RankSystemConfig
{
    /// <summary>The rank also needs the score to be on.</summary>
    public bool IsEnabled { get; set; }

    [InRange(0, 10_000_000)]
    public Dictionary<int, int> RankGoals { get; set; } = [];

    /// <summary>Added to the previous goal for a rank with no entry in <see cref="RankGoals"/>.</summary>
    [InRange(0, 10_000_000)]
    public int RankIncrementStep { get; set; }

    /// <summary>Carried in the file; not read.</summary>
    [InRange(0, 10_000_000)]
    public Dictionary<int, int> RankShields { get; set; } = [];

    public int GoalFor(int rank) => RankGoals.GetValueOrDefault(rank);
}
