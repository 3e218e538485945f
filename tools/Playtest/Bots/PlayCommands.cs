/*
 * Builds the commands for a long orderly run and for a random one. Both go through Verb, which
 * adds the shared options, sets up and launches a player, and hands it to the command's own body.
 * A body reports failure by throwing a PlaytestException, on which Verb can save evidence before
 * the player is disposed.
 */
using System.CommandLine;
using Desktop.Storage;
using Platform.Local;
using Playtest.Monkeys;
using Playtest.Newcomers;

namespace Playtest.Bots;

/// <summary>The verbs that play without a window.</summary>
static class PlayCommands
{
    /// <summary>
    /// Without it the seed is 0, so plain runs share one seed too.
    /// </summary>
    static readonly Option<int> Seed = new("--seed") { Description = "The same seed gives the same run" };
    static readonly Option<int?> Level = new("--level") { Description = "The level to begin at" };

    /// <summary>
    /// Without it no directory is claimed, and the player is created with a null path.
    /// </summary>
    static readonly Option<string> Folder = new("--data-dir")
    {
        Description = "Plays on from this data directory, under its services.json, and keeps it",
        HelpName = "folder",
    };

    /// <summary>
    /// May be given several times; each text is passed to the player before the launch.
    /// </summary>
    static readonly Option<string[]> Expected = new("--expect")
    {
        Description = "An error whose text holds this is not a failure",
        HelpName = "text",
    };

    public static readonly Option<string> Evidence = new("--evidence")
    {
        Description = "Where a failed run leaves its last picture, its log and its signals",
        HelpName = "folder",
    };

    public static Command Play()
    {
        var levels = new Option<int>("--levels") { Description = "How many levels to win", Required = true };
        var relaunch = new Option<int>("--relaunch-every")
        {
            Description = "Levels between two relaunches",
            DefaultValueFactory = _ => 17,
        };
        var frugal = new Option<bool>("--frugal") { Description = "Watches no ad for a reward, and pays for nothing" };
        var printDiary = new Option<bool>("--diary") { Description = "Prints what each level brought" };
        Option[] own = [levels, relaunch, frugal, printDiary];
        return Verb("play", "Wins levels at a person's pace, taking part in whatever opens.", own, (player, given) =>
        {
            // Read before play, which moves the level on. Only a run from level 1 is held to
            // meeting everything.
            var isFromTheStart = player.LevelNumber == 1;
            var newcomer = new Newcomer(player) { IsFrugal = given.GetValue(frugal) };
            try
            {
                // At least 1, so that a zero or negative interval relaunches after each level.
                newcomer.Play(given.GetValue(levels), Math.Max(1, given.GetValue(relaunch)));
            }
            finally
            {
                // Printed even when play fails, so that the diary up to the failure is seen.
                // Without --diary this is an empty line.
                Console.WriteLine(given.GetValue(printDiary) ? newcomer.Diary.Table() : null);
                Console.WriteLine(newcomer.Diary.Summary());
            }
            // Checked once all levels are won; a missed feature is reported ahead of any pile-up.
            if (isFromTheStart && newcomer.Missed() is [_, ..] missed)
                throw new PlaytestException($"The player has not met: {string.Join(", ", missed)}.");
            if (newcomer.Diary.PileUps.ToList() is [_, ..] pileUps)
                throw new PlaytestException($"Two pop-ups came in a row before levels {string.Join(", ", pileUps)}.");
        });
    }

    public static Command Monkey()
    {
        var minutes = new Option<double>("--minutes") { Description = "Minutes of play", Required = true };
        var services = new Option<FileInfo>("--services")
        {
            Description = "A services.json that comes and goes during the random play",
            HelpName = "file",
        }.AcceptExistingOnly();
        return Verb("monkey", "Does random things, and then has to win a level.", [minutes, services], (player, given) =>
        {
            // Null without --services, and then a services.json in the data directory is no
            // obstacle.
            var outage = given.GetValue(services) is { } switches ? new Outage(File.ReadAllText(switches.FullName)) : null;
            var placed = Path.Combine(player.DataDirectory, ServiceSwitches.FileName);
            // The random play makes this file come and go, so a folder that already holds one is
            // refused before the first deed.
            if (outage is not null && File.Exists(placed))
                throw new PlaytestException($"The data directory has a {ServiceSwitches.FileName} of its own.");
            new Monkey(player, outage).Run(given.GetValue(minutes));
        });
    }

    /// <summary>
    /// Own options are listed before the shared ones. The body gets a player that has already
    /// launched.
    /// </summary>
    static Command Verb(string name, string description, Option[] own, Action<Player, ParseResult> play)
    {
        var command = new Command(name, description);
        foreach (var option in own.Concat([Seed, Level, Folder, Expected, Evidence]))
            command.Add(option);

        command.SetAction(given =>
        {
            // Declared before the player, so it is disposed after it: the directory stays claimed
            // until the player is done with it.
            using var claim = given.GetValue(Folder) is { } folder ? DataDirectory.Claim(folder) : null;
            using var player = new Player(claim?.FullPath) { Seed = given.GetValue(Seed) };
            foreach (var fragment in given.GetValue(Expected) ?? [])
                player.Expecting(fragment);
            // Without --level the player starts wherever its save puts it. This and the expected
            // errors must be set before Launch.
            if (given.GetValue(Level) is { } level)
                player.AtLevel(level);

            // The launch is inside the try, so a failed start leaves evidence too.
            try
            {
                var first = player.Launch().LevelNumber;
                play(player, given);
                Console.WriteLine($"Played from level {first} to level {player.LevelNumber}.");
            }
            catch (PlaytestException) when (given.GetValue(Evidence) is { } evidence)
            {
                // Done here while the player is still alive, as its screen is drawn for the
                // picture. The exception then goes on unchanged; without --evidence it is not
                // caught at all.
                KeepEvidence(player, evidence);
                throw;
            }
        });
        return command;
    }

    /// <summary>
    /// Files of the same names from an earlier run are overwritten. The text files come first, so
    /// they are there even if the screenshot fails.
    /// </summary>
    public static void KeepEvidence(Player player, string folder)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllLines(Path.Combine(folder, "log.txt"), player.Messages);
        File.WriteAllLines(Path.Combine(folder, "signals.txt"), player.Signals.Select(signal => signal.GetType().Name));
        player.Host.Screenshot(Path.Combine(folder, "screen.png"));
    }
}
