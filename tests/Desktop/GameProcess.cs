using System.Diagnostics;
using System.Runtime.InteropServices;
using Desktop;
using Desktop.Drawing;

namespace Tests.Desktop;

/// <summary>The real executable, seen and worked from the outside: through the X server, signals and its console.</summary>
sealed class GameProcess : IDisposable
{
    const int Terminate = 15, ZPixmap = 2, IncludeInferiors = 1;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // The share of a part that may differ from a picture which it is taken to show.
    const double Unlike = 0.02;

    static readonly int[] Neighbours = [4, 0, 1, 2, 3, 5, 6, 7, 8];
    static readonly Lazy<nint> Connection = new(() => XOpenDisplay(VirtualDisplay.Name!));

    readonly Process process;
    readonly Task<string> output, errors;

    public GameProcess(string? display, params string[] arguments) : this(display, new Dictionary<string, string>(), arguments) { }

    /// <param name="variables">Set in the game's environment besides the display and the language.</param>
    public GameProcess(string? display, IReadOnlyDictionary<string, string> variables, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Stackvale.dll"), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["LC_ALL"] = null, ["LC_MESSAGES"] = null, ["LANG"] = "ru_RU.UTF-8" },
        };
        foreach (var (name, value) in variables)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
    }

    string Window => field ??= Xdotool("search", "--sync", "--all", "--onlyvisible", "--pid", process.Id, "--name", "Stackvale");

    /// <summary>Whether the game has ended, and so will never show what a test waits for.</summary>
    public bool HasEnded => process.HasExited;

    public (int Code, string Console) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game does not end.");
        return (process.ExitCode, output.Result + errors.Result);
    }

    public (int Code, string Console) Stop()
    {
        Assert.Equal(0, kill(process.Id, Terminate));
        return WaitForExit();
    }

    /// <summary>Has the window system destroy the window, as a task bar's close does to a program that ignores the request.</summary>
    public (int Code, string Console) DestroyWindow()
    {
        Xdotool("windowclose", Window);
        return WaitForExit();
    }

    /// <summary>Puts the window on the screen's top left corner, which the other verbs rely on.</summary>
    public void Place(PixelSize size) => Xdotool("windowmove", Window, 0, 0, "windowsize", Window, size.Width, size.Height);

    /// <summary>
    /// Lays a window of another program, of a colour that the game has not, over a part of the screen, until it is disposed
    /// of, which the window system tells the game.
    /// </summary>
    public IDisposable Cover(Rect area)
    {
        var display = Connection.Value;
        var cover = XCreateSimpleWindow(display, XDefaultRootWindow(display), (int)area.Min.X, (int)area.Min.Y, (int)area.Width,
            (int)area.Height, 0, 0, 0xFF00FF);
        XMapRaised(display, cover);
        XSync(display, 0);
        return new Undo(() =>
        {
            XDestroyWindow(display, cover);
            XSync(display, 0);
        });
    }

    /// <summary>
    /// Moves the window so far to the left that only its right half is on the screen, until it is disposed of, when it goes
    /// back to the corner.
    /// </summary>
    public IDisposable MoveHalfOff(PixelSize size)
    {
        Xdotool("windowmove", Window, -size.Width / 2, 0);
        return new Undo(() => Xdotool("windowmove", Window, 0, 0));
    }

    /// <summary>
    /// Takes the window off the screen, as a desktop does when it is minimised, until it is disposed of, when it is restored.
    /// </summary>
    public IDisposable Unmap()
    {
        Xdotool("windowunmap", "--sync", Window);
        return new Undo(() => Xdotool("windowmap", "--sync", Window));
    }

    /// <summary>
    /// Paints over a part of the screen, the windows on it included, without the window system telling them: only a frame
    /// that shows that part again puts it right, as the game does with its whole picture once a second.
    /// </summary>
    public static void Scribble(Rect area)
    {
        var display = Connection.Value;
        var root = XDefaultRootWindow(display);
        var pen = XCreateGC(display, root, 0, 0);
        XSetSubwindowMode(display, pen, IncludeInferiors);
        XSetForeground(display, pen, 0xFF00FF);
        XFillRectangle(display, root, pen, (int)area.Min.X, (int)area.Min.Y, (uint)area.Width, (uint)area.Height);
        XFreeGC(display, pen);
        XSync(display, 0);
    }

    /// <summary>
    /// Waits until the game shows its whole picture again by its own clock, which it does once a second for a window system
    /// that does not say what the screen lost, as a scribble over a part that holds still tells.
    /// </summary>
    /// <param name="still">In the window, which may lie <paramref name="shift"/> away from the corner of the screen.</param>
    /// <returns>Started before that picture was shown, so that it takes at least a second to the next such one.</returns>
    public Stopwatch WaitForRepaintByClock(Raster expected, Rect still, Vector2 shift = default)
    {
        var onScreen = still with { Min = still.Min + shift };
        var clock = Stopwatch.StartNew();
        var scribbledAt = Stopwatch.StartNew();
        Scribble(onScreen);
        while (true)
        {
            // A capture that still shows the scribble was taken before the picture came.
            var capturedAt = Stopwatch.StartNew();
            if (ShareThatDiffers(expected, still, Capture(onScreen)) <= Unlike)
                return scribbledAt;
            scribbledAt = capturedAt;
            if (process.HasExited)
                Assert.Fail($"The game ended: {WaitForExit()}");
            Assert.True(clock.Elapsed < Patience, $"{still} is never shown again whole.");
            Thread.Sleep(10);
        }
    }

    /// <summary>
    /// Gives the window a new size, and takes pictures of a part of it meanwhile and after, until one shows a picture.
    /// </summary>
    public List<uint[]> Resize(PixelSize size, Rect area, Raster final)
    {
        var captures = new List<uint[]>();
        var resizing = Task.Run(() => Xdotool("windowsize", Window, size.Width, size.Height));
        var (clock, looked) = (Stopwatch.StartNew(), TimeSpan.Zero);
        while (true)
        {
            captures.Add(Capture(area));
            // Looked at now and then, so that the pictures come close together while the window changes.
            if (resizing.IsCompleted && clock.Elapsed - looked > TimeSpan.FromSeconds(0.1))
            {
                looked = clock.Elapsed;
                if (Shows(captures[^1], final, area))
                    break;
            }
            Assert.False(process.HasExited, "The game ended.");
            Assert.True(clock.Elapsed < Patience, "The window does not show its picture of the new size.");
        }
        resizing.GetAwaiter().GetResult();
        return captures;
    }

    /// <summary>Whether a picture of a part of the window, as taken by <see cref="Resize"/>, looks as a picture does.</summary>
    public static bool Shows(uint[] capture, Raster expected, Rect area) => ShareThatDiffers(expected, area, capture) <= Unlike;

    /// <summary>Presses and releases at once, as a tap on a touchpad does.</summary>
    public void Click(Vector2 windowPoint) => Xdotool("mousemove", (int)windowPoint.X, (int)windowPoint.Y, "click", 1);

    public void Type(string text) => Xdotool("windowfocus", "--sync", Window, "type", "--delay", 80, text);

    /// <summary>Waits until a part of the window looks as it does in a picture.</summary>
    /// <param name="since">Read as the capture that shows the picture is taken.</param>
    /// <returns>What <paramref name="since"/> read then.</returns>
    public TimeSpan WaitToShow(Raster expected, Rect area, Stopwatch? since = null)
    {
        var clock = Stopwatch.StartNew();
        var shownAt = TimeSpan.Zero;
        while (ShareThatDiffers(expected, area, CaptureAt(out shownAt)) is > Unlike and var share)
        {
            if (process.HasExited)
                Assert.Fail($"The game ended: {WaitForExit()}");
            if (clock.Elapsed >= Patience)
                Assert.Fail($"{share:P0} of {area} still differs from what a headless game shows; the window shows {Keep(Capture(area), area)}.");
            Thread.Sleep(since is null ? 30 : 5);
        }
        return shownAt;

        uint[] CaptureAt(out TimeSpan at)
        {
            var pixels = Capture(area);
            at = since?.Elapsed ?? default;
            return pixels;
        }
    }

    /// <summary>
    /// Waits until two captures of a part of the window, a few frames apart, are the same to the pixel: the tail of an
    /// animation looks like its end, but still moves.
    /// </summary>
    public void WaitUntilStill(Rect area)
    {
        var clock = Stopwatch.StartNew();
        var before = Capture(area);
        while (true)
        {
            Thread.Sleep(50);
            var now = Capture(area);
            if (now.AsSpan().SequenceEqual(before))
                return;
            Assert.True(clock.Elapsed < Patience, $"{area} does not come to rest.");
            before = now;
        }
    }

    sealed class Undo(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    static double ShareThatDiffers(Raster expected, Rect area, uint[] pixels)
    {
        var (left, top, width) = ((int)area.Min.X, (int)area.Min.Y, (int)area.Width);
        var differing = Enumerable.Range(0, pixels.Length).Count(i =>
            !IsNear(Color.Hex(pixels[i]), left + i % width, top + i / width));
        return (double)differing / pixels.Length;

        // What moves is drawn between pixels in the window, and on them in a picture. The pixel itself is tried first.
        bool IsNear(Color seen, int x, int y) => Neighbours
            .Any(i => Vector4.Distance(seen.ToVector(), expected[x + i % 3 - 1, y + i / 3 - 1].ToVector()) < 0.25f);
    }

    /// <summary>Writes a picture of a part of the window to a file of its own, for a failure to show what the window showed.</summary>
    /// <returns>The file's path.</returns>
    public static string Keep(uint[] capture, Rect area)
    {
        using var picture = new Raster(new PixelSize((int)area.Width, (int)area.Height));
        var pixels = picture.Pixels;
        for (var i = 0; i < capture.Length; i++)
            (pixels[4 * i], pixels[4 * i + 1], pixels[4 * i + 2], pixels[4 * i + 3]) =
                ((byte)(capture[i] >> 16), (byte)(capture[i] >> 8), (byte)capture[i], 255);
        var path = Path.Combine(Directory.CreateTempSubdirectory("window-").FullName, "shown.png");
        File.WriteAllBytes(path, picture.EncodePng());
        return path;
    }

    /// <summary>The pixels of a part of the screen, row by row.</summary>
    static uint[] Capture(Rect area)
    {
        var (left, top, width, height) = ((int)area.Min.X, (int)area.Min.Y, (int)area.Width, (int)area.Height);
        var image = XGetImage(Connection.Value, XDefaultRootWindow(Connection.Value), left, top, width, height, ~0, ZPixmap);
        var pixels = new uint[width * height];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = (uint)XGetPixel(image, i % width, i / width);
        XDestroyImage(image);
        return pixels;
    }

    static string Xdotool(params object[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments.Select(argument => $"{argument}"))
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = VirtualDisplay.Name },
        })!;
        if (!tool.WaitForExit(Patience))
            tool.Kill();
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, $"xdotool {arguments[0]} failed.");
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    [DllImport("libc")]
    static extern int kill(int process, int signal);

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    static extern nint XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    static extern nint XGetImage(nint display, nint window, int x, int y, int width, int height, nint planes, int format);

    [DllImport("libX11.so.6")]
    static extern nint XGetPixel(nint image, int x, int y);

    [DllImport("libX11.so.6")]
    static extern nint XCreateSimpleWindow(nint display, nint parent, int x, int y, int width, int height, int border,
        nint borderColour, nint colour);

    [DllImport("libX11.so.6")]
    static extern int XMapRaised(nint display, nint window);

    [DllImport("libX11.so.6")]
    static extern int XDestroyWindow(nint display, nint window);

    [DllImport("libX11.so.6")]
    static extern int XSync(nint display, int discard);

    [DllImport("libX11.so.6")]
    static extern void XDestroyImage(nint image);

    [DllImport("libX11.so.6")]
    static extern nint XCreateGC(nint display, nint drawable, nuint mask, nint values);

    [DllImport("libX11.so.6")]
    static extern int XSetSubwindowMode(nint display, nint gc, int mode);

    [DllImport("libX11.so.6")]
    static extern int XSetForeground(nint display, nint gc, nuint colour);

    [DllImport("libX11.so.6")]
    static extern int XFillRectangle(nint display, nint drawable, nint gc, int x, int y, uint width, uint height);

    [DllImport("libX11.so.6")]
    static extern int XFreeGC(nint display, nint gc);
}
