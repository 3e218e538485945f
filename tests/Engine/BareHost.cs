/*
 * Runs the engine without a window for the tests. Each instance makes its own temporary directory
 * for what the host writes, collects the messages of failure entries in Errors, and deletes the
 * directory when disposed.
 */
using Desktop;

namespace Tests.Engine;

/// <summary>A headless host with no game in it, on the shipped assets and a data directory of its own.</summary>
public sealed class BareHost : IDisposable
{
    public static readonly TextStyle Type = new(new Font("Fonts/Nunito-Black"), 50);

    public BareHost(int seed = 0)
    {
        Host = new HeadlessHost(
            new HostOptions(Composition.AssetsDirectory, DataDirectory) { Seed = seed, LogListener = Record });
        Host.Screen.Resize(Canvas.Size);
    }

    public HeadlessHost Host { get; private set; }
    public string DataDirectory { get; } = Directory.CreateTempSubdirectory("stackvale-").FullName;
    public List<string> Errors { get; } = [];

    public T Add<T>(T item) where T : ISceneItem
    {
        Host.MakeCurrent();
        return Host.Scenes.Active.Add(item);
    }

    public Canvas Show(params ISceneItem[] items) => Add(Canvas.Create("Canvas", 0).Holding(items));

    /// <summary>
    /// Disposes the old host first, so that what it saves while quitting is on disk when the next
    /// one starts. The options are reused, so directory, seed and the Errors list carry over, but
    /// the screen is not resized again.
    /// </summary>
    public void Restart()
    {
        Host.Dispose();
        Host = new HeadlessHost(Host.Options);
    }

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(DataDirectory, recursive: true);
    }

    void Record(LogEntry entry)
    {
        if (entry.IsFailure)
            Errors.Add(entry.Message);
    }
}
