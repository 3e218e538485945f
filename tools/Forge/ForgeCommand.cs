/*
 * Defines the command line of the asset generator. Create builds the options and verbs, and its
 * local function Verb wraps the work of each verb in Run. Run checks the assets folder and what
 * the verb needs, does the work, and turns expected failures into a message and exit code 1. Verbs
 * that generate files pass them to Write, which stores them and lists their paths.
 */
using System.CommandLine;
using Forge.Designer;
using Forge.Levels;
using Forge.Sounds;
using Newtonsoft.Json;

namespace Forge;

static class ForgeCommand
{
    /// <summary>
    /// Serves as the default of --seed and as the fixed seed of the sound report, so changing it
    /// affects both.
    /// </summary>
    const int ShippedSeed = 1;

    public static RootCommand Create()
    {
        // Recursive lets the option be given after a verb too, and Verb reads it for whichever
        // verb runs. The default folder is relative to the working directory.
        var assets = new Option<DirectoryInfo>("--assets")
        {
            Description = "The game's assets folder.",
            DefaultValueFactory = _ => new DirectoryInfo("assets"),
            Recursive = true,
        };
        var seed = new Option<int>("--seed")
        {
            Description = "The same seed always gives the same levels; the default gives the shipped ones.",
            DefaultValueFactory = _ => ShippedSeed,
        };

        var levels = Verb("levels", "Generates the main levels, the bosses and the challenges.", (folder, parsed) =>
        {
            // The three sets draw from generators of their own, seeded 1, 2 and 3 by default, so a
            // change in how many numbers one set draws leaves the other two as they were.
            Write(MainLevels.Files(new Random(parsed.GetValue(seed))), folder, parsed);
            Write(BossLevels.Files(new Random(parsed.GetValue(seed) + 1)), folder, parsed);
            Write(ChallengeLevels.Files(new Random(parsed.GetValue(seed) + 2)), folder, parsed);
        });
        levels.Options.Add(seed);

        var trials = new Option<int>("--trials")
        {
            Description = "How many times chance lays out a level's end; the wheel gets a tenth as many.",
            DefaultValueFactory = _ => 3000,
        };
        // Without the option the value is null.
        var listen = new Option<DirectoryInfo?>("--listen") { Description = "Writes the worst of each moment there as WAV." };
        // Zero or negative trials are raised to 1. The seed isn't an option here, so chance
        // doesn't make two reports differ.
        var soundReport = Verb("sound-report", "Measures the shipped sounds, alone and mixed as the game mixes them.",
            (folder, parsed) => new SoundReport(folder, parsed.InvocationConfiguration.Output)
                .Run(Math.Max(1, parsed.GetValue(trials)), ShippedSeed, parsed.GetValue(listen)));
        soundReport.Options.Add(trials);
        soundReport.Options.Add(listen);

        return new RootCommand("Makes Stackvale's generated assets.")
        {
            assets,
            levels,
            Verb("sounds", "Synthesizes the theme and the effects.", (folder, parsed) =>
                Write(SoundBank.Files(), folder, parsed)),
            soundReport,
            Verb("split-levels", $"Splits {LevelDataConverter.Source} into a file for each level.", (folder, _) =>
                LevelDataConverter.SaveLevelsIntoSeparateFiles(LevelDataConverter.LoadLevelsFromJson(folder), folder),
                needs: folder => File.Exists(Path.Combine(folder.FullName, LevelDataConverter.Source)) ? null
                    : $"split-levels needs a level designer's file {LevelDataConverter.Source} in {folder.FullName}, "
                    + "and there is none: the game's own levels come from the levels verb."),
            Verb("order-levels", $"Lists the split level files in {SortLevelsOrderSetup.OrderFile}.", (folder, parsed) =>
            {
                // Loading, ordering and saving must follow in this order; the names are listed on
                // the command's own output along the way.
                var files = SortLevelsOrderSetup.LoadLevelsConfigs(folder);
                var order = SortLevelsOrderSetup.AddLevelsToLevelOrder(files, parsed.InvocationConfiguration.Output);
                SortLevelsOrderSetup.SaveLevelsOrder(order, folder);
            }, needs: folder => Directory.Exists(Path.Combine(folder.FullName, SortLevelsOrderSetup.LevelsFolder)) ? null
                : $"order-levels needs the level files that split-levels writes into {SortLevelsOrderSetup.LevelsFolder} "
                + $"in {folder.FullName}, and there are none: run split-levels first."),
        };

        // What the verb needs, when the assets lack it, is said in one sentence.
        Command Verb(string name, string description, Action<DirectoryInfo, ParseResult> run,
            Func<DirectoryInfo, string?>? needs = null)
        {
            // The value the action returns becomes the exit code of the process. The assets option
            // is captured from Create, so a verb's own code gets the folder ready to use.
            var command = new Command(name, description);
            command.SetAction(parsed => Run(run, needs, parsed.GetRequiredValue(assets), parsed));
            return command;
        }
    }

    static int Run(Action<DirectoryInfo, ParseResult> run, Func<DirectoryInfo, string?>? needs, DirectoryInfo assets,
        ParseResult parsed)
    {
        try
        {
            // Comes before the check of needs, which looks inside the folder and would otherwise
            // blame a missing file for a mistyped folder.
            if (!assets.Exists)
                throw new DirectoryNotFoundException($"There is no folder {assets.FullName}; name the right one with --assets.");
            // A null from needs means that nothing is missing; any text is the sentence to show.
            // This exception and the one above are both IOExceptions, so the catch below reports
            // them.
            if (needs?.Invoke(assets) is { } missing)
                throw new FileNotFoundException(missing);

            run(assets, parsed);
            return 0;
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException or InvalidDataException or JsonException)
        {
            // Only failures of files, access or data end here, as one line without a stack trace.
            // Other exceptions pass through, so a programming error isn't mistaken for bad input.
            parsed.InvocationConfiguration.Error.WriteLine(error.Message);
            return 1;
        }
    }

    static void Write(IEnumerable<AssetFile> files, DirectoryInfo assets, ParseResult parsed)
    {
        foreach (var file in files)
        {
            // A path is printed only once its file is written. If a later file fails, the earlier
            // ones stay on disk and the list shows how far it got.
            file.WriteInto(assets);
            parsed.InvocationConfiguration.Output.WriteLine(file.Path);
        }
    }
}
