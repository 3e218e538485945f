/*
 * Builds the bench command, which runs the chosen probes in turn, and its hidden subcommand,
 * through which the program starts itself again to run a single one. The parent first plays a game
 * to the largest board and quits it, then hands that player's data directory to each child as an
 * argument. A child that exits with a nonzero code ends the whole bench.
 */
using System.CommandLine;
using System.Diagnostics;
using Desktop;
using Forge.Solving;
using Game.Shared.Configs;

namespace Playtest.Bench;

/// <summary>Each probe runs in a fresh process, so that it starts as cold as the game does.</summary>
static class BenchCommand
{
    /// <summary>
    /// The order matters: the keys are the default of --only, so a full run follows it. Each probe
    /// is offered the start timestamp and the data directory, and the lambdas drop what it does not
    /// take. The openings probe gets RunProbe itself, to start further processes and read their
    /// lines.
    /// </summary>
    static readonly OrderedDictionary<string, Action<long, string>> Probes = new()
    {
        ["bare"] = (startedAt, _) => BareWindowProbe.Run(startedAt),
        ["game"] = GameProbe.Run,
        ["crowd"] = (_, folder) => CrowdProbe.Run(folder),
        ["idle"] = (_, _) => IdleProbe.Run(),
        ["openings"] = (_, folder) => OpeningsProbe.Run(name => RunProbe(name, folder, captures: true)),
        ["growth"] = (_, _) => GrowthProbe.Run(),
        ["save"] = (_, _) => SaveProbe.Run(),
        ["draw"] = (_, _) => DrawProbe.Run(),
        ["cpu"] = (_, folder) => CpuProbe.Run(folder),
        ["waiting"] = (_, _) => WaitingProbe.Run(),
    };

    public static Command Create()
    {
        var only = new Option<string[]>("--only")
        {
            Description = "Runs only these probes",
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => [.. Probes.Keys],
        }
            .AcceptOnlyFromAmong([.. Probes.Keys]);
        var command = new Command("bench", "Measures the game in a real window and prints 'name value' lines.") { only, Probe() };
        command.SetAction(given => Run(given.GetRequiredValue(only)));
        return command;
    }

    static void Run(string[] probes)
    {
        if (!VirtualDisplay.TryEnsure())
            throw new PlaytestException("The bench needs a display, or Xvfb to stand in for one.");

        using var player = new Player();
        // The game quits before the first probe, but the player is disposed only when this method
        // ends, as the children still use its data directory.
        player.WithBoard(LargestBoard()).Launch().ReachBoard().Quit();
        foreach (var name in probes)
        {
            RunProbe(name, player.DataDirectory);
            // Where the pictures could reach the screen by copies of what changed, what the loop costs is measured on the other
            // path too, which swaps whole pictures as a graphics card does.
            if (name == "cpu" && DesktopGame.MayCopyParts)
                RunProbe(name, player.DataDirectory, swaps: true);
        }
    }

    internal static string LargestBoard()
    {
        using var player = new Player().Launch();
        // Size is the summed capacity, not the number of tubes: 12 tubes of 5 (60) beat 14 of 4
        // (56). Of equals the first wins, and there must be at least one level.
        return player.Resolve<StackvaleConfigs>().LevelsBlocks.SelectMany(block => block.Levels)
            .Select(level => Puzzle.From(level))
            .MaxBy(puzzle => puzzle.Tubes.Sum(tube => tube.Capacity))!.ToString();
    }

    static Command Probe()
    {
        var name = new Argument<string>("name");
        var (startedAt, folder) = (new Argument<long>("started-at"), new Argument<string>("data-dir"));
        var command = new Command("probe") { name, startedAt, folder };
        command.Hidden = true;
        command.SetAction(given =>
        {
            // Names with this prefix are not keys of Probes, so they must be caught before the
            // lookup, which would throw.
            if (given.GetRequiredValue(name) is var probe && probe.StartsWith(FirstOpeningsProbe.Prefix, StringComparison.Ordinal))
                FirstOpeningsProbe.Run(probe);
            else
                Probes[probe](given.GetValue(startedAt), given.GetRequiredValue(folder));
        });
        return command;
    }

    /// <param name="captures">Whether the probe's lines are handed back rather than printed.</param>
    static List<string> RunProbe(string name, string dataDirectory, bool swaps = false, bool captures = false)
    {
        var self = Path.Combine(AppContext.BaseDirectory, nameof(Playtest));
        // The timestamp is taken here, before the process exists, so that a probe can count its
        // own startup.
        var start = new ProcessStartInfo(self, ["bench", "probe", name, $"{Stopwatch.GetTimestamp()}", dataDirectory])
        {
            RedirectStandardOutput = captures,
        };
        if (swaps)
            start.Environment[DesktopGame.PresentVariable] = "swap";
        using var probe = Process.Start(start)!;
        // The output is read to its end before the wait: a child that filled the pipe would block
        // on writing while the parent waited for it to exit.
        var lines = captures ? probe.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).ToList() : [];
        probe.WaitForExit();
        if (probe.ExitCode != 0)
            throw new PlaytestException($"The {name} probe failed.");
        return lines;
    }
}
