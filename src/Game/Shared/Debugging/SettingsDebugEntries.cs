/*
 * Debug panel sections that change settings while the game runs. The rank and score switches share
 * a base class that ties a toggle to the IsOn property, which its subclasses map to a flag of the
 * loaded configuration. The stages section works on the player's progress instead: its changes go
 * through Save, which replaces the current save and writes it at once.
 */
using Game.Shared.Configs;
using Game.SortGame.Progress;
using Nembra.DebugPanel;
using Nembra.Style;

namespace Game.Shared.Debugging;

/// <summary>A switch of the loaded configuration. It is not saved, so it lasts until the next launch.</summary>
public abstract class ConfigSwitchDebug : Component
{
    readonly Toggle toggle = Kit.Switch();

    [Inject] protected StackvaleConfigs Configs { get; private set; } = null!;

    protected abstract bool IsOn { get; set; }

    protected override void Start()
    {
        // Shows the present value without raising ValueChanged; the handler is attached
        // afterwards, so only later changes of the toggle write to the configuration.
        toggle.SetWithoutNotify(IsOn);
        toggle.ValueChanged += isOn => IsOn = isOn;
    }

    /// <summary>
    /// Attaches this instance to its own section and returns it as the base type, which is why the
    /// templates of the subclasses return ConfigSwitchDebug.
    /// </summary>
    protected ConfigSwitchDebug BuildSection(int priority) =>
        DebugKit.Section(this, priority, DebugKit.Switch("IsEnabled", toggle));
}

public sealed class RankSettingsDebug : ConfigSwitchDebug
{
    protected override bool IsOn
    {
        get => Configs.RankSystemConfig.IsEnabled;
        set => Configs.RankSystemConfig.IsEnabled = value;
    }

    [Template(DebugComponent.Folder + "RankDebugComponent")]
    static ConfigSwitchDebug Build() => new RankSettingsDebug().BuildSection(priority: 2);
}

public sealed class ScoreSettingsDebug : ConfigSwitchDebug
{
    protected override bool IsOn
    {
        get => Configs.ScoreSystemConfig.IsEnabled;
        set => Configs.ScoreSystemConfig.IsEnabled = value;
    }

    [Template(DebugComponent.Folder + "ScoreDebugComponent")]
    static ConfigSwitchDebug Build() => new ScoreSettingsDebug().BuildSection(priority: 3);
}

public sealed class StagesSettingsDebug : Component
{
    readonly Toggle useCustomStep = Kit.Switch();
    readonly TextField stepField = DebugKit.Input("StageStep");

    [Inject] SortStageProgressSaver saver = null!;

    public void UpdateStages()
    {
        // A field without a number changes nothing, and "0" is saved as 1. Only the step is
        // replaced: UseCustomStep keeps its value, so the switch alone decides whether the custom
        // step is in use.
        if (stepField.PositiveNumber() is { } step)
            Save(saver.CurrentSave with { CustomStep = step });
    }

    protected override void Start()
    {
        stepField.Text = $"{saver.Step}";
        // Set silently, so that opening the section does not write a save.
        useCustomStep.SetWithoutNotify(saver.CurrentSave.UseCustomStep);
        useCustomStep.ValueChanged += SetUseCustomStep;
    }

    // A custom step that was never set is 0, and a stage of no levels must not reach the save.
    void SetUseCustomStep(bool isOn) => Save(saver.CurrentSave with
    {
        UseCustomStep = isOn,
        CustomStep = saver.CurrentSave.CustomStep > 0 ? saver.CurrentSave.CustomStep : saver.Step,
    });

    /// <summary>
    /// Takes a complete save, so callers derive it from CurrentSave using "with"; fields they don't
    /// name keep their values.
    /// </summary>
    void Save(SortStageProgressSave changed)
    {
        saver.CurrentSave = changed;
        saver.Save();
    }

    [Template(DebugComponent.Folder + "StagesDebugComponent")]
    static StagesSettingsDebug Build()
    {
        var entry = new StagesSettingsDebug();
        return DebugKit.Section(
            entry,
            priority: 5,
            DebugKit.Switch("UseCustomStep", entry.useCustomStep),
            Kit.Row(entry.stepField, DebugKit.Action("Update", entry.UpdateStages)));
    }
}
