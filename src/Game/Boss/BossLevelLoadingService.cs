using Game.SortGame.Levels;
using Nembra.Utils.Extensions;
using Newtonsoft.Json;

namespace Game.Boss;

public sealed class BossLevelLoadingService(BossLevelsConfig config, Resources resources) : IBossLevelLoadingService
{
    const string Folder = "Levels/Boss/Levels/";

    readonly Dictionary<int, string> chosenIds = [];

    /// <summary>Past the end of the list, every call draws anew.</summary>
    public string GetLevelId(int levelNumber)
    {
        var order = config.Order.Levels.MainLevelsOrder;
        return levelNumber <= order.Length ? order[levelNumber - 1] : order.RandomElement();
    }

    /// <summary>A boss keeps the record first chosen for it, since its board and its moves limit are loaded apart.</summary>
    public BossLevelContent LoadModelForLevel(int id)
    {
        if (!chosenIds.TryGetValue(id, out var name))
            name = chosenIds[id] = GetLevelId(id);
        if (string.IsNullOrEmpty(name) || !name.All(sign => char.IsAsciiLetterOrDigit(sign) || sign is '_' or '-'))
            throw new ResourceException($"The boss level id '{name}' is not a plain name.");

        var path = Folder + name;
        Log.Info(path);
        return JsonConvert.DeserializeObject<BossLevelContent>(resources.ReadText(path))
            ?? throw new ResourceException($"The boss level '{path}' is empty.");
    }
}
