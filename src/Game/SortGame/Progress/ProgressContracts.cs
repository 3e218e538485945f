namespace Game.SortGame.Progress;

public interface IScoreSystem
{
    event Action? ScoreChanged;

    bool IsActive { get; }

    /// <summary>The score of the level that was completed last.</summary>
    int Score { get; set; }

    /// <summary>What each completed bottle of the board is worth.</summary>
    int PointsPerBottle { get; }

    void OnLevelCompleting();

    void CountScore();

    /// <summary>What the board as it stands would score.</summary>
    int GetCurrentLevelScore();
}

/// <summary>The pours that have landed in the current level, those of undo included.</summary>
public interface IStepCountSystem
{
    int StepCount { get; set; }

    void IncrementStep();

    void ResetStepCount();
}

/// <summary>Stages of so many levels each. A goal is the first level of the next stage.</summary>
public interface IStagedProgressSystem
{
    int StagedProgressStep { get; }

    int CurrentLastReachedGoal { get; }

    int CurrentGoal { get; }

    int PreviousLastReachedGoal { get; }

    int PreviousGoal { get; }

    /// <summary>Completing the current level reaches the goal.</summary>
    bool IsStageUpdateLevel { get; }
}

public interface IRestartSystem
{
    void Restart();

    bool CanRestart();
}
