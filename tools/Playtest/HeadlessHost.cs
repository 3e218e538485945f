using Microsoft.Extensions.Time.Testing;

namespace Playtest;

/// <summary>A host with no window, on a fake clock. Pool work is awaited between frames, so a run repeats exactly.</summary>
public sealed class HeadlessHost(HostOptions options, FakeTimeProvider time) : Host(options, time, new HeadlessDesktop())
{
    public const float FrameTime = 1 / 60f;

    public static readonly DateTimeOffset DefaultStart = new(2026, 3, 2, 10, 0, 0, TimeSpan.Zero);

    public HeadlessHost(HostOptions options) : this(options, new FakeTimeProvider(DefaultStart)) { }

    public FakeTimeProvider Time => time;

    public override void Step(float seconds = FrameTime)
    {
        MakeCurrent();
        WaitForBackgroundWork();
        time.Advance(TimeSpan.FromSeconds(seconds));
        base.Step(seconds);
    }

    public void WaitForBackgroundWork() => MainThread.WaitForBackgroundWork();

    public void Run(float seconds)
    {
        for (var frames = (int)MathF.Ceiling(seconds / FrameTime); frames > 0; frames--)
            Step();
    }
}

/// <summary>Remembers what a window system would have been asked to do.</summary>
public sealed class HeadlessDesktop : IDesktop
{
    public string Clipboard { get; set; } = "";
    public List<Uri> Opened { get; } = [];

    /// <summary>Takes the screenshots. Without one they are a single pixel.</summary>
    public Func<ITexture>? Photographer { get; set; }

    public ITexture CaptureScreen() => Photographer?.Invoke() ?? new BlankTexture();

    public void Open(Uri address) => Opened.Add(address);
}
