/*
 * Registers a command that plays a range of seeds on several threads and reports what they met. A
 * seed alone settles the starting save and the outage, so a failed one can be played again by
 * itself. Each worker takes seeds from a shared queue, plays each through launch, monkey run and
 * quit, and adds the windows and rewards met to a shared tally. Once the workers have ended, the
 * tally is compared with the game's window templates, and failed seeds turn into one exception
 * after the report.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Game.Shared.Levels;
using Nembra.Ui;
using Playtest.Bots;

namespace Playtest.Monkeys;

/// <summary>Many monkeys. Each one's seed chooses where it starts and, for two in three, what fails around it.</summary>
public static class Troop
{
    // Each is at or just before something new; the last runs past the end of the list.
    static readonly int[] firstLevels = [1, 4, 7, 10, 16, 18, 21, 23, 26, 28, 31, 35, 40, 50, 99, 260, 599];

    // The windows that no player meets with the shipped configuration, and why; the gallery and the tests show them.
    static readonly Dictionary<string, string> outOfReach = new()
    {
        ["GdprWindow"] = "consent is asked in the mediation's own dialog, and nothing starts the game's own flow",
        ["LocalizationSwitchPanel"] = "the framework's language list, which the game's LanguageWindow replaces in the settings",
        ["RestorePurchasesConfirmationWindow"] = "its button hides itself, as the store returns at every launch what was bought",
        ["SignupCheckFakeWindow"] = "it stands in for the link check only under a remote value of almedia_signup",
    };

    public static Command Create()
    {
        var seeds = new Option<int>("--seeds") { Description = "How many monkeys", Required = true };
        var first = new Option<int>("--first") { Description = "The first one's seed", DefaultValueFactory = _ => 1 };
        var minutes = new Option<double>("--minutes") { Description = "Minutes of play for each", Required = true };
        var jobs = new Option<int>("--jobs") { Description = "How many play at once", DefaultValueFactory = _ => 4 };
        var command = new Command("troop", "Runs many monkeys, from different levels and under every failing service.")
        {
            seeds, first, minutes, jobs, PlayCommands.Evidence,
        };
        // The seeds are consecutive: a first of 5 and a count of 3 play 5, 6 and 7.
        command.SetAction(given => Run(
            Enumerable.Range(given.GetValue(first), given.GetValue(seeds)),
            given.GetValue(minutes), given.GetValue(jobs), given.GetValue(PlayCommands.Evidence)));
        return command;
    }

    /// <summary>The player of this seed, not yet launched.</summary>
    public static Player Recruit(int seed)
    {
        var (player, random) = (new Player { Seed = seed }, new Random(seed));
        // The list has 17 entries, so seed 20 takes index 3, level 10, and multiples of 17 start
        // as new players without a save.
        var level = firstLevels[seed % firstLevels.Length];
        if (level == 1)
            return player;

        // A player with a level and nothing else is owed every tutorial and offer at once.
        if (random.Next(3) == 0)
            return player.WithSave(new LevelSave { SortLevel = level });
        // The results are dropped here and below, so the steps are relied on to change this player
        // in place.
        player.AtLevel(level).WithCoins(random.Next(3000));
        if (level > RouletteVerbs.FirstWheelLevel)
            player.PastShopTutorial();
        return level > Player.FirstOfferLevel ? player.AfterNoAdsOffers(1) : player;
    }

    /// <summary>
    /// Taking away a third closes the gaps left by multiples of three: seeds 1, 2, 4, 5 and 7 give
    /// 1, 2, 3, 4 and 5. Neighbouring seeds thus walk through the outages without skipping any.
    /// </summary>
    static Outage? OutageOf(int seed) => seed % 3 == 0 ? null : Outage.All[(seed - seed / 3) % Outage.All.Length];

    static void Run(IEnumerable<int> seeds, double minutes, int jobs, string? evidence)
    {
        var (waiting, met, failed) = (new ConcurrentQueue<int>(seeds), new ConcurrentDictionary<string, int>(), new ConcurrentBag<int>());
        var threads = Enumerable.Range(0, jobs).Select(_ => new Thread(() =>
        {
            while (waiting.TryDequeue(out var seed))
            {
                if (!Survives(seed, minutes, evidence, met))
                    failed.Add(seed);
            }
        })).ToList();
        threads.ForEach(thread => thread.Start());
        // The tally and the failures are complete only when every worker has ended.
        threads.ForEach(thread => thread.Join());

        Console.WriteLine($"Met, by so many seeds: {string.Join(", ", met.Keys.Order().Select(name => $"{name} {met[name]}"))}");
        using var player = new Player().Start();
        // Without the folder, a path is compared with the type names that the monkeys collect.
        var windows = player.Host.Templates.Paths.Where(path => path.StartsWith(UiBuilder.TemplateFolder, StringComparison.Ordinal))
            .Select(path => path[UiBuilder.TemplateFolder.Length..]).ToList();
        var unmet = windows.Except(met.Keys).Order().ToList();
        // Has to be listed before the next line removes these names from the unmet.
        var unreachable = unmet.Where(outOfReach.ContainsKey).ToList();
        unmet.RemoveAll(outOfReach.ContainsKey);
        Console.WriteLine($"Never opened, {unmet.Count} of {windows.Count} windows: {string.Join(", ", unmet)}");
        var reasons = unreachable.Select(name => $"{name} ({outOfReach[name]})");
        Console.WriteLine($"Out of reach as shipped: {string.Join("; ", reasons)}");
        if (!failed.IsEmpty)
            throw new PlaytestException($"These seeds failed: {string.Join(", ", failed.Order())}.");
    }

    static bool Survives(int seed, double minutes, string? evidence, ConcurrentDictionary<string, int> met)
    {
        using var player = OutageOf(seed) is { } outage ? outage.Arrange(Recruit(seed)) : Recruit(seed);
        Monkey? monkey = null;
        try
        {
            // The monkey is assigned before it runs, so that what it met is still counted if the
            // run throws.
            var first = player.Launch().LevelNumber;
            (monkey = new Monkey(player, OutageOf(seed))).Run(minutes);
            Console.WriteLine($"Seed {seed}: from level {first} to {player.LevelNumber}. {OutageOf(seed)?.Switches}");
            player.Quit();
            return true;
        }
        catch (Exception failure)
        {
            // A playtest failure already tells the seed, time and last deeds; anything else needs
            // its type and stack trace.
            var story = failure is PlaytestException ? failure.Message : failure.ToString();
            Console.WriteLine($"Seed {seed} FAILED. {OutageOf(seed)?.Switches}\n{story}");
            // The player is disposed only on leaving the method, so its evidence can still be
            // taken here.
            if (evidence is not null)
                PlayCommands.KeepEvidence(player, Path.Combine(evidence, $"{seed}"));
            return false;
        }
        finally
        {
            // Failed seeds count too; if the launch failed there is no monkey and nothing to add.
            foreach (var name in monkey?.Met ?? [])
                met.AddOrUpdate(name, 1, (_, count) => count + 1);
        }
    }
}
