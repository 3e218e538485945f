using System.CommandLine;
using System.Diagnostics;
using Forge.Solving;
using Game.Shared.Configs;

namespace Playtest.Bench;

/// <summary>
/// What has to do with a window is measured in a fresh process each, so that it starts as cold as the game does.
/// </summary>
static class BenchCommand
{
    public static Command Create()
    {
        var command = new Command("bench", "Measures the game in a real window and prints 'name value' lines.")
        {
            Probe("bare", (startedAt, _) => BareWindowProbe.Run(startedAt)),
            Probe("game", GameProbe.Run),
        };
        command.SetAction(_ => Run());
        return command;
    }

    static void Run()
    {
        if (!VirtualDisplay.TryEnsure())
            throw new PlaytestException("The bench needs a display, or Xvfb to stand in for one.");

        using var player = new Player();
        player.WithBoard(LargestBoard()).Launch().ReachBoard().Quit();
        RunProbe("bare", player.DataDirectory);
        RunProbe("game", player.DataDirectory);
        CrowdProbe.Run(player.DataDirectory);
    }

    static string LargestBoard()
    {
        using var player = new Player().Launch();
        return player.Resolve<StackvaleConfigs>().LevelsBlocks.SelectMany(block => block.Levels)
            .Select(level => Puzzle.From(level))
            .MaxBy(puzzle => puzzle.Tubes.Sum(tube => tube.Capacity))!.ToString();
    }

    static Command Probe(string name, Action<long, string> run)
    {
        var (startedAt, folder) = (new Argument<long>("started-at"), new Argument<string>("data-dir"));
        var command = new Command(name) { startedAt, folder };
        command.Hidden = true;
        command.SetAction(given => run(given.GetValue(startedAt), given.GetRequiredValue(folder)));
        return command;
    }

    static void RunProbe(string name, string dataDirectory)
    {
        var self = Path.Combine(AppContext.BaseDirectory, nameof(Playtest));
        using var probe = Process.Start(self, ["bench", name, $"{Stopwatch.GetTimestamp()}", dataDirectory]);
        probe.WaitForExit();
        if (probe.ExitCode != 0)
            throw new PlaytestException($"The {name} probe failed.");
    }
}
