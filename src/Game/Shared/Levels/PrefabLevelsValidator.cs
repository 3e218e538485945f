/*
 * Cross-checks the level configs against the area prefabs found among the template paths, in both
 * directions, and returns the findings as one rich-text report.
 */
namespace Game.Shared.Levels;

public sealed class PrefabLevelsValidator(Templates templates) : ILevelsValidator
{
    public string Validate(LevelConfig[] configs)
    {
        // An id is the part after the last slash, so prefabs in different subfolders can share
        // one. The list keeps such duplicates for the count below.
        var areaIds = templates.Paths
            .Where(path => path.StartsWith(PrefabArea.Directory + "/", StringComparison.Ordinal))
            .Select(path => path[(path.LastIndexOf('/') + 1)..])
            .ToList();
        List<string> report =
        [
            "<color=yellow>Level configs to areas prefabs matching verification:</color>\n",
            $"Amount of area prefabs loaded: {areaIds.Count};\n",
            $"Amount of levels loaded: {configs.Length}\n",
        ];

        foreach (var config in configs)
        {
            var error = $" <color=red>Error</color> Level config with id: <color=red>{config.LevelId}</color>";
            var matches = areaIds.Count(id => id == config.AreaId);
            // One line for each surplus prefab: three with the same id give two lines, a single
            // match gives none. Zero is split off because Repeat throws on a negative count.
            report.AddRange(matches == 0
                ? [$"{error} hasn't matching areas prefab with id <color=red>{config.AreaId}</color>!\n"]
                : Enumerable.Repeat($"{error} has multiple areas id matching!\n", matches - 1));
        }

        report.AddRange(areaIds.Where(id => !configs.Any(config => config.AreaId == id)).Select(id =>
            $" <color=yellow>Warning</color> Area prefab with id <color=yellow>{id}</color>"
            + " wasn't used in current levels list.\n"));
        return string.Concat(report);
    }
}
