using System.Text;

namespace RavoltGames.Reporting;

/// <summary>Sends a player's text together with the save, the recent log and a picture of the screen.</summary>
public sealed class BugReporter(ISaveProvider saveProvider, ILogProvider logProvider) : DatabaseReporter<BugReportData>
{
    const int MaxTextureSize = 1024;

    public event Action<ITexture>? OnScreenshotTaken;

    Task<byte[]>? encoding;
    byte[]? png;

    /// <summary>The last screenshot, or one clear pixel when there is none, so that a report can always be sent.</summary>
    public ITexture Thumbnail { get; private set; } = new BlankTexture();

    /// <summary>
    /// The thumbnail as a PNG file. It is encoded on the pool as the screenshot is taken, for the form that shows it and the
    /// report that sends it come later; only if that is not done yet is it encoded here.
    /// </summary>
    public byte[] ThumbnailPng => png ??= encoding is { IsCompletedSuccessfully: true } done ? done.Result : Thumbnail.EncodePng();

    protected override string DbPath => "reports";

    /// <summary>Keeps the screen as it is at this moment, so call it before opening a window over the board.</summary>
    public void MakeScreenshot()
    {
        Log.Info("Recording frame");
        Keep(Host.Desktop.CaptureScreen());
        Rescale(Thumbnail);
        encoding = Host.RunInBackground(Thumbnail.EncodePng);
        OnScreenshotTaken?.Invoke(Thumbnail);
        RaiseReadyToSend();
    }

    public override void Reset() => Keep(new BlankTexture());

    protected override BugReportData CreateReportData(string description) => new(Describe(description))
    {
        Logs = Attach("log", logProvider.GetLogs),
        Save = Attach("save", saveProvider.GetSave),
        Screenshot = ThumbnailPng,
    };

    static void Rescale(ITexture texture)
    {
        if (texture is { Width: < MaxTextureSize, Height: < MaxTextureSize })
            return;

        var ratio = (float)texture.Width / texture.Height;
        var (width, height) = texture.Width >= texture.Height
            ? (MaxTextureSize, (int)(MaxTextureSize / ratio))
            : ((int)(ratio * MaxTextureSize), MaxTextureSize);
        Log.Info(FormattableString.Invariant($"Rescaling to {width}x{height} {ratio}"));
        TextureScaler.Scale(texture, width, height, FilterMode.Trilinear);
    }

    void Keep(ITexture thumbnail)
    {
        var (old, encoded) = (Thumbnail, encoding);
        (Thumbnail, encoding, png) = (thumbnail, null, null);
        if (encoded is { IsCompleted: false })
            DisposeOnceEncoded(old, encoded).Forget();
        else
            old.Dispose();
    }

    static async Task DisposeOnceEncoded(ITexture thumbnail, Task encoding)
    {
        try
        {
            await encoding;
        }
        finally
        {
            thumbnail.Dispose();
        }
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
