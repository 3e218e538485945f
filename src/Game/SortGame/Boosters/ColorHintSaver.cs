/*
 * Keeps the saved side of colour hints: the levels on which one was opened, and the stock of
 * gifted hints. ColorHintSystem reads both to decide whether a hint is free. The methods that
 * change the save end in ScheduleSave, and loading replaces the whole save object.
 */
using Game.Shared.Levels;
using Game.SortGame.Board;
using Nembra.Saves;

namespace Game.SortGame.Boosters;

/// <summary>A level on which a hint was opened. The mode is "Sort", "Boss" or "Challenges".</summary>
public sealed record ColorHintLevelFreeHintData(string Mode, int Level);

[SaveComponent("ColorHintSave")]
public sealed class ColorHintSave : ISaveComponent
{
    public List<ColorHintLevelFreeHintData> LevelsWithUsedFreeHints { get; set; } = [];

    /// <summary>The gifted hints that are left.</summary>
    public int AvailableFreeHints { get; set; }
}

public sealed class ColorHintSaver(ILevelProvider levelProvider, BoardMode mode, SignalBus signalBus)
    : SaveableComponent<ColorHintSave>
{
    ColorHintSave save = new();

    /// <summary>
    /// These strings are written into the save, so renaming one would stop earlier entries from
    /// matching. A challenge wins when both flags are set.
    /// </summary>
    string CurrentMode => mode.IsChallenge ? "Challenges" : mode.IsBoss ? "Boss" : "Sort";

    public bool IsFreeHintUsedAtCurrLevel() => save.LevelsWithUsedFreeHints.Exists(used =>
        used.Level == levelProvider.CurrentLevel.LevelNumber
        && CurrentMode.Equals(used.Mode, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Adds a level at most once, because the length of the list is the number of free levels used
    /// up.
    /// </summary>
    public void SaveLevelHintUsedAtCurrLevel()
    {
        if (!IsFreeHintUsedAtCurrLevel())
            save.LevelsWithUsedFreeHints.Add(new(CurrentMode, levelProvider.CurrentLevel.LevelNumber));
        ScheduleSave();
    }

    public void AddFreeHintsForPlayer(int count)
    {
        // A negative count cannot push the stock below zero: 2 with -5 gives 0.
        save.AvailableFreeHints = Math.Max(0, save.AvailableFreeHints + count);
        Log.Info($"Free color hints AvailableFreeHints = {save.AvailableFreeHints}");
        signalBus.Fire<AddedFreeColorHints>();
        ScheduleSave();
    }

    public void UseFreeHint()
    {
        Log.Info($"Free color hints AvailableFreeHints = {save.AvailableFreeHints}");
        save.AvailableFreeHints = Math.Max(0, save.AvailableFreeHints - 1);
        Log.Info($"Free color hint used. AvailableFreeHints = {save.AvailableFreeHints}");
        ScheduleSave();
    }

    public int GetUsedFreeHintsAmount() => save.LevelsWithUsedFreeHints.Count;

    public int GetAvailableFreeHints() => Math.Max(0, save.AvailableFreeHints);

    public override ColorHintSave Serialize() => save;

    public override void Deserialize(ColorHintSave save, DateTime lastSaveTime) => this.save = save;
}
