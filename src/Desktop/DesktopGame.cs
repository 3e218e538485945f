using System.Diagnostics;
using System.Runtime.ExceptionServices;
using Desktop.Drawing;
using Desktop.Sound;
using Desktop.Storage;
using Desktop.Windowing;
using Nembra.Commands;

namespace Desktop;

/// <summary>The game in its window: it claims the data directory, opens the devices and runs the frames.</summary>
public sealed class DesktopGame : IDisposable
{
    static readonly Sprite Icon = new("Art/AppIcon");

    /// <summary>
    /// Set to "swap", this has every picture swapped onto the screen whole, as the graphics card does, where the graphics drawn
    /// in software would copy only what changed.
    /// </summary>
    public const string PresentVariable = "STACKVALE_PRESENT";

    /// <summary>Whether the renderer may copy just what changed onto the screen, as far as the environment says.</summary>
    public static bool MayCopyParts => Environment.GetEnvironmentVariable(PresentVariable) != "swap";

    readonly Stack<IDisposable> owned = [];
    readonly WindowInput input;
    readonly SoundDevice sound;
    long lastFrameAt;
    bool wasMinimised, wasFocused;
    long wholeShownAt;
    Task<Raster>? icon;
    FirstFrame? firstFrame;

    /// <param name="size">Null to suit the monitor.</param>
    /// <param name="start">Starts the game in the host, on a thread of its own while the window opens.</param>
    /// <param name="paced">False runs the frames as fast as they come.</param>
    public DesktopGame(string dataDirectory, PixelSize? size, Action<Host> start, bool paced = true)
    {
        var data = Own(DataDirectory.Claim(dataDirectory));
        var log = Own(new LogFile(data.FullPath));
        WindowSystemErrors.LogTo = log.Write;
        var rasterizer = new Rasterizer(new Resources(Composition.AssetsDirectory));
        var warmUp = Own(new WarmUp(rasterizer, log.Write));
        var drawing = icon = Task.Run(() => rasterizer.Draw(Icon, new PixelSize(128, 128)));
        Own(new Release(() => Task.WaitAny(drawing)));

        // Opening the window keeps this thread busy in the window system and the graphics driver, and the host needs
        // neither to be made and to run its first frame, so both go on at once.
        var desktop = new NativeDesktop();
        var options = Composition.Options(data.FullPath) with
        {
            Seed = Random.Shared.Next(),
            SystemLanguage = SystemLocale.Language(),
            LogListener = log.Write,
        };
        var starting = Task.Factory.StartNew(() => StartHost(options, desktop, size, host =>
        {
            warmUp.HandTo(host);
            start(host);
        }), TaskCreationOptions.LongRunning);
        // The window system or its graphics driver may end the process while the window opens, with no word of its own: the
        // log then says how far the launch got.
        log.Write(new LogEntry(LogLevel.Info, Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } display
            ? $"[Desktop] Opening the window on display {display}" : "[Desktop] Opening the window"));
        try
        {
            Window = Own(GameWindow.Open(size, paced));
            Renderer = Own(new Renderer(rasterizer, Window.Graphics, waitsForPictures: false));
        }
        catch
        {
            Task.WaitAny(starting);
            if (starting.IsCompletedSuccessfully)
                starting.Result.Host.Dispose();
            throw;
        }
        (Host, firstFrame) = starting.GetAwaiter().GetResult();
        // Only now, with the host's thread joined, may the host reach the window: from this thread alone.
        desktop.Attach(Window, Renderer);
        Own(Host);
        Host.MakeCurrent();
        Log.Info($"[Desktop] Pictures are drawn {(Window.Graphics.PacesByCost ? "in software" : "by a graphics card")} ({Window.Graphics.Renderer}), and reach the screen by {Window.Graphics.Way}");
        Own(PrepareSettings());
        Host.Screen.Resize(Window.Size.ToVector());
        sound = Own(new SoundDevice(Host.Audio));
        input = new WindowInput(Host);
        lastFrameAt = Stopwatch.GetTimestamp();
    }

    public Host Host { get; }
    public GameWindow Window { get; }
    public Renderer Renderer { get; }

    /// <summary>How long the last frame took up to its draw list.</summary>
    public TimeSpan UpdateTime { get; private set; }

    public bool WantsToQuit => Window.CloseRequested || Host.IsQuitRequested;

    public void RunFrame()
    {
        var first = TakeFirstFrame();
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

        // The screen is shown the whole picture again where the window system says that it lost some of it, and besides once
        // a second and at a change of focus, for a system that does not always say so.
        if (Window.TakeExposed() || Window.IsFocused != wasFocused || Stopwatch.GetElapsedTime(wholeShownAt, now).TotalSeconds >= 1)
        {
            (wasFocused, wholeShownAt) = (Window.IsFocused, now);
            Renderer.Refresh();
        }

        Host.Screen.Resize(Window.Size.ToVector());
        ReadOnlySpan<Quad> quads;
        if (first is not null)
        {
            quads = first.Quads;
            UpdateTime = first.UpdateTime;
        }
        else
        {
            input.Feed();
            Host.Step(elapsed);
            quads = Host.Draw();
            UpdateTime = Stopwatch.GetElapsedTime(now);
        }
        // Showing the kept picture again, as once a second, brings nothing new.
        Renderer.IsCalm = Host.IsCalm;
        // Found gone, the window ends the game before the next frame.
        if (!Window.IsThere)
            return;
        var isNew = Renderer.Draw(quads, Host.Screen, first is null ? Host.Foreseen : default);
        var (isStill, redrawn) = (Renderer.Redrawn.IsEmpty, Renderer.RedrawnShare(Host.Screen));
        if (isNew && !Renderer.ShowsChanges)
            Window.Present(isStill, Host.IsCalm, redrawn);
        else
            Window.Pass(isStill, Host.IsCalm, redrawn);
        ShowIconOnceDrawn();
    }

    public void Dispose()
    {
        while (owned.TryPop(out var part))
            part.Dispose();
    }

    /// <summary>
    /// Makes the host and starts the game in it. When the size of the window is known, this also runs the first frame and
    /// builds its draw list, which the window then shows without running it again.
    /// </summary>
    static (Host Host, FirstFrame? Frame) StartHost(HostOptions options, NativeDesktop desktop, PixelSize? size,
        Action<Host> start)
    {
        var host = new Host(options, TimeProvider.System, desktop);
        Log.Info($"[Desktop] Stackvale {host.Version} starts");
        var began = Stopwatch.GetTimestamp();
        try
        {
            start(host);
            if (size is not { } known)
                return (host, null);
            host.Screen.Resize(known.ToVector());
            host.Step(0);
            var quads = host.Draw().ToArray();
            return (host, new FirstFrame(known, quads, Stopwatch.GetElapsedTime(began), null));
        }
        catch (Exception failure)
        {
            var stopped = ExceptionDispatchInfo.Capture(failure);
            return (host, new FirstFrame(size ?? default, [], Stopwatch.GetElapsedTime(began), stopped));
        }
    }

    // The container reads the settings assets as it is built, two frames on; they are read meanwhile.
    IDisposable PrepareSettings()
    {
        var stop = new CancellationTokenSource();
        var types = Composition.TemplateAssemblies.Prepend(typeof(Host).Assembly).SelectMany(assembly => assembly.GetTypes());
        var resources = Host.Resources;
        var reading = Task.Factory.StartNew(() => Log.Guard(stop.Token,
            token => resources.PrepareSettings(BinderExtensions.SettingsPath, types, token)), TaskCreationOptions.LongRunning);
        return new Release(() =>
        {
            stop.Cancel();
            Task.WaitAny(reading);
            stop.Dispose();
        });
    }

    /// <summary>
    /// What the first frame drew while the window opened, if the window has the size that it was drawn for; throws what
    /// stopped the game as it started.
    /// </summary>
    FirstFrame? TakeFirstFrame()
    {
        if (firstFrame is not { } first)
            return null;
        firstFrame = null;
        first.Failure?.Throw();
        return first.Size == Window.Size ? first : null;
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

    sealed record FirstFrame(PixelSize Size, Quad[] Quads, TimeSpan UpdateTime, ExceptionDispatchInfo? Failure);
}
