namespace Game.Shared.Status;

[Flags]
public enum GameState
{
    Initial = 1,
    AtHomeScreen = 2,
    LevelStarted = 4,
    TutorialStarted = 8,
    LevelCompleted = 16,
    LevelFailed = 32,
    LevelFailing = 64,
    LevelCompleting = 128,
    ReviveOffered = 256,
    LevelClosed = 512,
}

/// <summary>Where a level stands in its life cycle. Always exactly one state; every change makes a new status.</summary>
public record GameStatus(GameState State)
{
    public virtual bool IsFinalState => State is GameState.LevelCompleted or GameState.LevelFailed;

    public bool IsPreFinalState => State is GameState.LevelCompleting or GameState.LevelFailing;
}
