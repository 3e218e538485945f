using System.Diagnostics;
using Desktop;
using Desktop.Windowing;
using Game.Shared.Pause;
using Game.SortGame.Board;
using Game.SortGame.Bottles;
using Game.SortGame.TopPanel;
using Nembra.Style;

namespace Playtest.Bench;

/// <summary>
/// What the whole process spends of one core, in the game's own paced loop on the real clock, as a player meets the largest
/// board: under the pause window, from a while after it opened, and left alone after that window has closed over it.
/// </summary>
sealed class CpuProbe(DesktopGame game)
{
    const int MostFrames = 3600;

    // A screen is measured from this long after it came, as a player who has put the game down meets it.
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(3), Measured = TimeSpan.FromSeconds(10);

    Host Host => game.Host;

    IReadOnlyList<Bottle> Bottles => Host.Scenes.Find<VondrelLevel>()?.Bottles ?? [];

    public static void Run(string dataDirectory)
    {
        using var game = new DesktopGame(dataDirectory, GameWindow.Usual, host => Composition.Start(host));
        var probe = new CpuProbe(game);
        var path = Easel.PresentPath(game.Renderer);
        // The figures of the path that swaps whole pictures are told apart by their names.
        var suffix = game.Renderer.ShowsChanges ? "" : ".swap";
        probe.RunUntil(() => probe.Bottles.Any(bottle => Controls.Inside(bottle).Obstacle() is null));
        probe.Tap(() => probe.Host.Scenes.Find<PauseButton>());
        Samples.Print($"paused_cpu_percent{suffix}", probe.Measure(() => probe.Host.Scenes.Find<ProfileWindow>() is not null));
        probe.Tap(() => probe.Host.Scenes.Find<ProfileWindow>() is { } window
            ? Controls.All(probe.Host).FirstOrDefault(control => control.Name == Kit.CloseName && control.IsUnder(window.Node))
            : null);
        Samples.Print($"board_cpu_percent{suffix}", probe.Measure(() => probe.Host.Scenes.Find<ProfileWindow>() is null
            && probe.Bottles.Any(bottle => Controls.Inside(bottle).Obstacle() is null)));
        Console.WriteLine($"present_path {path}");
    }

    /// <summary>Waits for the scene, lets it settle, and gives the process's CPU time over a while, in percent of a core.</summary>
    double Measure(Func<bool> isReady)
    {
        RunUntil(isReady);
        for (var settling = Stopwatch.StartNew(); settling.Elapsed < Settling;)
            game.RunFrame();
        using var process = Process.GetCurrentProcess();
        var (clock, spent) = (Stopwatch.StartNew(), process.TotalProcessorTime);
        while (clock.Elapsed < Measured)
            game.RunFrame();
        process.Refresh();
        return 100 * (process.TotalProcessorTime - spent).TotalSeconds / clock.Elapsed.TotalSeconds;
    }

    void Tap(Func<ISceneItem?> control)
    {
        RunUntil(() => control() is { } item && Controls.Inside(item).Obstacle() is null);
        Host.Pointer.FeedMove(Controls.Inside(control()!).ScreenPoint());
        Host.Pointer.FeedButton(isDown: true);
        Host.Pointer.FeedButton(isDown: false);
    }

    void RunUntil(Func<bool> condition)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame > MostFrames)
                throw new PlaytestException("The game did not get to where the bench needs it.");
            game.RunFrame();
        }
    }
}
