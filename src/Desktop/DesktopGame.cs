using System.Diagnostics;
using Desktop.Drawing;
using Desktop.Sound;
using Desktop.Storage;
using Desktop.Windowing;

namespace Desktop;

/// <summary>The game in its window: it claims the data directory, opens the devices and runs the frames.</summary>
public sealed class DesktopGame : IDisposable
{
    static readonly Sprite Icon = new("Art/AppIcon");

    readonly Stack<IDisposable> owned = [];
    readonly WindowInput input;
    readonly SoundDevice sound;
    long lastFrameAt;
    bool wasMinimised, wasFocused;
    int framesUnshown;
    Task<Raster>? icon;

    /// <param name="size">Null to suit the monitor.</param>
    /// <param name="paced">False runs the frames as fast as they come.</param>
    public DesktopGame(string dataDirectory, PixelSize? size, bool paced = true)
    {
        var data = Own(DataDirectory.Claim(dataDirectory));
        var log = Own(new LogFile(data.FullPath));
        var rasterizer = new Rasterizer(new Resources(Composition.AssetsDirectory));
        Own(new WarmUp(rasterizer));
        var drawing = icon = Task.Run(() => rasterizer.Draw(Icon, new PixelSize(128, 128)));
        Own(new Release(() => Task.WaitAny(drawing)));

        Window = Own(GameWindow.Open(size, paced));
        Renderer = Own(new Renderer(rasterizer, waitsForPictures: false));
        var options = Composition.Options(data.FullPath) with
        {
            Seed = Random.Shared.Next(),
            SystemLanguage = SystemLocale.Language(),
            LogListener = log.Write,
        };
        Host = Own(new Host(options, TimeProvider.System, new NativeDesktop(Window, Renderer)));
        Host.Screen.Resize(Window.Size.ToVector());
        sound = Own(new SoundDevice(Host.Audio));
        input = new WindowInput(Host);
        lastFrameAt = Stopwatch.GetTimestamp();
        Log.Info($"[Desktop] Stackvale {Host.Version} starts");
    }

    public Host Host { get; }
    public GameWindow Window { get; }
    public Renderer Renderer { get; }

    /// <summary>How long the last frame took up to its draw list.</summary>
    public TimeSpan UpdateTime { get; private set; }

    public bool WantsToQuit => Window.CloseRequested || Host.IsQuitRequested;

    public void RunFrame()
    {
        var now = Stopwatch.GetTimestamp();
        var elapsed = (float)Stopwatch.GetElapsedTime(lastFrameAt, now).TotalSeconds;
        lastFrameAt = now;

        Host.SetFocus(Window.IsFocused);
        if (Window.IsMinimised != wasMinimised)
            OnMinimised(wasMinimised = !wasMinimised);
        if (wasMinimised)
        {
            Window.Doze();
            return;
        }

        // Events that may have spoilt what the screen shows, which the window system does not always report.
        if (Window.IsFocused != wasFocused || ++framesUnshown >= GameWindow.FramesPerSecond)
            (wasFocused, framesUnshown) = (Window.IsFocused, 0);
        if (framesUnshown == 0)
            Renderer.Refresh();

        Host.Screen.Resize(Window.Size.ToVector());
        input.Feed();
        Host.Step(elapsed);
        var quads = Host.Draw();
        UpdateTime = Stopwatch.GetElapsedTime(now);
        if (Renderer.Draw(quads, Host.Screen))
        {
            if (Renderer.ShowsChanges)
                Window.Pass();
            else
                Window.Present();
            framesUnshown = 0;
        }
        else
        {
            Window.Pass();
        }
        ShowIconOnceDrawn();
    }

    public void Dispose()
    {
        while (owned.TryPop(out var part))
            part.Dispose();
    }

    T Own<T>(T part) where T : IDisposable
    {
        owned.Push(part);
        return part;
    }

    void OnMinimised(bool isMinimised)
    {
        sound.Paused = isMinimised;
        Host.SetPaused(isMinimised);
        if (!isMinimised)
        {
            Renderer.Refresh();
            return;
        }
        // No frames run from here on, so what the last click or the pause has left to be saved is written now.
        Host.Step(0);
        Host.Preferences.Save();
    }

    void ShowIconOnceDrawn()
    {
        if (icon is not { IsCompleted: true } drawn)
            return;
        icon = null;
        Log.Guard((Window, drawn), static it =>
        {
            using var picture = it.drawn.GetAwaiter().GetResult();
            it.Window.SetIcon(picture);
        });
    }
}
