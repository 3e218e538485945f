using Engine.Audio;

namespace Nembra.Sounds;

/// <summary>The object that plays the theme and holds the sounds that are playing.</summary>
public sealed class SoundsView(AudioSource source) : Component
{
    public const string Template = "Sounds";

    public AudioMixer Mixer => Host.Audio;

    /// <summary>The theme's source.</summary>
    public AudioSource Source => source;

    public SoundObject CreateSound() => Node.Add(SoundObject.Build());

    [Template(Template)]
    static SoundsView Build()
    {
        var theme = new Node(Template).Attach(new AudioSource { Channel = AudioChannel.Music, Loop = true });
        return theme.As(new SoundsView(theme));
    }
}
