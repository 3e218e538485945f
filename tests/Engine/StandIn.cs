using System.Diagnostics;

namespace Tests.Engine;

/// <summary>Puts something other than a plain file where a file belongs, as a player or another program may.</summary>
public static class StandIn
{
    /// <summary>Where the links of <see cref="LinkToFile"/> lead: a file outside the data directory that must stay as it is.</summary>
    public const string Untouched = "untouched";

    public const string Pipe = "a pipe";
    public const string Folder = "a folder";
    public const string LinkToDevice = "a link to a device";
    public const string LinkToFile = "a link to another file";
    public const string LinkToNothing = "a link to nothing";

    /// <summary>
    /// Runs what may open a pipe aside and gives what it threw, so that a fault which waits for the pipe's other end fails the
    /// test instead of holding it up for good.
    /// </summary>
    public static Exception? RunAside(Action action)
    {
        Exception? thrown = null;
        var thread = new Thread(() => thrown = Record.Exception(action)) { IsBackground = true };
        thread.Start();
        Assert.True(thread.Join(TimeSpan.FromMinutes(1)), "It waits for the other end of a pipe.");
        return thrown;
    }

    /// <summary>Makes the stand-in of the kind at the path; for a link to a file, gives that file's path.</summary>
    public static string? Make(string path, string kind)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Delete(path);
        switch (kind)
        {
            case Pipe:
                Process.Start("mkfifo", [path]).WaitForExit();
                return null;
            case Folder:
                Directory.CreateDirectory(path);
                return null;
            case LinkToDevice:
                File.CreateSymbolicLink(path, "/dev/null");
                return null;
            case LinkToFile:
                var target = Path.Combine(Directory.CreateTempSubdirectory("stackvale-elsewhere-").FullName, "kept.txt");
                File.WriteAllText(target, Untouched);
                File.CreateSymbolicLink(path, target);
                return target;
            case LinkToNothing:
                File.CreateSymbolicLink(path, path + ".missing");
                return null;
            default:
                throw new ArgumentException($"No stand-in is called {kind}", nameof(kind));
        }
    }
}
