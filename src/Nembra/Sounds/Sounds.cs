/*
 * Plays the theme and single sounds through SoundsView and keeps the player's two switches. A
 * channel is heard only while its switch is on and no mute is open; ApplyMusic and ApplySound turn
 * that into a mixer volume. Call ApplySettings first: until then both switches read false and
 * setting them does nothing.
 */
using Engine.Audio;
using Nembra.Utils;

namespace Nembra.Sounds;

public sealed class Sounds(SoundsView view) : ISounds
{
    const float MinVolume = AudioMixer.Silence;

    PrefsStoredValue<bool>? musicEnabled;
    PrefsStoredValue<bool>? soundsEnabled;
    float musicVolume;
    float soundsVolume;
    /// <summary>
    /// Open Mute calls; never below zero.
    /// </summary>
    int mutes;

    public bool SoundsEnabled
    {
        get => soundsEnabled?.Value ?? false;
        set => soundsEnabled?.Value = value;
    }

    public bool MusicEnabled
    {
        get => musicEnabled?.Value ?? false;
        set => musicEnabled?.Value = value;
    }

    public void PlayTheme(AudioClip? clip, float volume)
    {
        // Started whatever the switch says: the Music channel's volume does the silencing, so the
        // theme can be heard as soon as it is switched on.
        view.Source.Clip = clip;
        view.Source.Volume = volume;
        view.Source.Play();
    }

    public void PlaySound(AudioClip? clip, float volume = 1, float pitch = 1, float delay = 0, float duration = -1)
    {
        // A sound refused here is dropped, not kept for later.
        if (clip is not null && SoundsEnabled && mutes == 0)
            view.CreateSound().Play(clip, volume, pitch, delay, duration);
    }

    public void Mute() => SetMutes(mutes + 1);

    /// <summary>
    /// Stops at zero: a surplus Unmute would otherwise leave -1, which fails the test for 0 and
    /// silences everything.
    /// </summary>
    public void Unmute() => SetMutes(Math.Max(0, mutes - 1));

    public void ApplySettings(bool music, bool sound)
    {
        musicEnabled = new PrefsStoredValue<bool>("music", ApplyMusic, music);
        soundsEnabled = new PrefsStoredValue<bool>("sound", ApplySound, sound);
    }

    public void SetMasterVolume(float musicVolume, float soundsVolume)
    {
        // Scales the mixer's silence level: 1 gives 0 dB, 0.5 half of that level, and 0 all of it.
        this.musicVolume = (1 - musicVolume) * MinVolume;
        this.soundsVolume = (1 - soundsVolume) * MinVolume;
    }

    void SetMutes(int count)
    {
        mutes = count;
        ApplyMusic(MusicEnabled);
        ApplySound(SoundsEnabled);
    }

    void ApplyMusic(bool isOn) => view.Mixer.SetVolume(AudioChannel.Music, isOn && mutes == 0 ? musicVolume : MinVolume);

    void ApplySound(bool isOn) => view.Mixer.SetVolume(AudioChannel.Sound, isOn && mutes == 0 ? soundsVolume : MinVolume);
}
