using Nembra.Utils;
using Platform.Crashes;

namespace Game.Flow;

/// <summary>What fails while the game is being torn down is not a crash that the player saw.</summary>
public sealed class CustomCrashReporterController(IApplicationEventsTracker application, ICrashReporter crashReporter)
    : IInitializable
{
    public void Initialize() => application.ApplicationQuitting += () => crashReporter.CapturesExceptions = false;
}
