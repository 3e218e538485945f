namespace Engine.Audio;

/// <summary>Plays one clip at a time, and falls silent when it is disabled or destroyed. The settings are read by Play.</summary>
public sealed class AudioSource : Component
{
    Voice? voice;

    public AudioChannel Channel { get; set; }
    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }

    /// <inheritdoc cref="Voice.IsPlaying"/>
    public bool IsPlaying => voice?.IsPlaying == true;

    public void Play(float delay = 0)
    {
        Stop();
        if (Clip is not null)
            voice = Host.Audio.Play(Clip, Channel, Volume, Pitch, Loop, delay);
    }

    public void Stop()
    {
        // One that has run out by the frame clock is left to sound its last samples on the device.
        if (IsPlaying)
            voice!.Stop();
    }

    protected override void OnDisable() => Stop();
}
