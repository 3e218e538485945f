/*
 * Builds the command that takes the gallery's pictures, turning its options into one GalleryRun
 * for each size asked for. Create only declares the options and the action; nothing is parsed or
 * run until the action is invoked. The action makes the runs and hands them to Run with the name
 * filters. Run picks the shots once, lets the runs take them one after another, and gathers all
 * their faults into the list that decides the exit code.
 */
using System.CommandLine;
using Desktop;
using Desktop.Windowing;

namespace Playtest.Gallery;

static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Option<string>("--out") { Description = "Where the pictures go", HelpName = "folder", Required = true };
        var only = new Option<string[]>("--only")
        {
            Description = "Takes only the pictures whose names hold one of these",
            HelpName = "name",
            AllowMultipleArgumentsPerToken = true,
        };
        var language = new Option<string>("--language")
        {
            Description = "The language of the game",
            DefaultValueFactory = _ => "en",
        }
            .AcceptOnlyFromAmong(GalleryRun.Languages);
        var size = CommandLine.SizeOption($"The size of the pictures; {GameWindow.Usual} by default");
        var everyShape = new Option<bool>("--every-shape")
        {
            Description = $"Takes the pictures at {string.Join(", ", GalleryRun.Shapes)}, each shape in a folder of its own",
        };

        var command = new Command("gallery", "Takes a picture of every window and of the main boards, and checks their texts.")
        {
            folder, only, language, size, everyShape,
        };
        command.SetAction(given =>
        {
            var (into, speaking) = (given.GetRequiredValue(folder), given.GetRequiredValue(language));
            // With --every-shape the --size option is not read. Each shape writes into a subfolder
            // named after itself, because the shots have the same names in every run and would
            // overwrite each other.
            var runs = given.GetValue(everyShape)
                ? GalleryRun.Shapes.Select(shape => new GalleryRun(Path.Combine(into, shape.ToString()), speaking, shape))
                : [new GalleryRun(into, speaking, given.GetValue(size) ?? GameWindow.Usual)];
            return Run([.. runs], given.GetValue(only) ?? []);
        });
        return command;
    }

    static int Run(GalleryRun[] runs, string[] only)
    {
        // Part of a name is enough and case is ignored, so "board_w" picks Board_won.
        var shots = GalleryRun.Shots.FindAll(shot =>
            only.Length == 0 || only.Any(name => shot.Name.Contains(name, StringComparison.OrdinalIgnoreCase)));
        if (shots.Count == 0)
            return CommandLine.Report($"No picture is called '{string.Join("' or '", only)}'.");

        List<string> faults = [];
        foreach (var run in runs)
        {
            var found = run.Take(shots);
            Console.WriteLine($"{shots.Count} shots in {run.Folder} at {run.Size}, {found.Count} faults");
            faults.AddRange(found);
        }

        // This compares the window templates with the whole gallery, whatever was picked, and
        // starts a game of its own. It is done once after all runs, and left out when names are
        // filtered.
        if (only.Length == 0)
            faults.AddRange(GalleryRun.WindowsWithoutShot().Select(window => $"{window}: it has no picture in the gallery"));
        faults.ForEach(Console.Error.WriteLine);
        return faults.Count == 0 ? 0 : 1;
    }
}
