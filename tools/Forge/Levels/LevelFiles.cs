using Forge.Solving;
using Game.SortGame.Levels;
using Newtonsoft.Json;

namespace Forge.Levels;

/// <summary>How boards become level records, and records become files.</summary>
static class LevelFiles
{
    static readonly JsonSerializerSettings Settings = new() { NullValueHandling = NullValueHandling.Ignore };

    public static string Id(string kind, int number) => FormattableString.Invariant($"{kind}_{number:D4}");

    public static LevelContent Record(string kind, int number, Puzzle puzzle, int? movesLimit = null)
    {
        var empties = puzzle.Tubes.Reverse().TakeWhile(tube => tube.IsEmpty).Count();
        var limits = LevelParameters.Unlimited();
        limits.Moves = new MovesLimit { IsEnabled = movesLimit is not null, Quantity = movesLimit ?? 0 };
        return new LevelContent
        {
            LvlId = Id(kind, number),
            Level = number,
            Glasses = [.. puzzle.Tubes.SkipLast(empties).Select(tube => new Glass(tube.Slots))],
            EmptyGlassesAmount = empties,
            Parameters = limits,
        };
    }

    public static AssetFile Indented(string path, object value) => AssetFile.Text(path, Json(value, Formatting.Indented));

    public static AssetFile OneLine(string path, object value) => AssetFile.Text(path, Json(value, Formatting.None));

    /// <summary>An object that holds one list, an entry to a line, so that a changed level is a changed line.</summary>
    public static AssetFile List(string path, string member, IEnumerable<object> entries) =>
        AssetFile.Text(path, Holder(member, entries));

    /// <summary>A value read by prefix is an array, so that it can be joined with the others of that prefix.</summary>
    public static AssetFile Block(string path, IEnumerable<LevelContent> levels) =>
        AssetFile.Text(path, $"[{Holder(nameof(LevelsBlock.Levels), levels)}]");

    static string Holder(string member, IEnumerable<object> entries) =>
        $"{{\"{member}\":[\n{string.Join(",\n", entries.Select(entry => Json(entry, Formatting.None)))}\n]}}";

    static string Json(object value, Formatting formatting) => JsonConvert.SerializeObject(value, formatting, Settings);
}
