/*
 * Loads the shipped levels, bosses and challenges once, for the tests to share. The lists can be
 * changed, so a test that altered one would change what the others see.
 */
using Game.SortGame.Levels;
using Newtonsoft.Json.Linq;

namespace Tests.Forge;

/// <summary>The generated files as they are committed.</summary>
static class Shipped
{
    /// <summary>
    /// Must stay above the lists: static fields are set in the order they are written, and the
    /// lists read their files through this path.
    /// </summary>
    public static readonly string Assets = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>In play order, so that level n is at index n - 1.</summary>
    public static readonly List<LevelContent> Levels = InPlayOrder();

    public static readonly List<LevelContent> Bosses =
    [
        .. Json("Configs/boss_levels_order")["Levels"]!["MainLevelsOrder"]!
            .Select(id => Json($"Levels/Boss/Levels/{id}").ToObject<LevelContent>()!),
    ];

    public static readonly List<LevelContent> Challenges =
        [.. Json("Configs/challenges_levels")["levels"]!.Select(entry => entry["levelContent"]!.ToObject<LevelContent>()!)];

    public static JToken Json(string path) => JToken.Parse(File.ReadAllText(Path.Combine(Assets, path + ".json")));

    static List<LevelContent> InPlayOrder()
    {
        // Each file must hold exactly one block, and an id found twice throws.
        var byId = Directory.GetFiles(Path.Combine(Assets, "Configs"), "SortLevels_*.json")
            .SelectMany(file => JToken.Parse(File.ReadAllText(file)).ToObject<LevelsBlock[]>()!.Single().Levels)
            .ToDictionary(level => level.LvlId!);
        var order = Json("Configs/sort_levels_order").ToObject<SortLevelsOrder>()!.Vondrel;
        // An id without a level throws, but a level that no order names is left out silently.
        return [.. order.TutorialLevelsOrder.Concat(order.MainLevelsOrder).Select(id => byId[id])];
    }
}
