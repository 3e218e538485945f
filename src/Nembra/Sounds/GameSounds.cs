/*
 * Passes sounds, music and vibrations on to the injected services, with levels taken from the
 * entry being played. Initialize hands those services the volumes and switches from the settings;
 * the play methods do not check the switches themselves. The injected members are null until the
 * container fills them, so a subclass must not use them in its constructor.
 */
using Engine.Audio;
using Platform.Haptics;

namespace Nembra.Sounds;

/// <summary>The base of a game's own sound service: it applies the settings at start and plays their kinds of entry.</summary>
public abstract class GameSounds : IInitializable
{
    [Inject] RandomSource random = null!;

    [Inject] protected ISounds Sounds { get; private set; } = null!;
    [Inject] protected IVibrations Vibrations { get; private set; } = null!;
    [Inject] protected SoundSettings SoundSettings { get; private set; } = null!;

    /// <summary>An override calls this first.</summary>
    public virtual void Initialize()
    {
        Sounds.SetMasterVolume(SoundSettings.MasterMusicVolume, SoundSettings.MasterSoundsVolume);
        Sounds.ApplySettings(SoundSettings.MusicEnabled, SoundSettings.SoundsEnabled);
        Vibrations.ApplySettings(SoundSettings.VibrationsEnabled);
    }

    public void Tap(Audio? overrideSound = null)
    {
        // An override replaces the sound alone; the vibration still comes from the settings.
        Play(overrideSound ?? SoundSettings.Tap);
        Haptic(SoundSettings.TapVibro);
    }

    /// <summary>
    /// The pitch is worked out anew at each call, from the random source.
    /// </summary>
    public void Play(Audio audio) => Sounds.PlaySound(audio.Clip, audio.Volume, audio.Pitch(random));

    public void Play(AudioClip clip) => Sounds.PlaySound(clip);

    public void Play(Music music) => Sounds.PlayTheme(music.Clip, music.Volume);

    public void Haptic(HapticPreset presetType) => Vibrations.Impact(presetType);

    public void Haptic(Vibration vibration) => Vibrations.Impact(vibration.Amplitude, vibration.Frequency);

    public void Haptic(ContinuousVibration vibration) =>
        Vibrations.Impact(vibration.Amplitude, vibration.Frequency, vibration.Duration);

    public void Haptic(HapticClip hapticClip) => Vibrations.Impact(hapticClip);
}
