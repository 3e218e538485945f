namespace Game.SortGame.Tutorials;

/// <summary>The two values of a tutorial's <c>Result</c>.</summary>
public static class TutorialResult
{
    public const string Completed = "Completed";
    public const string Uncompleted = "Uncompleted";
}

public sealed record SortTutorialStarted(int Level);

public sealed record SortTutorialEnded(int Level, string Result);

public sealed record ColorHintTutorialStarted(int Level);

public sealed record ColorHintTutorialEnded(int Level, string Result);

public enum FlaskUsedState { Free = 0, AdCompleted = 1, AdUncompleted = 2, No = 3 }

/// <summary>The player tried the extra bottle after being reminded of it.</summary>
public sealed record AdditionalFlaskTutorialSignal(int Level, FlaskUsedState FlaskUsedState);
