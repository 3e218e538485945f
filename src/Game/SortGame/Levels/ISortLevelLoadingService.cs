namespace Game.SortGame.Levels;

/// <summary>Finds level records. Every result is a fresh clone that the caller may change.</summary>
public interface ISortLevelLoadingService
{
    LevelContent LoadModelForLevel(int id);

    /// <summary>Reads a developer's level file; <paramref name="levelName"/> is its number, in digits only.</summary>
    LevelContent DebugTestLoadModelForLevel(string levelName);

    LevelContent LoadModelForLevel(string levelName);
}
