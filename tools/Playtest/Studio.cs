using System.Collections.Concurrent;
using Desktop;
using Desktop.Drawing;
using Desktop.Windowing;

namespace Playtest;

/// <summary>
/// Photographs headless hosts with the game's own renderer. A process can have only one window, tied to one thread, so all
/// hosts share a hidden one and take turns.
/// </summary>
public static class Studio
{
    static readonly Lazy<BlockingCollection<Action<Renderer>>> jobs = new(Open);

    public static void Screenshot(this Host host, string pngPath)
    {
        using var picture = host.Photograph();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(pngPath))!);
        File.WriteAllBytes(pngPath, picture.EncodePng());
    }

    public static Raster Photograph(this Host host) => Use(host, renderer => renderer.Capture(host));

    /// <summary>From now on, the screenshots that the game takes of itself are real ones.</summary>
    public static void LendCamera(this HeadlessHost host) => ((HeadlessDesktop)host.Desktop).Photographer = host.Photograph;

    /// <summary>Runs work on the window's thread while the host's own thread waits.</summary>
    public static T Use<T>(Host host, Func<Renderer, T> work)
    {
        var result = new TaskCompletionSource<T>();
        jobs.Value.Add(renderer =>
        {
            try
            {
                host.MakeCurrent();
                result.SetResult(work(renderer));
            }
            catch (Exception failure)
            {
                result.SetException(failure);
            }
        });
        return result.Task.GetAwaiter().GetResult();
    }

    static BlockingCollection<Action<Renderer>> Open()
    {
        if (!VirtualDisplay.TryEnsure())
            throw new PlaytestException("Pictures need a display, or Xvfb to stand in for one.");

        var queue = new BlockingCollection<Action<Renderer>>();
        new Thread(() =>
        {
            using var window = GameWindow.Open(GameWindow.Smallest, paced: false, visible: false);
            using var renderer = new Renderer(new Rasterizer(new Resources(Composition.AssetsDirectory)), window.Graphics);
            foreach (var job in queue.GetConsumingEnumerable())
                job(renderer);
        })
        { IsBackground = true, Name = nameof(Studio) }.Start();
        return queue;
    }
}
