namespace Game.Boss;

public interface IBossLevelProvider
{
    /// <summary>The number of the boss, counted from 1.</summary>
    int CurrentLevel { get; }
}
