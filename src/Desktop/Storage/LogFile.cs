using System.Text;

namespace Desktop.Storage;

/// <summary>
/// The log on disk. When it is full it becomes the previous log and a new one begins, so the two stay bounded. Each line is
/// written through, to survive a crash. Any thread may write, and a failure to write never reaches the game.
/// </summary>
public sealed class LogFile(string directory, long limit = 1 << 20) : IDisposable
{
    public const string Name = "game.log";
    public const string PreviousName = "game.previous.log";

    readonly Lock gate = new();
    readonly string path = Path.Combine(directory, Name);
    readonly string previousPath = Path.Combine(directory, PreviousName);
    FileStream? file;
    bool closed;

    public void Write(LogEntry entry)
    {
        var line = Encoding.UTF8.GetBytes(FormattableString.Invariant($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry}\n"));
        lock (gate)
        {
            if (closed)
                return;
            try
            {
                file ??= Open();
                if (LogRollOver.MakeRoom(path, previousPath, file.Position, line.Length, limit, CloseFile))
                    file = Open();
                file.Write(line, 0, (int)Math.Min(line.Length, limit));
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                CloseFile();
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            closed = true;
            CloseFile();
        }
    }

    FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);

    void CloseFile()
    {
        file?.Dispose();
        file = null;
    }
}
