/*
 * Plays short clips on an AudioMixer, pulls the mixed samples out through Listen and compares them
 * with levels and times worked out by hand. Two clocks run apart here: Mix moves the sound on,
 * while Advance moves the time by which a voice counts as playing. The mix comes out
 * AudioMixer.Latency samples late, so tests that look at positions drop that many samples first.
 * xUnit makes a new instance for each test, so the shared mixer field starts with no voices.
 */
using CsCheck;
using Engine.Audio;

namespace Tests.Engine.Audio;

public sealed class AudioMixerTests
{
    readonly AudioMixer mixer = new();

    /// <summary>
    /// A constant 16384 out of 32768 is a level of exactly 0.5, so an expected output is just 0.5
    /// times the gains.
    /// </summary>
    static AudioClip HalfScale(float seconds, int rate = AudioMixer.SampleRate) =>
        new("hum", [.. Enumerable.Repeat((short)16384, (int)(seconds * rate))], rate);

    float[] Listen(float seconds)
    {
        // The blocks follow on from one another, as do repeated calls, since the mixer keeps its
        // place; the last block is cut to what is left.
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

        // The last sample is read, once the voices have come through the latency. At -20 dB the
        // music gives 0.5 * 0.1 = 0.05, and the sound voice adds 0.5 * 0.5 = 0.25 whatever the
        // music's volume is.
        Assert.Equal(expected + 0.25f, Listen(0.1f)[^1], 1e-6f);
    }

    [Fact]
    public void Delay_pitch_and_sample_rate_set_when_a_voice_sounds_and_how_long_it_counts_as_playing()
    {
        // One second of clip at double pitch lasts half a second, so with the delay it sounds from
        // 0.25 s to 0.75 s.
        var voice = mixer.Play(HalfScale(1, rate: 22050), AudioChannel.Sound, pitch: 2, delay: 0.25f);

        var heard = Listen(1)[AudioMixer.Latency..];
        Assert.Equal(0.25f, (float)Array.FindIndex(heard, sample => sample > 0) / AudioMixer.SampleRate, 0.001f);
        Assert.Equal(0.75f, (float)Array.FindLastIndex(heard, sample => sample > 0) / AudioMixer.SampleRate, 0.001f);

        // Listen has already mixed past the voice's end, yet it plays on until Advance has counted
        // 0.75 s: 0.74 is short of that, 0.76 is beyond it.
        mixer.Advance(0.74f);
        Assert.True(voice.IsPlaying);
        mixer.Advance(0.02f);
        Assert.False(voice.IsPlaying);
    }

    [Fact]
    public void A_loop_has_no_seam_and_no_step_where_it_starts_is_held_let_go_or_stops()
    {
        var voice = mixer.Play(HalfScale(0.01f), AudioChannel.Music, pitch: 1.3f, loop: true);
        var started = Listen(0.1f);
        // The clip lasts under 8 ms at this pitch, so the second half of the 0.1 s crosses its
        // seam several times; a gap or a blend with silence there would dip below 0.5.
        Assert.All(started[^(started.Length / 2)..], sample => Assert.Equal(0.5f, sample, 1e-6f));

        mixer.Held = true;
        var held = Listen(0.05f);
        mixer.Held = false;
        var released = Listen(0.05f);
        voice.Stop();
        var stopped = Listen(0.1f);

        // The leading zero makes the very first sample count as a step too, and joining the
        // stretches tests the borders between them.
        float[] heard = [0, .. started, .. held, .. released, .. stopped];
        // Going between 0 and 0.5 in steps under 0.005 takes at least 100 samples, so a hard cut
        // fails.
        Assert.True(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max() < 0.005f);
        Assert.Equal((0, 0.5f, 0), (held[^1], released[^1], stopped[^1]));
    }

