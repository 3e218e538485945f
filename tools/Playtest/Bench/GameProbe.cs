using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime;
using Desktop;
using Desktop.Windowing;
using Forge.Solving;
using Game.Shared.Levels;
using Game.SortGame.Board;
using Game.SortGame.Bottles;
using Platform.Local.Analytics;
using Playtest.Bots;

namespace Playtest.Bench;

/// <summary>
/// Launches the game as its executable does, idles, wins the board and goes on to the next, timing every frame.
/// </summary>
sealed class GameProbe(DesktopGame game)
{
    const int IdleFrames = 120, MostFrames = 3600, FramesPerGlance = 30;

    static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / GameWindow.FramesPerSecond);

    Samples updates = new(), frames = new();

    // How long the screen waits between two pictures, as a frame held back for its pictures keeps the one before.
    double longestGap, sinceShown;
    int held;

    Host Host => game.Host;

    ILevelProvider Levels => Host.Container.Resolve<ILevelProvider>();

    IReadOnlyList<Bottle> Bottles => Host.Scenes.Find<VondrelLevel>()?.Bottles ?? [];

    public static void Run(long startedAt, string dataDirectory)
    {
        var errors = new ConcurrentQueue<LogEntry>();
        using var game = new DesktopGame(dataDirectory, GameWindow.Usual, host =>
        {
            host.Logged += entry =>
            {
                if (entry.IsFailure)
                    errors.Enqueue(entry);
            };
            Composition.Start(host);
        }, paced: false);
        new GameProbe(game).Measure(startedAt);
        if (!errors.IsEmpty)
            throw new PlaytestException($"The game logged:\n{string.Join('\n', errors)}");
    }

    void Measure(long startedAt)
    {
        RunUntil(() => Bottles.Any(CanClick));
        Console.WriteLine($"present_path {Easel.PresentPath(game.Renderer)}");
        Samples.Print("launch_ms", Samples.Since(startedAt));
        Samples.Print("launch_methods_compiled", JitInfo.GetCompiledMethodCount(currentThread: true));

        // The launch's last work is writing out its analytics events.
        Run((int)(Journal.FlushDelay + 1) * GameWindow.FramesPerSecond);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Run(IdleFrames);
        Samples.Print("idle_bytes_per_frame", (double)(GC.GetAllocatedBytesForCurrentThread() - allocated) / IdleFrames);

        var (level, solution) = (Levels.CurrentLevelNumber, Solver.Solve(Puzzle.From(Levels.LevelContent))!);
        (updates, frames, longestGap, sinceShown, held) = (new(), new(), 0, 0, 0);
        var (compiled, collected, promoting, paused) = (JitInfo.GetCompiledMethodCount(currentThread: true), GC.CollectionCount(0),
            GC.CollectionCount(1), GC.GetTotalPauseDuration());
        foreach (var move in solution)
        {
            RunUntil(() => !Bottles[move.From].HasCubesInFlight);
            Click(() => Controls.Inside(Bottles[move.From]));
            Click(() => Controls.Inside(Bottles[move.To]));
        }
        RunUntil(() => Levels.CurrentLevelNumber > level && Bottles.Any(CanClick));
        Run(GameWindow.FramesPerSecond);

        Samples.Print("update_p99_ms", updates.Percentile(0.99));

        // What lengthens a few frames beyond the work that they are meant to do.
        Samples.Print("playing_methods_compiled", JitInfo.GetCompiledMethodCount(currentThread: true) - compiled);
        Samples.Print("playing_collections", GC.CollectionCount(0) - collected);
        // A collection of the middle generation promotes all that it holds, and so pauses far longer than one of the youngest.
        Samples.Print("playing_gen1_collections", GC.CollectionCount(1) - promoting);
        Samples.Print("playing_collection_pause_ms", (GC.GetTotalPauseDuration() - paused).TotalMilliseconds);
        Samples.Print("frame_median_ms", frames.Percentile(0.5));
        Samples.Print("frame_p99_ms", frames.Percentile(0.99));
        Samples.Print("longest_frame_ms", frames.Percentile(1));
        Samples.Print("screen_gap_ms", longestGap);
        Samples.Print("frames_held", held);
        Samples.Print("rss_mb", Environment.WorkingSet / Samples.Megabyte);
    }

    static bool CanClick(ISceneItem? item) => item is not null && Controls.Inside(item).Obstacle() is null;

    void Click(Func<Node?> control)
    {
        RunUntil(() => CanClick(control()));
        Tap(control()!.ScreenPoint());
    }

    void Tap(Vector2 point)
    {
        Host.Pointer.FeedMove(point);
        Host.Pointer.FeedButton(isDown: true);
        Host.Pointer.FeedButton(isDown: false);
        Run(4);
    }

    /// <summary>Sends away whatever covers the board meanwhile.</summary>
    void RunUntil(Func<bool> condition)
    {
        var dismisser = new Dismisser(Tap);
        for (var frame = 0; !condition(); frame++)
        {
            if (frame > MostFrames)
                throw new PlaytestException("The game did not get to where the bench needs it.");
            if (frame % FramesPerGlance == FramesPerGlance - 1)
                dismisser.TryDismiss(Host);
            Run(1);
        }
    }

    // The pause between frames is the probe's own, so that it is no part of what is measured.
    void Run(int count)
    {
        for (var frame = 0; frame < count; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            game.RunFrame();
            frames.AddSince(start);
            updates.Add(game.UpdateTime);
            sinceShown += Math.Max(Stopwatch.GetElapsedTime(start).TotalMilliseconds, FrameTime.TotalMilliseconds);
            if (game.Renderer.IsHolding)
                held++;
            else
                (longestGap, sinceShown) = (Math.Max(longestGap, sinceShown), 0);
            if (FrameTime - Stopwatch.GetElapsedTime(start) is { Ticks: > 0 } rest)
                Thread.Sleep(rest);
        }
    }
}
