/*
 * Holds the sound settings that games have in common: the switches of a fresh install, the master
 * volumes, the theme, and the sound and haptic of a tap. SoundModule loads the game's own subclass
 * and binds it as SoundSettings too, so shared code can read these values without knowing the
 * game.
 */
using Engine.Audio;
using Platform.Haptics;

namespace Nembra.Sounds;

public class SoundSettings : SettingsAsset
{
    /// <summary>
    /// SoundModule loads from this path whatever the subclass, so the asset must stay here.
    /// </summary>
    public const string Path = "Settings/SoundSettings";

    public SoundsAvailabilitySettings IosDefaultSettings { get; init; } = new();
    public SoundsAvailabilitySettings AndroidDefaultSettings { get; init; } = new();

    /// <summary>Linear in decibels: 1 is 0 dB and 0.5 is already -40 dB.</summary>
    public float MasterMusicVolume { get; init; } = 1;

    /// <inheritdoc cref="MasterMusicVolume"/>
    public float MasterSoundsVolume { get; init; } = 1;

    public Music Music { get; init; } = new();
    public Audio Tap { get; init; } = new();
    public HapticPreset TapVibro { get; init; }

    public SoundsAvailabilitySettings CurrentPlatformDefaultSettings => AndroidDefaultSettings;
    public bool MusicEnabled => CurrentPlatformDefaultSettings.MusicEnabled;
    public bool SoundsEnabled => CurrentPlatformDefaultSettings.SoundEnabled;
    public bool VibrationsEnabled => CurrentPlatformDefaultSettings.VibrationEnabled;
}

/// <summary>How the three switches stand on a fresh install.</summary>
public sealed record SoundsAvailabilitySettings
{
    /// <summary>
    /// These three are false unless set, so a switch that the asset leaves out starts off.
    /// </summary>
    public bool MusicEnabled { get; init; }
    public bool SoundEnabled { get; init; }
    public bool VibrationEnabled { get; init; }
}

public sealed record Audio
{
    public AudioClip? Clip { get; init; }
    public float MinPitch { get; init; } = 1;
    public float MaxPitch { get; init; } = 1;
    public float Volume { get; init; } = 1;

    /// <summary>
    /// Drawn anew on each call; with the default bounds, both 1, the pitch does not vary.
    /// </summary>
    public float Pitch(RandomSource random) => random.Range(MinPitch, MaxPitch);
}

public sealed record Music
{
    public AudioClip? Clip { get; init; }
    /// <summary>
    /// Zero unless set, where Audio starts at 1.
    /// </summary>
    public float Volume { get; init; }
}
