/*
 * Plays a haptic through GameSounds at each click of a button. The base class finds the button and
 * subscribes; a subclass only says what to play, which it gets in its constructor.
 */
using Platform.Haptics;

namespace Nembra.Sounds;

/// <summary>Vibrates when the button of its node is clicked.</summary>
public abstract class TapVibrationButton : Component
{
    [Inject] protected GameSounds GameSounds { get; private set; } = null!;

    /// <summary>
    /// A subclass that overrides this must call the base, or its clicks play nothing.
    /// </summary>
    protected override void Awake() => Node.Require<Button>().Clicked += Vibrate;

    protected abstract void Vibrate();
}

public sealed class PresetVibrationButton(HapticPreset vibrationType) : TapVibrationButton
{
    protected override void Vibrate() => GameSounds.Haptic(vibrationType);
}

public sealed class ContinuousVibrationButton(ContinuousVibration vibrationSetup) : TapVibrationButton
{
    protected override void Vibrate() => GameSounds.Haptic(vibrationSetup);
}

public sealed class AdvancedVibrationButton(HapticClip hapticClip) : TapVibrationButton
{
    protected override void Vibrate() => GameSounds.Haptic(hapticClip);
}

/// <summary>
/// Plays its clip by the same call as AdvancedVibrationButton.
/// </summary>
public sealed class ConfigurableVibrationButton(HapticClip hapticClip) : TapVibrationButton
{
    protected override void Vibrate() => GameSounds.Haptic(hapticClip);
}
