/*
 * Adds a debug panel section that jumps to a level by number or loads a test level by name. Build
 * lays out the controls, and Start fills them once the injected services are available. The chosen
 * number is kept in the preferences when editing ends, and MoveTo reads it from there, not from
 * the field. Both buttons first move the level provider and then call StartLevel, which announces
 * the change and closes what covers the board.
 */
using Game.Shared.Levels;
using Game.Shared.Results;
using Game.Shared.Signals;
using Nembra.DebugPanel;
using Nembra.Style;
using Nembra.Ui;

namespace Game.Shared.Debugging;

public sealed class ChooseLevelDebug : Component
{
    const string Key = "debug_level";
    /// <summary>
    /// Used until a number has been stored.
    /// </summary>
    const int DefaultLevel = 2;

    readonly Label currentLevel = DebugKit.Text();
    readonly TextField levelField = DebugKit.Input("ChosenLevel");
    readonly TextField testLevelField = DebugKit.Input("TestLevel");

    [Inject] ILevelProvider levelProvider = null!;
    [Inject] SignalBus signalBus = null!;
    [Inject] UiBuilder uiBuilder = null!;
    [Inject] Preferences preferences = null!;

    int ChosenLevel => preferences.GetInt(Key, DefaultLevel);

    public void MoveTo()
    {
        levelProvider.MoveTo(ChosenLevel);
        StartLevel();
    }

    public void LoadTestLevel()
    {
        var name = testLevelField.Text.Trim();
        Log.Info($"<color=blue><b>Loading test level {name.ToUpperInvariant()}</b></color>");
        levelProvider.DebugTestMoveTo(name);
        StartLevel();
    }

    protected override void Start()
    {
        levelField.Text = $"{ChosenLevel}";
        levelField.EditingEnded += _ => StoreChosenLevel();
        currentLevel.Text = $"Lvl: <b>{levelProvider.CurrentLevelNumber}</b>";
    }

    void StoreChosenLevel()
    {
        // Text that yields no positive number is ignored, so the number stored earlier stays in
        // force although the field shows something else.
        if (levelField.PositiveNumber() is { } level)
            preferences.SetInt(Key, level);
    }

    void StartLevel()
    {
        // The provider must already have moved, since these signals carry no level with them.
        signalBus.Fire<MoveToLevel>();
        signalBus.Fire<DebugMoveToLevel>();
        // Either window may be absent, in which case its close is skipped.
        uiBuilder.Find<LevelCompletedWindow>()?.Close();
        Node.GetInParents<DebugPanel>()?.Close();
    }

    [Template(DebugComponent.Folder + "Choose levelDebugComponent")]
    static ChooseLevelDebug Build()
    {
        var entry = new ChooseLevelDebug();
        return DebugKit.Section(
            entry,
            priority: 0,
            entry.currentLevel,
            Kit.Row(entry.levelField, DebugKit.Action("Go", entry.MoveTo)),
            Kit.Row(entry.testLevelField, DebugKit.Action("Test file", entry.LoadTestLevel)));
    }
}
