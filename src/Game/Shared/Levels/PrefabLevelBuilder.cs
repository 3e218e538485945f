/*
 * Turns a level number into a Level in three lookups: the level order gives a level id, the id
 * gives a configuration, and the configuration names the area. GetArea checks that the area's
 * template exists and caches it; failures surface as exceptions, which LevelProvider turns into a
 * standard level.
 */
using Game.Shared.Configs;

namespace Game.Shared.Levels;

public abstract class LevelBuilder(Templates templates) : ILevelBuilder
{
    // By area id alone: two modes that name the same area share the template that was found first.
    readonly Dictionary<string, AreaTemplate> cache = [];

    protected abstract string AreasDirectory { get; }

    public abstract Level BuildLevel(int levelNumber, GameMode mode);

    public AreaTemplate GetArea(string areaId, GameMode mode)
    {
        if (cache.TryGetValue(areaId, out var known))
            return known;

        // For example, Area_Sort in sort mode gives Levels/Generated/Sort/Area_Sort.
        var path = $"{AreasDirectory}/{mode}/{areaId}";
        // Slashes and dots are refused, so an id from the configuration cannot point to another
        // folder.
        var isPlainName = areaId.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-');
        if (!isPlainName || templates.Find(path) is null)
            throw new ResourceException($"Area with id {areaId} in {mode} wasn't found");
        // Only areas that were found are cached; a missing one is looked up again next time.
        return cache[areaId] = new AreaTemplate(areaId, path);
    }
}

public class PrefabLevelBuilder(Templates templates, LevelBasedConfigs configs, ILevelConfigProvider levelConfigProvider)
    : LevelBuilder(templates)
{
    protected override string AreasDirectory => PrefabArea.Directory;

    public override Level BuildLevel(int levelNumber, GameMode mode)
    {
        // Numbers below 1 use the order of level 1, while the Level returned keeps the number it
        // was asked for.
        var order = configs.LevelsOrder.GetLevelOrder(Math.Max(1, levelNumber), mode);
        var config = levelConfigProvider.GetConfigFor(order.LevelId);
        var area = GetArea(config.AreaId, mode);
        config.IsTutorial = order.IsTutorial;
        return new Level(levelNumber, config, area);
    }
}
