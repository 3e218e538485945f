using System.Diagnostics;
using Desktop;
using Desktop.Drawing;
using Desktop.Windowing;
using Game.Warnings.Connection;
using Platform.Local.Reachability;
using Playtest.Gallery;

namespace Playtest.Bench;

/// <summary>
/// What the whole process spends of one core while a window of the gallery waits for the player, some seconds after it
/// opened, in a paced loop on the real clock as the game's own: the worst of them, and the five worst by name.
/// </summary>
static class WaitingProbe
{
    const int Named = 5;

    // The window is measured from this long after it opened, when what it does as it opens is over.
    const float OpenFor = 5;

    // The real frames before the measure make the textures that the window shows, and let the pace settle.
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(1), Measured = TimeSpan.FromSeconds(2);

    // Where a player meets the wait of the connection check: at the gift's ad button, over the gift box and its turning rays,
    // rather than over a board as its picture in the gallery shows it.
    static readonly Shot WaitAtGift = Shot.Of<WaitTimeWindow>(player => player.AboutToRankUp()
        .WithSwitches(new ReachabilitySwitches { DelaySeconds = 30 }).WinGift(9), "at_gift");

    public static void Run()
    {
        var rasterizer = new Rasterizer(new Resources(Composition.AssetsDirectory));
        using var window = GameWindow.Open(GameWindow.Usual);
        var figures = new List<(string Name, double Percent)>();
        var leftOut = new List<string>();
        foreach (var shot in GalleryRun.Shots.Append(WaitAtGift).Where(shot => shot.Window is not null))
        {
            using var renderer = new Renderer(rasterizer, window.Graphics, waitsForPictures: false);
            using var player = new Player().WithWindow(GameWindow.Usual);
            // The window has opened, on the game's clock, by the end of its staging.
            shot.Stage(player);
            player.Step((int)((OpenFor - Settling.TotalSeconds) * GameWindow.FramesPerSecond));
            // A window that closes by itself, as a check that fills a bar does, is measured while it stays open, and not at all
            // if it closed before the measure: what opens after it is what its opening does.
            var open = player.Windows.FindLast(shown => shown.GetType() == shot.Window);
            if (Measure(player.Host, window, renderer, () => open is { IsClosing: false, IsDestroyed: false }) is { } percent)
                figures.Add((shot.Name, percent));
            else
                leftOut.Add(shot.Name);
        }

        figures.Sort((one, other) => other.Percent.CompareTo(one.Percent));
        Samples.Print("waiting_cpu_percent", figures[0].Percent);
        foreach (var (name, percent) in figures.Take(Named))
            Samples.Print($"waiting_cpu_percent.{name}", percent);
        // What closed by itself before its measure was not measured at all, and says so rather than pass unseen.
        foreach (var name in leftOut)
            Console.WriteLine($"waiting_left_out {name}");
        Console.WriteLine($"present_path {(DesktopGame.MayCopyParts ? "partial-copy" : "blit-and-swap")}");
    }

    /// <summary>
    /// Runs the window's frames as the game does, and gives the process's CPU time meanwhile, in percent of a core; none if the
    /// window has closed before the measure.
    /// </summary>
    static double? Measure(HeadlessHost host, GameWindow window, Renderer renderer, Func<bool> isOpen)
    {
        var last = Stopwatch.GetTimestamp();
        Run(Settling);
        if (!isOpen())
            return null;
        using var process = Process.GetCurrentProcess();
        var (clock, spent) = (Stopwatch.StartNew(), process.TotalProcessorTime);
        Run(Measured);
        process.Refresh();
        return 100 * (process.TotalProcessorTime - spent).TotalSeconds / clock.Elapsed.TotalSeconds;

        void Run(TimeSpan duration)
        {
            var clock = Stopwatch.StartNew();
            while (clock.Elapsed < duration && isOpen())
            {
                var now = Stopwatch.GetTimestamp();
                host.Step((float)Stopwatch.GetElapsedTime(last, now).TotalSeconds);
                last = now;
                renderer.IsCalm = host.IsCalm;
                var isNew = renderer.Draw(host.Draw(), host.Screen);
                var isStill = renderer.Redrawn.IsEmpty;
                if (isNew && !renderer.ShowsChanges)
                    window.Present(isStill, host.IsCalm, renderer.RedrawnShare(host.Screen));
                else
                    window.Pass(isStill, host.IsCalm, renderer.RedrawnShare(host.Screen));
            }
        }
    }
}
