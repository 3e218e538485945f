/*
 * Passes impacts on to the platform's haptics while the player's switch is on. Until ApplySettings
 * has run, the switch reads false and setting it does nothing, so no impact plays.
 */
using Nembra.Utils;
using Platform.Haptics;

namespace Nembra.Sounds;

public sealed class Vibrations(IHaptics haptics) : IVibrations
{
    PrefsStoredValue<bool>? stored;

    public bool Enabled
    {
        get => stored?.Value ?? false;
        set => stored?.Value = value;
    }

    /// <summary>
    /// Null while the switch is off, which turns each Impact into nothing. A new overload must go
    /// through here too, or it would ignore the switch.
    /// </summary>
    IHaptics? Motor => Enabled ? haptics : null;

    public void Impact(HapticPreset presetType) => Motor?.PlayPreset(presetType);

    public void Impact(float amplitude, float frequency) => Motor?.PlayEmphasis(amplitude, frequency);

    public void Impact(float amplitude, float frequency, float duration) => Motor?.PlayConstant(amplitude, frequency, duration);

    public void Impact(HapticClip hapticClip) => Motor?.PlayClip(hapticClip);

    public void ApplySettings(bool enabled) => stored = new PrefsStoredValue<bool>("vibrations", enabled);
}
