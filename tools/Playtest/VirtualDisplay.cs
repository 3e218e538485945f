using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Playtest;

/// <summary>An Xvfb server of this process's own. It ends with its last client, and this process is one until it ends.</summary>
public static class VirtualDisplay
{
    const string Variable = "DISPLAY";

    static readonly Lazy<string?> name = new(Start);

    /// <summary>Such as ":1", or null where Xvfb is not installed.</summary>
    public static string? Name => name.Value;

    /// <summary>Makes sure that this process can open a window, on a virtual display if there is no real one.</summary>
    public static bool TryEnsure()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(Variable)))
            return true;
        if (Name is null)
            return false;
        // The runtime keeps its own copy of the environment, which native libraries never see.
        Environment.SetEnvironmentVariable(Variable, Name);
        return setenv(Variable, Name, 1) == 0;
    }

    static string? Start()
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", "1600x1200x24", "-nolisten", "tcp", "-terminate"];
        try
        {
            var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
            var server = Process.Start(start)!;
            server.BeginErrorReadLine();
            return server.StandardOutput.ReadLine() is { } number && XOpenDisplay($":{number}") != 0 ? $":{number}" : null;
        }
        catch (Win32Exception)
        {
            return null;
        }
    }

    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(string name);
}
