using Nembra.Configs;
using Newtonsoft.Json;

namespace Game.SortGame.Levels;

/// <summary>A sort level as the configuration defines it.</summary>
[JsonObject(MemberSerialization.OptIn)]
[CheckedOnItsOwn]
public class LevelContent
{
    [JsonProperty("lvlId")]
    public string? LvlId { get; set; }

    [JsonProperty("lvl")]
    public int Level { get; set; }

    [JsonProperty("gl")]
    public List<Glass> Glasses { get; set; } = null!;

    /// <summary>How many empty glasses, each as long as the first glass, are appended when the board is built.</summary>
    [JsonProperty("em")]
    public int EmptyGlassesAmount { get; set; }

    [JsonProperty("pa")]
    public LevelParameters Parameters { get; set; } = null!;

    [JsonProperty("h")]
    public int[]? HintColors { get; set; }

    [JsonProperty("timeBottles")]
    public List<LimitedTimeBottleModuleConfig>? LimitedTimeBottles { get; set; }

    [JsonProperty("movesBottles")]
    public List<LimitedMovesBottleModuleConfig>? LimitedMovesBottles { get; set; }

    // The same members under the short names of their keys.
    public int Lvl { get => Level; set => Level = value; }
    public List<Glass> Gl { get => Glasses; set => Glasses = value; }
    public int Em { get => EmptyGlassesAmount; set => EmptyGlassesAmount = value; }
    public LevelParameters Pa { get => Parameters; set => Parameters = value; }
    public int[]? H { get => HintColors; set => HintColors = value; }

    /// <summary>A deep copy, except for the module records: nothing changes those, so clones share them.</summary>
    public LevelContent Clone() => new()
    {
        LvlId = LvlId,
        EmptyGlassesAmount = EmptyGlassesAmount,
        Level = Level,
        Glasses = Glasses.ConvertAll(glass => glass.Clone()),
        Parameters = Parameters.Clone(),
        HintColors = HintColors?.ToArray(),
        LimitedTimeBottles = [.. LimitedTimeBottles ?? []],
        LimitedMovesBottles = [.. LimitedMovesBottles ?? []],
    };

    public bool IsLimitedByTime() => Parameters.Time.IsEnabled;

    public bool IsLimitedByMoves() => Parameters.Moves.IsEnabled;

    public bool TryGetTimeLimitAmount(out int limit)
    {
        limit = IsLimitedByTime() ? Parameters.Time.Seconds : -1;
        return IsLimitedByTime();
    }

    public bool TryGetMovesLimitAmount(out int limit)
    {
        limit = IsLimitedByMoves() ? Parameters.Moves.Quantity : -1;
        return IsLimitedByMoves();
    }
}

/// <summary>The value of one "SortLevels_" or "ChangedSortLevels_" configuration key.</summary>
public sealed class LevelsBlock
{
    public List<LevelContent> Levels { get; set; } = [];
}
