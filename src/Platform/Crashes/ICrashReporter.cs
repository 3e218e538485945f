namespace Platform.Crashes;

/// <summary>Collects the exceptions that reach the log, for the developers.</summary>
public interface ICrashReporter
{
    bool CapturesExceptions { get; set; }
}
