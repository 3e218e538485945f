using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Desktop.Drawing;
using Raylib_cs;

namespace Desktop.Windowing;

/// <summary>
/// The native window and its graphics context. A process has one at a time, used only by the thread that opened it.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Stackvale";
    public const int FramesPerSecond = FramePacer.FramesPerSecond;

    // Leaves room for the title bar and the desktop's own panels.
    const float ShareOfMonitor = 0.86f;

    // The canvas at 0.365 of its size, where the smallest type of the design kit is still over 12 pixels high.
    public static readonly PixelSize Smallest = new(394, 700);
    public static readonly PixelSize Usual = new(540, 960);
    public static readonly PixelSize Largest = new(8192, 8192);

    // The window system's report that a part of a window has lost its picture, as when it is uncovered, mapped or moved back
    // onto the screen.
    const int Expose = 12;

    // An event of the window system is a union of this many longs.
    const int XEventLength = 24;

    // How much later than asked a sleep may end.
    const double SleepSlack = 0.001;

    // The colour at the top of the splash's scenery.
    static readonly Raylib_cs.Color SplashColour = new(0x16, 0x13, 0x4a, 255);

    // How often a slower wait looks for an event.
    const double EventGlance = 0.004;

    readonly bool paced;
    readonly FramePacer pacer;
    double presentedAt;

    // The connection to the window system that the library reads its events from; 0 where there is none to ask.
    readonly nint display;
    bool isExposed;

    // Hears the reports that the library's connection may drop, once the window is found.
    ExposureWatch? watch;
    bool isWatched;

    GameWindow(bool paced, nint display, GraphicsBackEnd graphics)
    {
        this.paced = paced;
        this.display = display;
        Graphics = graphics;
        pacer = new FramePacer(graphics.PacesByCost);
    }

    /// <summary>How the window's pictures are drawn and reach the screen, chosen as its graphics context was made.</summary>
    public GraphicsBackEnd Graphics { get; }

    /// <summary>In pixels, of which a high-density screen may have several to each of the window's points.</summary>
    public PixelSize Size => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public bool IsMinimised => Raylib.IsWindowMinimized();
    public bool IsFocused => Raylib.IsWindowFocused();
    public bool CloseRequested => Raylib.WindowShouldClose() || !IsThere;

    /// <summary>
    /// Whether the window is still there to be drawn in; asked just before a frame draws. Where the graphics are drawn in
    /// software, the driver's drawing threads crash on a window that the window system destroyed, so every swap there is
    /// followed by a question after the window (<see cref="SoftwareDrawable"/>), and a frame that finds it gone draws nothing.
    /// </summary>
    public bool IsThere => !WindowSystemErrors.WindowGone;

    public string Clipboard
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }

    public static bool CanBe(PixelSize size) =>
        size.Width >= Smallest.Width && size.Height >= Smallest.Height
            && size.Width <= Largest.Width && size.Height <= Largest.Height;

    /// <param name="size">Null for the tallest portrait window that suits the monitor.</param>
    /// <param name="paced">Whether <see cref="Present"/> waits out the rest of the frame.</param>
    public static GameWindow Open(PixelSize? size, bool paced = true, bool visible = true)
    {
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow;
        if (paced)
            flags |= ConfigFlags.VSyncHint;
        if (size is null || !visible)
            flags |= ConfigFlags.HiddenWindow;
        // Elsewhere a window is already measured in pixels.
        if (OperatingSystem.IsMacOS())
            flags |= ConfigFlags.HighDpiWindow;

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarningWhileOpening);
        Raylib.SetConfigFlags(flags);
        WindowSystemErrors.WatchConnection();
        Raylib.InitWindow((size ?? Usual).Width, (size ?? Usual).Height, Title);
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        var glx = GlxDrawable.Current();
        WindowSystemErrors.Take(glx);
        var graphics = GraphicsBackEnd.Choose(glx, DesktopGame.MayCopyParts);
        Raylib.SetWindowMinSize(Smallest.Width, Smallest.Height);
        Raylib.SetExitKey(KeyboardKey.Null);
        if (size is null)
            FitMonitor();
        if (visible)
        {
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
            ShowSplashColour(graphics);
        }
        Raylib.PollInputEvents();
        return new GameWindow(paced, glx.Display, graphics);
    }

    public void SetIcon(Raster icon)
    {
        fixed (byte* pixels = icon.Unpremultiplied())
        {
            Raylib.SetWindowIcon(new Raylib_cs.Image
            {
                Data = pixels,
                Width = icon.Size.Width,
                Height = icon.Size.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    /// <summary>Shows what was drawn and takes in the system's events.</summary>
    /// <param name="isStill">Whether it is the picture shown before, which a long run of slows the pace.</param>
    /// <param name="isCalm">Whether only what idles moves on the screen, which slows the pace.</param>
    /// <param name="redrawnShare">The share of the window drawn anew, which slows a calm screen further.</param>
    public void Present(bool isStill = false, bool isCalm = false, float redrawnShare = 0)
    {
        Graphics.Swap();
        EndFrame(isStill, isCalm, redrawnShare);
    }

    /// <summary>Ends a frame whose new picture, if any, is on the screen already, and takes in the system's events.</summary>
    /// <param name="isStill">Whether the screen shows nothing new, which a long run of slows the pace.</param>
    /// <param name="isCalm">Whether only what idles moves on the screen, which slows the pace.</param>
    /// <param name="redrawnShare">The share of the window drawn anew, which slows a calm screen further.</param>
    public void Pass(bool isStill, bool isCalm = false, float redrawnShare = 0) => EndFrame(isStill, isCalm, redrawnShare);

    /// <summary>
    /// Whether the window system has said, since the last time this was asked, that the screen lost some of what the window
    /// showed, which is then to be shown again whole.
    /// </summary>
    public bool TakeExposed()
    {
        var exposed = isExposed;
        isExposed = false;
        return exposed;
    }

    void EndFrame(bool isStill, bool isCalm, float redrawnShare)
    {
        var pace = pacer.Next(isStill, isCalm, redrawnShare);
        if (paced && presentedAt + FramePacer.Seconds(pace) - Raylib.GetTime() is > 0 and var rest)
        {
            if (FramePacer.EndsOnEvent(pace) && display != 0)
                RestUntilEvent(rest);
            else
                Rest(rest);
        }
        presentedAt = Raylib.GetTime();
        PollEvents();
    }

    /// <summary>Sleeps out the rest of a slower frame, or until the window system has an event for the game.</summary>
    void RestUntilEvent(double seconds)
    {
        var until = Raylib.GetTime() + seconds;
        while (XPending(display) == 0 && until - Raylib.GetTime() is > 0 and var left)
        {
            if (left > EventGlance)
                Thread.Sleep(TimeSpan.FromSeconds(EventGlance));
            else
                Rest(left);
        }
    }

    /// <summary>Takes in the system's events at a slow pace, in place of a frame.</summary>
    public void Doze()
    {
        Thread.Sleep(100);
        PollEvents();
    }

    /// <summary>
    /// The library reads the reports of lost pictures and drops them, so they are taken out of the queue before it is read.
    /// Nothing else in the queue is touched.
    /// </summary>
    void PollEvents()
    {
        WindowSystemErrors.Follow();
        if (display != 0)
        {
            var report = stackalloc nint[XEventLength];
            while (XCheckTypedEvent(display, Expose, report) != 0)
                isExposed = true;
            if (!isWatched && WindowSystemErrors.Window is not 0 and var own)
                (watch, isWatched) = (ExposureWatch.Open(own), true);
            isExposed |= watch?.TakeExposed() == true;
        }
        Raylib.PollInputEvents();
    }

    public void Dispose()
    {
        WindowSystemErrors.TellCount();
        watch?.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>
    /// Sleeps out the rest of a frame. The library's own wait spins through the last twentieth of it, which costs a still
    /// screen more than its frames do; here it waits out only the last millisecond.
    /// </summary>
    static void Rest(double seconds)
    {
        var until = Raylib.GetTime() + seconds;
        if (seconds > 2 * SleepSlack)
            Thread.Sleep(TimeSpan.FromSeconds(seconds - SleepSlack));
        if (until - Raylib.GetTime() is > 0 and var left)
            Raylib.WaitTime(left);
    }

    /// <summary>
    /// Fills the window with the splash's colour as soon as it is shown, so that it shows that colour, not black, until the
    /// first picture is ready.
    /// </summary>
    static void ShowSplashColour(GraphicsBackEnd graphics)
    {
        Rlgl.ClearColor(SplashColour.R, SplashColour.G, SplashColour.B, SplashColour.A);
        Rlgl.ClearScreenBuffers();
        graphics.Swap();
    }

    [DllImport("libX11.so.6", ExactSpelling = true)]
    static extern int XCheckTypedEvent(nint display, int type, nint* report);

    [DllImport("libX11.so.6", ExactSpelling = true)]
    static extern int XPending(nint display);

    static void FitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var unit = (int)(Math.Min(room.X / 9, room.Y / 16) * ShareOfMonitor);
        var size = new PixelSize(9 * unit, 16 * unit);
        if (!CanBe(size))
            return;

        var corner = Raylib.GetMonitorPosition(monitor) + (room - new Vector2(size.Width, size.Height)) / 2;
        Raylib.SetWindowSize(size.Width, size.Height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    // What the window system last said went wrong, which comes in a warning of its own before the library's.
    static string? windowSystemSays;

    // When it cannot open a window, the library warns and then goes on to crash. Its warning is the only chance to stop.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnWarningWhileOpening(int level, sbyte* format, sbyte* arguments)
    {
        var parts = Logging.GetLogMessage((nint)format, (nint)arguments).Split(" Description:", 2);
        if (parts.Length == 2 && parts[1].ReplaceLineEndings(" ").Trim() is { Length: > 0 } description)
            windowSystemSays = description;
        var trouble = parts[0] switch
        {
            "GLFW: Failed to initialize GLFW" => "there is no display",
            "GLFW: Failed to get primary monitor" or "GLFW: Failed to determine Monitor to center Window"
                => "there is no monitor",
            // The codes for an unavailable interface, version and pixel format.
            "GLFW: Error: 65542" or "GLFW: Error: 65543" or "GLFW: Error: 65545" => "the display lacks OpenGL 3.3",
            "GLFW: Failed to initialize Window" or "GLAD: Cannot load OpenGL extensions" => "the display refused it",
            _ => null,
        };
        if (trouble is not null)
        {
            var why = windowSystemSays is null ? "" : $" ({windowSystemSays.TrimEnd('.')})";
            Environment.Exit(CommandLine.Report($"Stackvale cannot open its window because {trouble}{why}."));
        }
    }
}
