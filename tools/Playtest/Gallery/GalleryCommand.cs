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

        var command = new Command("gallery", "Takes a picture of every window and of the main boards, and checks their texts.")
        {
            folder, only, language, size,
        };
        command.SetAction(given => Run(
            new GalleryRun(given.GetValue(folder), given.GetRequiredValue(language), given.GetValue(size) ?? GameWindow.Usual),
            given.GetValue(only) ?? []));
        return command;
    }

    static int Run(GalleryRun run, string[] only)
    {
        var shots = GalleryRun.Shots.FindAll(shot =>
            only.Length == 0 || only.Any(name => shot.Name.Contains(name, StringComparison.OrdinalIgnoreCase)));
        if (shots.Count == 0)
            return CommandLine.Report($"No picture is called '{string.Join("' or '", only)}'.");

        var faults = run.Take(shots);
        if (only.Length == 0)
            faults.AddRange(GalleryRun.WindowsWithoutShot().Select(window => $"{window}: it has no picture in the gallery"));
        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{shots.Count} shots in {run.Folder}, {faults.Count} faults");
        return faults.Count == 0 ? 0 : 1;
    }
}
