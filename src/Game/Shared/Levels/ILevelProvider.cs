using Game.SortGame.Levels;

namespace Game.Shared.Levels;

/// <summary>Knows which level the player is on. It has no level until the save has been applied.</summary>
public interface ILevelProvider
{
    int CurrentLevelNumber { get; }

    Level CurrentLevel { get; }

    IBossMode BossMode { get; }

    GameMode CurrentMode { get; }

    LevelContent LevelContent { get; }

    /// <summary>How often the player has restarted the current sort level.</summary>
    int SortAttemptsCount { get; set; }

    void MoveToNext();

    void MoveTo(int levelNumber);

    /// <summary>Swaps in a developer's board and nothing else; nothing is saved.</summary>
    void DebugTestMoveTo(string testLevel);

    Level GetLevelByNumber(int levelNumber);

    bool IsTutorialLevel();

    int TutorialLevelsCount();

    bool IsLimitedByTime();

    bool IsLimitedByMoves();

    bool IsHidden();
}
