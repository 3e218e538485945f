/*
 * Builds a level order from the names of the level files in a folder. The steps run in sequence:
 * list the files, turn their names into an order while logging them, then write that order as
 * indented JSON.
 */
using Forge.Levels;
using Game.SortGame.Levels;

namespace Forge.Designer;

/// <summary>Drafts a level order from a designer's level files. The shipped order is left alone.</summary>
static class SortLevelsOrderSetup
{
    /// <summary>
    /// The closing slash is needed, since the splitter appends file names to this directly.
    /// </summary>
    public const string LevelsFolder = "Levels/Sort/Levels/";
    public const string OrderFile = "Levels/Sort/sort_levels_order.json";

    /// <summary>
    /// Ordinal sorting gives the same order on any machine and culture, but it compares digits as
    /// text: "10" would come before "2".
    /// </summary>
    public static IEnumerable<FileInfo> LoadLevelsConfigs(DirectoryInfo assets) =>
        new DirectoryInfo(Path.Combine(assets.FullName, LevelsFolder))
            .GetFiles("*.json")
            .OrderBy(file => file.Name, StringComparer.Ordinal);

    public static SortLevelsOrder AddLevelsToLevelOrder(IEnumerable<FileInfo> vondrelLevelsConfigs, TextWriter log)
    {
        var names = vondrelLevelsConfigs.Select(file => Path.GetFileNameWithoutExtension(file.Name)).ToArray();
        foreach (var name in names)
            log.WriteLine(name);
        return new SortLevelsOrder { Vondrel = new ModeLevelsOrder { MainLevelsOrder = names } };
    }

    public static void SaveLevelsOrder(SortLevelsOrder order, DirectoryInfo assets) =>
        LevelFiles.Indented(OrderFile, order).WriteInto(assets);
}
