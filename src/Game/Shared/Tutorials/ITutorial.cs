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

/// <summary>A tutorial whose window takes the buttons from the player while it guides, and gives them back at its end.</summary>
public interface IGuidedTutorial : ILevelTutorial
{
    /// <summary>Whether its window opens when it is activated.</summary>
    bool WillOpen { get; }
}
