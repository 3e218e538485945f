using System.Collections.Concurrent;
using System.Text;

namespace RavoltGames.Reporting;

public interface ILogProvider
{
    /// <summary>The end of the log, in ASCII.</summary>
    byte[] GetLogs();
}

/// <summary>Keeps the recent log for bug reports. Entries may come from any thread; the text is the main thread's.</summary>
public sealed class LogProvider(Host host) : ILogProvider, IInitializable, ITickable
{
    const int MaxLogLength = 50_000;

    readonly ConcurrentQueue<LogEntry> threadedLogs = new();
    readonly StringBuilder log = new();

    public void Initialize() => host.Logged += threadedLogs.Enqueue;

    public void Tick()
    {
        while (threadedLogs.TryDequeue(out var entry))
        {
            var type = entry.Level == LogLevel.Info ? "Log" : entry.Level.ToString();
            log.Append("LogType = ").Append(type)
                .Append(", stacktrace = ").Append(entry.Exception?.StackTrace)
                .Append(", condition = ").Append(entry.Message).Append('\n');

            // Cut only at twice the length that is kept, so that most lines cost one append.
            if (log.Length > 2 * MaxLogLength)
                Trim();
        }
    }

    public byte[] GetLogs()
    {
        Trim();
        var text = log.ToString();
        Log.Info($"<color=blue> log => {text} </color>");
        return Encoding.ASCII.GetBytes(text);
    }

    void Trim() => log.Remove(0, Math.Max(0, log.Length - MaxLogLength));
}
