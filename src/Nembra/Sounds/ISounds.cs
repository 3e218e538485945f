using Engine.Audio;

namespace Nembra.Sounds;

public interface ISounds
{
    /// <summary>The player's stored switch.</summary>
    bool SoundsEnabled { get; set; }

    /// <summary>The player's stored switch.</summary>
    bool MusicEnabled { get; set; }

    void PlayTheme(AudioClip? clip, float volume);

    /// <summary>Times are seconds from this call; a negative duration is the clip's length.</summary>
    void PlaySound(AudioClip? clip, float volume = 1, float pitch = 1, float delay = 0, float duration = -1);

    /// <summary>Silences everything until each call has had its <see cref="Unmute"/>. The switches are left alone.</summary>
    void Mute();

    void Unmute();

    /// <summary>Loads the stored switches, with these as the defaults of a fresh install.</summary>
    void ApplySettings(bool music, bool sound);

    /// <summary>From 0 (silence) to 1 (full), linear in decibels. Takes effect when a switch is next set.</summary>
    void SetMasterVolume(float musicVolume, float soundsVolume);
}
