/*
 * Lists the haptic presets in a debug dropdown and plays the chosen one through GameSounds when
 * the button beside it is pressed.
 */
using Nembra.DebugPanel;
using Nembra.Sounds;
using Nembra.Style;
using Platform.Haptics;

namespace RavoltGames.Shared.Debug;

/// <summary>Plays any of the haptic presets.</summary>
public sealed class VibrationsTesterComponent(Dropdown dropdownList) : Component
{
    /// <summary>
    /// The dropdown is filled from this array in the same order, so its selected index is also an
    /// index here.
    /// </summary>
    static readonly HapticPreset[] availableTypes = Enum.GetValues<HapticPreset>();

    [Inject] GameSounds gameSounds = null!;

    public void InvokeSelectedHaptic()
    {
        var preset = availableTypes[dropdownList.Value];
        Log.Info($"<color=green>Debug:</color> Invoking HapticType: {preset}");
        gameSounds.Haptic(preset);
    }

    protected override void Awake() =>
        dropdownList.SetOptions(availableTypes.Select(type => type.ToString()), Array.IndexOf(availableTypes, HapticPreset.None));

    [Template(DebugComponent.Folder + "VibrationsDebugComponent")]
    static Stack Build()
    {
        // The dropdown takes the row width left after the gap and the button. It's built first
        // because the tester needs it, and the button needs the tester.
        var presets = Kit.Dropdown(Size.Content - Gap.Normal - Size.SmallButton.X);
        var tester = new VibrationsTesterComponent(presets);
        var play = Kit.Button(null, Kit.Label(TextStyles.Button, "Play"), tester.InvokeSelectedHaptic, size: Size.SmallButton);
        return Kit.Row(presets, play).With(tester, new DebugComponent(DebugTabIds.Device, priority: 2));
    }
}
