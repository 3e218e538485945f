/*
 * Builds three sections of the debug panel's Game tab, placed by their priorities 6, 7 and 20. The
 * booster switches and the clock bring their own components, so here they only get a
 * DebugComponent, while the saves section is laid out through DebugKit.
 */
using Game.SortGame.Boosters;
using Game.TrustedTime;
using Nembra.DebugPanel;
using Nembra.Saves;
using Nembra.Style;

namespace Game.Shared.Debugging;

/// <summary>Places in the debug panel for the tools that other features bring.</summary>
static class FeatureDebugSections
{
    [Template(DebugComponent.Folder + "BoostersDebugComponent")]
    static Stack Boosters() => Kit.Column(
            BoosterSwitch(caption => new FreeAdditionalBottleDebug(caption)),
            BoosterSwitch(caption => new FreeColorHintDebug(caption)))
        .With(new DebugComponent(DebugTabIds.Game, priority: 6));

    [Template(DebugComponent.Folder + "Date and timeDebugComponent")]
    static DateTimeDebug DateAndTime() => DateTimeDebug.Create().With(new DebugComponent(DebugTabIds.Game, priority: 7));

    [Template(DebugComponent.Folder + "SavesDebugComponent")]
    static ResetSavesDebugComponent Saves()
    {
        // Created before its section because the button's callback captures it; Section then
        // attaches this same instance to the column.
        var entry = new ResetSavesDebugComponent();
        return DebugKit.Section(
            entry, priority: 20, DebugKit.Action("Erase, quit", () => entry.ResetAllSaves(quitApplication: true)));
    }

    static Button BoosterSwitch(Func<Label, BoosterDebugSwitch> create)
    {
        // One label goes both to the switch and to the button, so the switch holds the very
        // caption that the button displays.
        var caption = Kit.Label(TextStyles.Button);
        var entry = create(caption);
        return Kit.Button(null, caption, entry.Switch, Tone.Blue, Size.WideButton with { Y = Size.SmallButton.Y }).With(entry);
    }
}
