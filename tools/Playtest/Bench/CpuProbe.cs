using System.Diagnostics;
using Desktop;
using Desktop.Windowing;
using Game.Shared.Pause;
using Game.SortGame.Board;
using Game.SortGame.Bottles;
using Game.SortGame.TopPanel;

namespace Playtest.Bench;

/// <summary>
/// What the whole process spends of one core while the largest board is left alone, and then while the pause window covers
/// it, in the game's own paced loop on the real clock.
/// </summary>
sealed class CpuProbe(DesktopGame game)
{
    const int MostFrames = 3600, SettlingFrames = 120;
    static readonly TimeSpan Measured = TimeSpan.FromSeconds(10);

    Host Host => game.Host;

    IReadOnlyList<Bottle> Bottles => Host.Scenes.Find<VondrelLevel>()?.Bottles ?? [];

    public static void Run(string dataDirectory)
    {
        using var game = new DesktopGame(dataDirectory, GameWindow.Usual, host => Composition.Start(host));
        var probe = new CpuProbe(game);
        Samples.Print("board_cpu_percent", probe.Measure(() => probe.Bottles.Any(bottle => Controls.Inside(bottle).Obstacle() is null)));
        probe.Tap(() => probe.Host.Scenes.Find<PauseButton>());
        Samples.Print("paused_cpu_percent", probe.Measure(() => probe.Host.Scenes.Find<ProfileWindow>() is not null));
        Console.WriteLine($"present_path {Easel.PresentPath(game.Renderer)}");
    }

    /// <summary>Waits for the scene, lets it settle, and gives the process's CPU time over a while, in percent of a core.</summary>
    double Measure(Func<bool> isReady)
    {
        RunUntil(isReady);
        for (var frame = 0; frame < SettlingFrames; frame++)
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
