using System.Diagnostics;
using Forge.Solving;

namespace Playtest.Bench;

/// <summary>
/// Draws a small board and the largest one in the game's window, first left alone and then played to the end, and counts the
/// draw calls and times the frames of each.
/// </summary>
sealed class DrawProbe(Easel easel) : IOnlooker
{
    const string SmallBoard = "0123 1230 2301 3012 .... ....";
    const int StillFrames = 180, MostMoves = 40, ResultFrames = 300;

    // Fourteen bottles of twelve balls, each colour once in every row, and two empty ones.
    static readonly string LargeBoard = string.Join(' ', Enumerable.Range(0, 14)
        .Select(bottle => string.Concat(Enumerable.Range(0, 12).Select(row => $"{(bottle + 5 * row) % 14:x}")))
        .Append(new string('.', 12)).Append(new string('.', 12)));

    Samples frames = new(), resultFrames = new();
    long resultTextures;
    int resultDrawCalls;
    int mostDrawCalls;

    public static void Run()
    {
        using var easel = new Easel();
        var probe = new DrawProbe(easel);
        var small = probe.Play(SmallBoard);
        var largest = probe.Play(BenchCommand.LargestBoard(), isWon: true);
        var large = probe.Play(LargeBoard);

        Console.WriteLine($"present_path {Easel.PresentPath(easel.Renderer)}");
        Samples.Print("draw_calls_largest_board", largest.DrawCalls);
        Samples.Print("draw_calls_small_board", small.DrawCalls);
        Samples.Print("frame_median_largest_ms", largest.Pouring.Percentile(0.5));
        Samples.Print("frame_p99_over_median", largest.Pouring.Percentile(0.99) / largest.Pouring.Percentile(0.5));
        Samples.Print("frame_16x12_over_4x4", large.Pouring.Percentile(0.5) / small.Pouring.Percentile(0.5));
        Samples.Print("still_frame_ms", largest.Still.Percentile(0.5));
        Samples.Print("still_frame_small_ms", small.Still.Percentile(0.5));

        // The result window opens and counts up its coins.
        Samples.Print("result_textures_made", probe.resultTextures);
        Samples.Print("result_draw_calls", probe.resultDrawCalls);
        Samples.Print("result_longest_frame_ms", probe.resultFrames.Percentile(1));
    }

    public void RunFrame(Player player)
    {
        var start = Stopwatch.GetTimestamp();
        player.Host.Step();
        easel.Show(player.Host, static () => true);
        frames.AddSince(start);
        mostDrawCalls = Math.Max(mostDrawCalls, easel.Renderer.DrawCalls);
    }

    (Samples Still, Samples Pouring, int DrawCalls) Play(string board, bool isWon = false)
    {
        // The launch's frames are in no figure, nor in the pouring of the board before.
        frames = new();
        using var player = new Player { Onlooker = this, CollectsAfterLaunch = true }.WithBoard(board).Launch();
        player.WaitUntilStill().Step(StillFrames);

        (frames, mostDrawCalls) = (new(), 0);
        player.Step(StillFrames);
        var still = frames;

        frames = new();
        foreach (var move in Solver.Solve(player.Puzzle)!.Take(isWon ? int.MaxValue : MostMoves))
        {
            player.WaitUntil(() => !player.Bottles[move.From].HasCubesInFlight);
            player.Pour(move.From, move.To, waitForLanding: false);
        }
        player.WaitUntil(() => !player.Bottles.Any(bottle => bottle.HasCubesInFlight));
        var (pouring, drawCalls) = (frames, mostDrawCalls);
        if (isWon)
        {
            (frames, mostDrawCalls, resultTextures) = (new(), 0, easel.Renderer.TexturesMade);
            player.Step(ResultFrames);
            (resultFrames, resultDrawCalls, resultTextures) = (frames, mostDrawCalls, easel.Renderer.TexturesMade - resultTextures);
        }
        return (still, pouring, drawCalls);
    }
}
