namespace Platform.Haptics;

public enum HapticPreset
{
    None = -1,
    Selection = 0,
    Success = 1,
    Warning = 2,
    Failure = 3,
    LightImpact = 4,
    MediumImpact = 5,
    HeavyImpact = 6,
    RigidImpact = 7,
    SoftImpact = 8,
}

/// <summary>An authored vibration pattern, known to the device by its name.</summary>
public sealed record HapticClip(string Name);

/// <summary>The vibration motor. Amplitudes and frequencies run from 0 to 1; durations are seconds.</summary>
public interface IHaptics
{
    void PlayPreset(HapticPreset preset);

    void PlayEmphasis(float amplitude, float frequency);

    void PlayConstant(float amplitude, float frequency, float duration);

    void PlayClip(HapticClip clip);
}