    [Fact]
    public void The_master_bus_keeps_any_sum_under_its_ceiling_and_leaves_a_quiet_one_as_it_is()
    {
        // Up to eight full-scale squares may sum to about 8 times full scale, and the random
        // buffer length puts block borders anywhere in the peaks.
        var loudVoices = Gen.Select(Gen.Int[2, 400], Gen.Float[0.3f, 1], Gen.Float[0, 0.02f], Gen.Float[0.5f, 2]).Array[1, 8];
        Gen.Select(loudVoices, Gen.Int[1, 700]).Sample((voices, buffer) =>
        {
            // Each sampled case needs a mixer of its own, or voices left from another case would
            // add to its sum.
            var loud = new AudioMixer();
            foreach (var (period, volume, delay, pitch) in voices)
            {
                var square = Enumerable.Range(0, 2000).Select(i => (short)(i / period % 2 == 0 ? 32767 : -32768));
                loud.Play(new AudioClip("square", [0, .. square], AudioMixer.SampleRate), AudioChannel.Sound, volume, pitch,
                    delay: delay);
            }

            var heard = new float[3000];
            for (var at = 0; at < heard.Length; at += buffer)
                loud.Mix(heard.AsSpan(at, Math.Min(buffer, heard.Length - at)));
            return heard.Max(Math.Abs) <= Limiter.Ceiling + 1e-5f;
        });

        var tone = Enumerable.Range(0, 4410).Select(i => (short)(28000 * Math.Sin(i * 0.05))).ToArray();
        mixer.Play(new AudioClip("tone", tone, AudioMixer.SampleRate), AudioChannel.Sound);
        var quiet = Listen(0.1f)[AudioMixer.Latency..];
        // The tone peaks at 28000 / 32768, about 0.85, and must come through unscaled; Zip stops
        // at the shorter of the two.
        Assert.All(quiet.Zip(tone, (heard, played) => heard - played / 32768f), error => Assert.Equal(0, error, 1e-5f));
    }

    [Fact]
    public void An_empty_clip_sounds_nothing_and_is_over_at_once_even_as_a_loop_beside_another()
    {
        var empty = new AudioClip("empty", [], AudioMixer.SampleRate);
        var once = mixer.Play(empty, AudioChannel.Sound);
        mixer.Play(empty, AudioChannel.Music, loop: true, delay: 0.01f);
        mixer.Play(HalfScale(0.05f), AudioChannel.Sound);

        var heard = Listen(0.1f)[AudioMixer.Latency..];
        mixer.Advance(0.001f);

        Assert.Equal(0.5f, heard[1000], 1e-6f);
        // The half-scale clip is over at 0.05 s, so anything heard from 0.06 s on would come from
        // the empty loop.
        Assert.All(heard[(int)(0.06f * AudioMixer.SampleRate)..], sample => Assert.Equal(0, sample));
        Assert.False(once.IsPlaying);
    }

    [Fact]
    public void Voices_that_no_device_takes_are_not_kept_once_ended_and_a_theme_waits_for_the_device()
    {
        mixer.Play(HalfScale(0.01f), AudioChannel.Music, loop: true);
        // An hour of taps, ten a second, with no device to take them.
        for (var tap = 0; tap < 36_000; tap++)
        {
            mixer.Play(HalfScale(0.05f), AudioChannel.Sound);
            mixer.Advance(0.1f);
        }
        mixer.Advance(1);
        // The loop never ends, hence at least 1; the 36,000 taps are each over before the next,
        // and must not pile up.
        Assert.InRange(mixer.HandedOver, 1, AudioMixer.MostHandedOver + 1);

        // The theme alone, with no burst of the taps that ended meanwhile.
        var heard = Listen(0.1f)[AudioMixer.Latency..];
        Assert.All(heard[^(heard.Length / 2)..], sample => Assert.Equal(0.5f, sample, 1e-6f));
        Assert.True(heard.Max() <= 0.5f + 1e-6f);
        // Mixing takes up what was waiting, which leaves the count at zero.
        Assert.Equal(0, mixer.HandedOver);
    }

    [Fact]
    public void Mixing_allocates_nothing()
    {
        mixer.Play(HalfScale(1), AudioChannel.Music, loop: true);
        // At volume 2 the sum reaches 0.5 + 1 = 1.5, so the limiting is measured as well as the
        // plain mixing.
        mixer.Play(HalfScale(1), AudioChannel.Sound, volume: 2, delay: 0.01f);
        var buffer = new float[512];

        Assert.Equal(0, Allocation.OnceWarm(Play));

        void Play()
        {
            for (var i = 0; i < 100; i++)
            {
                mixer.Mix(buffer);
                mixer.Held = i % 10 == 0;
            }

            mixer.Advance(0.1f);
        }
    }
}
