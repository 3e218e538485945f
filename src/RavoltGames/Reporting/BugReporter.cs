using System.Text;

namespace RavoltGames.Reporting;

/// <summary>Sends a player's text together with the save, the recent log and a picture of the screen.</summary>
public sealed class BugReporter(ISaveProvider saveProvider, ILogProvider logProvider) : DatabaseReporter<BugReportData>
{
    const int MaxTextureSize = 1024;

    static readonly Sprite blank = new("Blank thumbnail")
    {
        Png = Convert.FromBase64String(
            "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAAC0lEQVR42mNgAAIAAAUAAen63NgAAAAASUVORK5CYII="),
    };

    public event Action<Sprite>? OnScreenshotTaken;

    /// <summary>The last screenshot, or one clear pixel when there is none, so that a report can always be sent.</summary>
    public Sprite Thumbnail { get; private set; } = blank;

    protected override string DbPath => "reports";

    /// <summary>Keeps the screen as it is at this moment, so call it before opening a window over the board.</summary>
    public void MakeScreenshot()
    {
        Log.Info("Recording frame");
        Thumbnail = new Sprite("Screenshot") { Png = Host.Desktop.CapturePng(RescaledHeight(Host.Screen.WindowSize)) };
        OnScreenshotTaken?.Invoke(Thumbnail);
        RaiseReadyToSend();
    }

    public override void Reset() => Thumbnail = blank;

    protected override BugReportData CreateReportData(string description) => new(Describe(description))
    {
        Logs = Attach("log", logProvider.GetLogs),
        Save = Attach("save", saveProvider.GetSave),
        Screenshot = Thumbnail.Png!,
    };

    static int RescaledHeight(Vector2 size)
    {
        if (size is { X: < MaxTextureSize, Y: < MaxTextureSize })
            return (int)size.Y;

        var ratio = size.X / size.Y;
        var (width, height) = size.X >= size.Y
            ? (MaxTextureSize, (int)(MaxTextureSize / ratio))
            : ((int)(ratio * MaxTextureSize), MaxTextureSize);
        Log.Info($"Rescaling to {width}x{height} {ratio}");
        return height;
    }

    // A report is most wanted when something is broken, so an attachment that fails is replaced by its failure.
    static byte[] Attach(string provider, Func<byte[]> read)
    {
        try
        {
            return read();
        }
        catch (Exception failure)
        {
            return Encoding.UTF8.GetBytes($"Trouble with {provider} provider {failure}");
        }
    }
}
