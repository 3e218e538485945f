using Engine.Audio;

namespace Tests.Engine.Audio;

public sealed class AudioMixerTests
{
    readonly AudioMixer mixer = new();

    static AudioClip HalfScale(float seconds, int rate = AudioMixer.SampleRate) =>
        new("hum", [.. Enumerable.Repeat((short)16384, (int)(seconds * rate))], rate);

    float[] Listen(float seconds)
    {
        var heard = new float[(int)(seconds * AudioMixer.SampleRate)];
        for (var at = 0; at < heard.Length; at += 512)
            mixer.Mix(heard.AsSpan(at, Math.Min(512, heard.Length - at)));
        return heard;
    }

    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(-20, 0.05f)]
    [InlineData(-80, 0)]
    public void A_channel_scales_its_own_voices_in_decibels(float decibels, float expected)
    {
        mixer.SetVolume(AudioChannel.Music, decibels);
        mixer.Play(HalfScale(1), AudioChannel.Music);
        mixer.Play(HalfScale(1), AudioChannel.Sound, volume: 0.5f);

        Assert.Equal(expected + 0.25f, Listen(0.1f)[^1], 1e-6f);
    }

    [Fact]
    public void Delay_pitch_and_sample_rate_set_when_a_voice_sounds_and_how_long_it_counts_as_playing()
    {
        var voice = mixer.Play(HalfScale(1, rate: 22050), AudioChannel.Sound, pitch: 2, delay: 0.25f);

        var heard = Listen(1);
        Assert.Equal(0.25f, (float)Array.FindIndex(heard, sample => sample > 0) / AudioMixer.SampleRate, 0.001f);
        Assert.Equal(0.75f, (float)Array.FindLastIndex(heard, sample => sample > 0) / AudioMixer.SampleRate, 0.001f);

        mixer.Advance(0.74f);
        Assert.True(voice.IsPlaying);
        mixer.Advance(0.02f);
        Assert.False(voice.IsPlaying);
    }

    [Fact]
    public void A_loop_has_no_seam_and_stops_without_a_click()
    {
        var voice = mixer.Play(HalfScale(0.01f), AudioChannel.Music, pitch: 1.3f, loop: true);
        Assert.All(Listen(0.1f), sample => Assert.Equal(0.5f, sample, 1e-6f));

        voice.Stop();
        float[] tail = [0.5f, .. Listen(0.1f)];
        Assert.True(tail.Zip(tail.Skip(1), (a, b) => Math.Abs(a - b)).Max() < 0.01f);
        Assert.Equal(0, tail[^1]);
    }
}
