namespace Game.Shared.Statistics;

public enum LevelStartType
{
    New = 0,
    Continue = 1,
}

/// <summary>Facts about this run of the game, kept for analytics.</summary>
public interface IPlayerStatistic
{
    /// <summary>Seconds.</summary>
    float TotalGameTime { get; set; }

    LevelStartType LevelStartType { get; set; }
}
