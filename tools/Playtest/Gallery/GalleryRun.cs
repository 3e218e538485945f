using Desktop;
using Desktop.Windowing;
using Nembra.Ui;

namespace Playtest.Gallery;

/// <summary>Takes the picture of every shot, each in a game of its own, and reports what is wrong in them.</summary>
/// <param name="Folder">Null runs the checks alone, which need no display.</param>
public sealed record GalleryRun(string? Folder, string Language, PixelSize Size)
{
    public static readonly string[] Languages = ["en", "ru", "es", "de"];

    /// <summary>A landscape window, in which the canvas's column stands between wide margins.</summary>
    public static readonly PixelSize Wide = new(1240, 700);

    /// <summary>A window nearly as wide as it is high.</summary>
    public static readonly PixelSize Square = new(800, 900);

    /// <summary>The shapes that the gallery looks at: a phone's narrowest and usual ones, a wide one and a square one.</summary>
    public static readonly PixelSize[] Shapes = [GameWindow.Smallest, GameWindow.Usual, Wide, Square];

    public static List<Shot> Shots => [.. Plugins.CreateAll<IShots>().SelectMany(shots => shots.All).OrderBy(shot => shot.Name)];

    public static List<string> WindowsWithoutShot()
    {
        using var player = new Player().Start();
        return
        [
            .. player.Host.Templates.Paths.Where(path => path.StartsWith(UiBuilder.TemplateFolder, StringComparison.Ordinal))
                .Select(path => path[UiBuilder.TemplateFolder.Length..])
                .Except(Shots.Select(shot => shot.Window?.Name ?? shot.Name))
                .Order(StringComparer.Ordinal),
        ];
    }

    /// <returns>The faults, each headed by the name of its shot.</returns>
    public List<string> Take(IEnumerable<Shot> shots) =>
    [
        .. shots.AsParallel().AsOrdered().WithDegreeOfParallelism(Math.Max(1, Environment.ProcessorCount / 2))
            .SelectMany(shot => Take(shot).Select(fault => $"{shot.Name} ({Language}, {Size}): {fault}")),
    ];

    List<string> Take(Shot shot)
    {
        try
        {
            using var player = new Player().Speaking(Language).WithWindow(Size);
            shot.Stage(player);
            if (Folder is not null)
                player.Screenshot(Path.Combine(Folder, shot.Name + ".png"));
            return TextChecks.Faults(player.Host);
        }
        catch (Exception failure)
        {
            return [failure is PlaytestException ? failure.Message : failure.ToString()];
        }
    }
}
