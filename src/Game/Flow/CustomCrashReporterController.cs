namespace Game.Flow;

/// <summary>What fails while the game is being torn down is not a crash that the player saw.</summary>
public sealed class CustomCrashReporterController(Host host) : IInitializable
{
    public void Initialize() => host.Quitting += () => host.CapturesExceptions = false;
}
