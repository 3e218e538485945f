using System.Globalization;
using System.Text;

namespace Desktop.Storage;

/// <summary>
/// The log on disk, in plain text. When it is full it becomes the previous log and a new one begins, so the two stay
/// bounded. Each line is written through, to survive a crash. Any thread may write, and a failure to write never reaches
/// the game: while the disk refuses them (when it is full, say) the lines wait in memory, and the file never keeps part of
/// one. They are written with the first line that the disk takes again, after a line that says what happened, or at the
/// latest when the log is closed. The first refusal is told on standard error, since the log cannot tell it.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "game.log";
    public const string PreviousName = "game.previous.log";

    // What waits for the disk is bounded too; the oldest lines go first.
    const long MostWaiting = 256 << 10;

    readonly Lock gate = new();
    readonly string path;
    readonly string previousPath;
    readonly long limit;
    readonly Func<string, Stream> open;
    readonly TextWriter standardError;
    readonly Queue<byte[]> waiting = new();
    long waitingBytes;
    int dropped;
    DateTime? refusedSince;
    Stream? file;
    bool closed;
    bool isRefusalTold;

    public LogFile(string directory, long limit = 1 << 20)
        : this(directory, limit, Open)
    {
    }

    /// <param name="open">Opens the file at the path to append to it; by default only a plain file, or none yet.</param>
    /// <param name="standardError">Where a log that cannot be written says so; the process's own by default.</param>
    internal LogFile(string directory, long limit, Func<string, Stream>? open, TextWriter? standardError = null)
    {
        (path, previousPath) = (Path.Combine(directory, Name), Path.Combine(directory, PreviousName));
        (this.limit, this.open, this.standardError) = (limit, open ?? Open, standardError ?? Console.Error);
    }

    public void Write(LogEntry entry)
    {
        var now = DateTime.Now;
        var line = Line(now, Visible(Log.WithoutMarkup(entry.ToString())));
        lock (gate)
        {
            if (closed)
                return;
            Wait(line);
            TryWriteWaiting(now);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            // A last try for what still waits: the disk may have room again, and no later line will come to take it along.
            if (waiting.Count > 0)
                TryWriteWaiting(DateTime.Now);
            closed = true;
            CloseFile();
        }
    }

    void TryWriteWaiting(DateTime now)
    {
        try
        {
            WriteWaiting(now);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            refusedSince ??= now;
            CloseFile();
            if (isRefusalTold)
                return;
            isRefusalTold = true;
            try
            {
                standardError.WriteLine($"Stackvale cannot write its log to {path}, and keeps the lines until it can: {failure.Message}");
            }
            catch (IOException)
            {
                // With no standard error either, there is no one left to tell.
            }
        }
    }

    static Stream Open(string path)
    {
        WritableFile.Check(path);
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }

    // A message may quote what it read, such as a NUL from a damaged file, and the log must stay text that any viewer shows
    // as it is. A line feed is kept, since it breaks a stack trace into its lines; every other control character but the tab
    // is written as its code.
    static string Visible(string text)
    {
        if (!text.Any(IsHidden))
            return text;
        var visible = new StringBuilder(text.Length + 16);
        foreach (var character in text)
        {
            if (IsHidden(character))
                visible.Append(CultureInfo.InvariantCulture, $"\\u{(int)character:X4}");
            else
                visible.Append(character);
        }
        return visible.ToString();
    }

    static bool IsHidden(char character) => char.IsControl(character) && character is not ('\t' or '\n');

    static byte[] Line(DateTime at, string text) =>
        Encoding.UTF8.GetBytes(FormattableString.Invariant($"{at:yyyy-MM-dd HH:mm:ss.fff} {text}\n"));

    void Wait(byte[] line)
    {
        waiting.Enqueue(line);
        waitingBytes += line.Length;
        while (waitingBytes > MostWaiting && waiting.Count > 1)
        {
            waitingBytes -= waiting.Dequeue().Length;
            dropped++;
        }
    }

    // All that waits goes in one write, and a write that fails part way is taken back, so that only whole lines stay.
    void WriteWaiting(DateTime now)
    {
        var bytes = new List<byte>(capacity: (int)waitingBytes + 200);
        if (refusedSince is { } since)
        {
            var lost = dropped == 0 ? "" : FormattableString.Invariant($"; the {dropped} oldest lines of that time are lost");
            bytes.AddRange(Line(now, FormattableString.Invariant(
                $"Warning: [Desktop] The log could not be written from {since:HH:mm:ss}; the lines of that time follow{lost}")));
        }
        foreach (var line in waiting)
            bytes.AddRange(line);
        var block = bytes.ToArray();

        file ??= open(path);
        if (LogRollOver.MakeRoom(path, previousPath, file.Length, block.Length, limit, CloseFile))
            file = open(path);
        var start = file.Length;
        try
        {
            file.Write(block, 0, (int)Math.Min(block.Length, limit));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            TakeBack(start);
            throw;
        }
        waiting.Clear();
        (waitingBytes, dropped, refusedSince) = (0, 0, null);
    }

    void TakeBack(long length)
    {
        try
        {
            if (file is { } open && open.Length > length)
                open.SetLength(length);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            // What the disk keeps of the line is then at least followed by a whole one.
        }
    }

    void CloseFile()
    {
        file?.Dispose();
        file = null;
    }
}
