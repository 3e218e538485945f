using System.ComponentModel;
using System.Diagnostics;
using Desktop.Drawing;

namespace Desktop.Windowing;

/// <summary>
/// The host may be made, and its first frame run, while the window is still opening; the window is attached once that is
/// done, and from then on only the thread that opened it may reach it.
/// </summary>
sealed class NativeDesktop : IDesktop
{
    (GameWindow Window, Renderer Renderer)? opened;
    int windowThread;

    (GameWindow Window, Renderer Renderer) Opened
    {
        get
        {
            var window = opened ?? throw new InvalidOperationException("The window is not open yet.");
            return Environment.CurrentManagedThreadId == windowThread ? window
                : throw new InvalidOperationException("The window is used only on the thread that opened it.");
        }
    }

    public string Clipboard
    {
        get => opened is null ? "" : Opened.Window.Clipboard;
        set => Opened.Window.Clipboard = value;
    }

    /// <summary>On the window's thread.</summary>
    public void Attach(GameWindow window, Renderer renderer) =>
        (opened, windowThread) = ((window, renderer), Environment.CurrentManagedThreadId);

    // What the screen shows is kept already: drawing it all again into a texture of its own cost the frame of a click that
    // takes a picture, as the pause button's does, a dozen milliseconds in software.
    public ITexture CaptureScreen() => Opened.Renderer.Kept();

    // The address is one argument of a program, and no shell ever reads it.
    public void Open(Uri address)
    {
        var opener = OperatingSystem.IsWindows() ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler"])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open");
        opener.ArgumentList.Add(address.AbsoluteUri);
        try
        {
            Process.Start(opener)?.Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"[Desktop] No browser could be started for {address.AbsoluteUri}: {failure.Message}");
        }
    }
}
