namespace Game.Shared.Tutorials;

/// <summary>The family of tutorials that a loader serves.</summary>
public enum TutorialType
{
    Sort = 0,
    Challenges = 1,
    AdditionalFlaskRepetitive = 2,
    HintRepetitive = 3,
    Shop = 4,
}

public interface ITutorial
{
    void Activate();

    void Deactivate();
}

public interface ILevelTutorial : ITutorial
{
    int TargetLevel { get; }
}
