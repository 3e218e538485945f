namespace Game.Shared.Connection;

/// <summary>
/// The first of three gates: a verified connection leads on to the private-DNS check, and that to the version check.
/// </summary>
public interface IConnectionChecker
{
    void CheckConnection();

    /// <summary>The check for a caller that waits for its answer; a slow one brings up the wait window.</summary>
    IEnumerable<Wait> CheckConnectionRoutine(Action<bool> onCompleted);
}
