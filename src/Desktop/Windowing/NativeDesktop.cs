using System.ComponentModel;
using System.Diagnostics;
using Desktop.Drawing;

namespace Desktop.Windowing;

sealed class NativeDesktop(GameWindow window, Renderer renderer) : IDesktop
{
    public string Clipboard
    {
        get => window.Clipboard;
        set => window.Clipboard = value;
    }

    public ITexture CaptureScreen() => renderer.Capture(Host.Current);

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
