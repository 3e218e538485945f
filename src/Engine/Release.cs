namespace Engine;

/// <summary>Runs an action on the first dispose and ignores the rest.</summary>
public sealed class Release(Action action) : IDisposable
{
    Action? pending = action;

    public void Dispose() => Interlocked.Exchange(ref pending, null)?.Invoke();
}
