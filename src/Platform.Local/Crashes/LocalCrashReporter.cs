/*
 * Listens to the host's log from construction on and turns entries that carry an exception into
 * JSON lines in a file. Each line has the time, the version and the full exception text.
 */
using Newtonsoft.Json;
using Platform.Crashes;

namespace Platform.Local.Crashes;

/// <summary>Appends each distinct exception of a run to a file in the data directory.</summary>
public sealed class LocalCrashReporter : ICrashReporter
{
    public const string FileName = "crash-reports.jsonl";

    readonly Host host;
    /// <summary>
    /// Holds log messages, not exception texts: two different exceptions logged under the same
    /// message give one report.
    /// </summary>
    readonly HashSet<string> captured = [];

    public LocalCrashReporter(Host host)
    {
        this.host = host;
        host.Logged += Capture;
    }

    public bool CapturesExceptions { get; set; } = true;

    void Capture(LogEntry entry)
    {
        if (!CapturesExceptions || entry.Exception is null)
            return;
        var report = JsonConvert.SerializeObject(new { host.Clock.UtcNow, host.Version, Exception = entry.Exception.ToString() });
        // Covers both the set and the file, so threads that log at once neither report a message
        // twice nor write over each other.
        lock (captured)
        {
            try
            {
                // The message is added before the write, so a report that fails to be written is
                // not tried again in this run.
                if (captured.Add(entry.Message))
                    Append(Path.Combine(host.DataDirectory, FileName), report);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"[CrashReporter] The report could not be written: {failure.Message}");
            }
        }
    }

    static void Append(string path, string report)
    {
        WritableFile.Check(path);
        File.AppendAllLines(path, [report]);
    }
}
