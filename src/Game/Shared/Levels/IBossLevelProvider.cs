namespace Game.Shared.Levels;

public interface IBossLevelProvider
{
    /// <summary>The number of the current or last boss, counted from 1.</summary>
    int CurrentLevel { get; }
}
