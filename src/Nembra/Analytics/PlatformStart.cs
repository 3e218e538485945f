/*
 * Holds what the platform start commands share: the flag that marks a finished start, the binding
 * to the consent signals and the logging of failures.
 */
using Nembra.Commands;
using Nembra.Consent;

namespace Nembra.Analytics;

/// <summary>Keeps a platform's start command from running twice. It is not saved.</summary>
public abstract class AnalyticsStateProvider
{
    public bool IsInitialized { get; private set; }

    /// <summary>
    /// There is no way back to false, so a platform starts at most once per state object.
    /// </summary>
    public void SetInitialized() => IsInitialized = true;
}

static class PlatformStart
{
    public static void BindToConsent<TCommand>(this Container container) where TCommand : Command
    {
        // Either signal runs the command, and both may come in one session, which is why the
        // commands check IsInitialized first.
        container.BindSignalToCommand<ConsentFlowCompleted>().To<TCommand>();
        container.BindSignalToCommand<ConsentFlowCheckPassed>().To<TCommand>();
    }

    public static void LogFailure(string prefix, Exception failure)
    {
        Log.Info($"<color=red>{prefix} Initialization failed. Error: {failure}</color>");
        Log.Exception(failure);
    }
}
