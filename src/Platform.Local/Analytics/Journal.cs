using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Platform.Local.Analytics;

/// <summary>
/// A file of JSON lines in the data directory. Lines gather in memory and are written a few seconds later, when the game is
/// minimised and when it quits. A full file becomes the previous one, so the two never hold much more than twice the limit.
/// </summary>
public sealed class Journal : IDisposable
{
    public const int MaxBytes = 1 << 20;
    public const float FlushDelay = 5;
    const int MaxPendingLength = 32 << 10;

    readonly Host host;
    readonly string path, previousPath;
    readonly StringBuilder pending = new();
    bool hasWarned;

    public Journal(Host host, string fileName)
    {
        this.host = host;
        path = Path.Combine(host.DataDirectory, fileName);
        previousPath = Path.ChangeExtension(path, ".previous.jsonl");
        host.PauseChanged += _ => Flush();
    }

    /// <summary>Adds a line of the time, the kind and then the members of <paramref name="content"/>.</summary>
    public void Add(string kind, object? content = null)
    {
        var line = new JObject { ["time"] = host.Clock.UtcNow, ["kind"] = kind };
        if (content is not null)
            line.Add(JObject.FromObject(content).Properties());

        if (pending.Length == 0)
            FlushLater().Forget();
        pending.Append(line.ToString(Formatting.None)).Append('\n');
        if (pending.Length >= MaxPendingLength)
            Flush();
    }

    public void Dispose() => Flush();

    async Task FlushLater()
    {
        await host.Clock.DelayUnscaled(FlushDelay);
        Flush();
    }

    // Lines that cannot be written are dropped: keeping them would let a full disk fill the memory as well.
    void Flush()
    {
        if (pending.Length == 0)
            return;
        var bytes = Encoding.UTF8.GetBytes(pending.ToString());
        pending.Clear();
        try
        {
            var file = new FileInfo(path);
            LogRollOver.MakeRoom(path, previousPath, file.Exists ? file.Length : null, bytes.Length, MaxBytes);
            WritableFile.Check(path);
            File.AppendAllBytes(path, bytes);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (!hasWarned)
                Log.Warning($"[Analytics] {Path.GetFileName(path)} could not be written: {failure.Message}");
            hasWarned = true;
        }
    }
}
