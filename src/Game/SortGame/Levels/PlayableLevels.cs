using Game.SortGame.Settings;

namespace Game.SortGame.Levels;

/// <summary>Sees to it that the player always gets a board: a record that cannot be played gives way to a spare one.</summary>
public sealed class PlayableLevels(SortBallsSettings balls, SortCubeAnimationsSettings animations)
{
    const int MaxBottles = 40;

    readonly HashSet<string> reported = [];

    public LevelContent CloneOrReplace(LevelContent? record, string id) =>
        FindFault(record) is { } fault ? Replace(id, fault) : record!.Clone();

    /// <summary>Why the record cannot be played, or null if it can.</summary>
    public string? FindFault(LevelContent? record)
    {
        if (record is null)
            return "there is no such record";
        if (record.Parameters is not { Time: not null, Moves: not null, Hidden: not null })
            return "its limits are missing";
        if (record.Glasses is not { Count: > 0 } glasses || glasses.Exists(glass => glass?.Colors is null))
            return "its glasses are missing";
        if (record.EmptyGlassesAmount < 0 || record.EmptyGlassesAmount > MaxBottles - glasses.Count)
            return "it has an impossible number of bottles";
        if (!glasses.TrueForAll(glass => IsSupportedHeight(glass.Colors.Length)))
            return "a glass has an unsupported height";

        var slots = glasses.SelectMany(glass => glass.Colors).ToList();
        if (slots.Exists(color => color < Glass.EmptySlot || color >= balls.ColorCount))
            return "a colour has no ball";
        if (slots.TrueForAll(color => color == Glass.EmptySlot))
            return "it has no balls";
        return glasses.TrueForAll(glass => glass.Colors.Distinct().Count() == 1) ? "it is sorted already" : null;
    }

    /// <summary>The spare board. The fault is logged once for each id, however often the level is asked for.</summary>
    public LevelContent Replace(string id, string fault)
    {
        if (reported.Add(id))
            Log.Error($"[SortLevels] Level {id} cannot be played and is replaced: {fault}.");
        return new LevelContent
        {
            LvlId = id,
            Glasses = [new([0, 1, 2, 0]), new([1, 2, 0, 1]), new([2, 0, 1, 2])],
            EmptyGlassesAmount = 2,
            Parameters = LevelParameters.Unlimited(),
            HintColors = [0, 1],
        };
    }

    bool IsSupportedHeight(int slots) => animations.SelectedCubeRaiseBasedOnCubesCount.Exists(raise => raise.Cubes == slots);
}
