using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Desktop;
using Desktop.Windowing;
using Platform.Local.Ads;

namespace Playtest.Listening;

/// <summary>
/// Records what the game sends to the sound device while it plays, through a sound server with no card behind it, and counts
/// the dropouts in the recording. The game plays in a process of its own, so that its launch is as cold as a player's.
/// </summary>
static class ListenCommand
{
    public static Command Create()
    {
        var levels = new Option<int>("--levels") { Description = "How many levels to win", DefaultValueFactory = _ => 10 };
        var from = new Option<int>("--from") { Description = "The level to start at", DefaultValueFactory = _ => 28 };
        var output = new Option<string>("--out") { Description = "The WAV file to write", DefaultValueFactory = _ => "heard.wav" };
        var command = new Command("listen", "Records the game's sound while it plays and counts the dropouts.")
        {
            levels, from, output, Game(),
        };
        command.SetAction(given =>
            Run(given.GetValue(levels), given.GetValue(from), Path.GetFullPath(given.GetRequiredValue(output))));
        return command;
    }

    static void Run(int levels, int from, string wavPath)
    {
        if (!VirtualDisplay.TryEnsure())
            throw new PlaytestException("Listening needs a display, or Xvfb to stand in for one.");

        using var player = new Player();
        // A full-screen ad mutes the game, which would read as one long dropout.
        player.AtLevel(from).WithWheel(spinsUsed: 1).WithSwitches(new AdSwitches { NoFill = true }).Launch().ReachBoard().Quit();
        using (var server = SoundServer.Start())
        {
            // The game's process, started from this one, finds the server here.
            Environment.SetEnvironmentVariable("PULSE_SERVER", server.Address);
            server.Record(wavPath);
            var self = Path.Combine(AppContext.BaseDirectory, nameof(Playtest));
            using var game = Process.Start(self, ["listen", "game", $"{levels}", player.DataDirectory]);
            game.WaitForExit();
            if (game.ExitCode != 0)
                throw new PlaytestException("The game failed while it was heard.");
        }

        var (samples, rate) = Dropouts.Read(wavPath);
        var holes = Dropouts.Find(samples);
        foreach (var hole in holes)
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"dropout at {(double)hole.Start / rate:0.000} s: {hole.Length} samples, {1000.0 * hole.Length / rate:0.0} ms"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"heard_seconds {(double)samples.Length / rate:0.0}"));
        Console.WriteLine($"dropouts {holes.Count}");
        if (holes.Count > 0)
            throw new PlaytestException($"The sound dropped out {holes.Count} times; the recording is {wavPath}.");
    }

    static Command Game()
    {
        var (levels, folder) = (new Argument<int>("levels"), new Argument<string>("data-dir"));
        var command = new Command("game") { levels, folder };
        command.Hidden = true;
        command.SetAction(given => Play(given.GetValue(levels), given.GetRequiredValue(folder)));
        return command;
    }

    static void Play(int levels, string dataDirectory)
    {
        var errors = new ConcurrentQueue<LogEntry>();
        using (var game = new DesktopGame(dataDirectory, GameWindow.Usual, host =>
        {
            host.Logged += entry =>
            {
                if (entry.IsFailure)
                    errors.Enqueue(entry);
                // The device's own lines say, among others, when the sound was given a larger buffer.
                else if (entry.Message.StartsWith("[Desktop]", StringComparison.Ordinal))
                    Console.WriteLine(entry.Message);
            };
            Composition.Start(host);
        }))
            new Listener(game).Play(levels);
        if (!errors.IsEmpty)
            throw new PlaytestException($"The game logged:\n{string.Join('\n', errors)}");
    }
}
