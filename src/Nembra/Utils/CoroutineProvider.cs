namespace Nembra.Utils;

/// <summary>Lets a plain service run routines, which last as long as the app unless they are stopped.</summary>
public interface ICoroutineProvider
{
    Routine StartCoroutine(IEnumerable<Wait> routine);

    void StopCoroutine(Routine? handle);
}

public sealed class CoroutineProvider : Component, ICoroutineProvider
{
    public Routine StartCoroutine(IEnumerable<Wait> routine) => StartRoutine(routine);

    public void StopCoroutine(Routine? handle) => handle?.Stop();
}
