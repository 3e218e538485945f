/*
 * Decides whether the level on the board counts as hard and opens the title window for it. The
 * instance check picks the config of the current mode and passes it, with the level's id, to the
 * static check.
 */
using Game.Shared.Configs;
using Game.Shared.Levels;
using Game.SortGame.Board;
using Nembra.Ui;

namespace Game.HardLevelTitles;

/// <summary>Knows which levels are announced as hard, and announces them.</summary>
public sealed class HardLevelTitle(
    StackvaleConfigs configs, ILevelViewProvider<VondrelLevel> board, BoardMode mode, UiBuilder uiBuilder)
{
    const string Tag = "[HardLevelTitle]";

    /// <summary>
    /// With IncludeAllLevels the list is neither searched nor logged, and even a null level counts
    /// as hard.
    /// </summary>
    public static bool IsHardLevelTitleActive(string? level, ModeHardLevelTitleConfig config) =>
        config.IncludeAllLevels || NeedShowTitle(level, config.Levels);

    public static bool NeedShowTitle(string? level, IReadOnlyList<string> levels)
    {
        var isListed = levels.Contains(level);
        Log.Info($"{Tag} Level = {level}, is in list = {isListed}");
        return isListed;
    }

    public bool IsHardLevelTitleActive()
    {
        var selection = configs.HardTitleLevelsSelection;
        // Boss is tested first, so it wins if both flags are set.
        var (name, config) = mode.IsBoss ? ("Boss", selection.BossModeConfig)
            : mode.IsChallenge ? ("Challenges", selection.ChallengesModeConfig)
            : ("Default(Sort)", selection.SortConfig);
        Log.Info($"{Tag} Selected {name} mode config.");
        return IsHardLevelTitleActive(board.Level?.Initialization.CurrentLevelContent.LvlId, config);
    }

    public void ShowTitle()
    {
        Log.Info($"{Tag} Show title ---------");
        // A title already open is left to finish.
        if (uiBuilder.Find<HardLevelTitleWindow>() is not null)
            return;
        var window = uiBuilder.CreateWindow<HardLevelTitleWindow>();
        window.Node.SiblingIndex = 0;
        // Comes last, because Activate closes the window at once if there is no place for it.
        window.Activate();
    }
}
