/*
 * Builds a node around one source, plays one clip on it, and destroys the node once the source
 * stops or the counted time runs out.
 */
using Engine.Audio;

namespace Nembra.Sounds;

/// <summary>One sound, which destroys itself when it is over.</summary>
public sealed class SoundObject(AudioSource source) : Component
{
    float time;

    public static SoundObject Build()
    {
        var source = new Node("Sound").Attach(new AudioSource { Channel = AudioChannel.Sound });
        return source.As(new SoundObject(source));
    }

    public void Play(AudioClip clip, float volume, float pitch, float delay, float duration)
    {
        // For a clip of 2 seconds, durations of -1 and 5 both give 2, and 0.5 gives 0.5.
        time = duration < 0 ? clip.Length : Math.Min(duration, clip.Length);
        source.Clip = clip;
        source.Volume = volume;
        source.Pitch = pitch;
        source.Play(delay);
    }

    protected override void Update()
    {
        if (!source.IsPlaying || time <= 0)
            Node.Destroy();
        time -= Clock.DeltaTime;
    }
}
