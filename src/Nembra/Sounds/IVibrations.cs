using Platform.Haptics;

namespace Nembra.Sounds;

public interface IVibrations
{
    /// <summary>The player's stored switch. While it is off, no impact is played.</summary>
    bool Enabled { get; set; }

    void Impact(HapticPreset presetType);

    void Impact(float amplitude, float frequency);

    void Impact(float amplitude, float frequency, float duration);

    void Impact(HapticClip hapticClip);

    /// <summary>Loads the stored switch, with this as the default of a fresh install.</summary>
    void ApplySettings(bool enabled);
}
