using Engine.Audio;

namespace Tests.Engine.Audio;

public sealed class MixAheadTests
{
    const int Block = MixAhead.BlockSamples;

    static readonly AudioClip Theme = Tone("theme", 0.3f, 0.02, 4410);
    static readonly AudioClip Tap = Tone("tap", 0.9f, 0.3, 3000);

    static AudioClip Tone(string name, float size, double step, int length) =>
        new(name, [.. Enumerable.Range(0, length).Select(i => (short)(size * 32767 * Math.Sin(i * step)))], AudioMixer.SampleRate);

    /// <summary>What a sound server would play: each block as sent, and what is sent again in place of the last ones.</summary>
    sealed class Server(AudioMixer mixer, int mostAhead)
    {
        public readonly MixAhead Ahead = new(mixer, mostAhead);
        public readonly List<float> Heard = [];

        public void Next(int blocks)
        {
            var block = new float[Block];
            for (var i = 0; i < blocks; i++)
            {
                Ahead.Next(block);
                Heard.AddRange(block);
            }
        }

        public int Again(long samplesAhead)
        {
            var again = new float[4 * mostAhead];
            var count = Ahead.Again(samplesAhead, again);
            Heard.RemoveRange(Heard.Count - count, count);
            Heard.AddRange(again.AsSpan(0, count));
            return count;
        }
    }

    [Theory]
    // Asked to mix again, samples ahead of the end, with a tap of this volume started: the blocks it mixes again.
    [InlineData(1000, 1, 3)]
    [InlineData(Block, 1, 1)]
    [InlineData(Block - 1, 1, 0)]
    [InlineData(100_000, 1, 8)]
    [InlineData(2000, 3, 7)]
    [InlineData(2000, 0, 7)]
    public void A_voice_started_after_mixing_ahead_sounds_as_if_started_where_the_mixing_again_begins(long samplesAhead,
        float volume, int blocks)
    {
        var (mixer, reference) = (new AudioMixer(), new AudioMixer());
        mixer.Play(Theme, AudioChannel.Music, loop: true);
        reference.Play(Theme, AudioChannel.Music, loop: true);
        var server = new Server(mixer, mostAhead: 8 * Block);
        server.Next(20);

        if (volume > 0)
            mixer.Play(Tap, AudioChannel.Sound, volume);
        Assert.Equal(volume > 0, server.Ahead.IsBehind);
        Assert.Equal(blocks * Block, server.Again(samplesAhead));
        Assert.False(server.Ahead.IsBehind);
        server.Next(20);

        var expected = new float[40 * Block];
        for (var at = 0; at < expected.Length; at += Block)
        {
            if (at == (20 - blocks) * Block && volume > 0)
                reference.Play(Tap, AudioChannel.Sound, volume);
            reference.Mix(expected.AsSpan(at, Block));
        }
        Assert.Equal(40 * Block, server.Ahead.Mixed);
        Assert.Equal(expected, server.Heard);
        Assert.True(server.Heard.Max(Math.Abs) <= AudioMixer.Ceiling + 1e-5f);
    }

    [Fact]
    public void A_hold_fades_out_from_where_the_mixing_again_begins_and_its_end_goes_on_where_the_voices_waited()
    {
        var mixer = new AudioMixer();
        mixer.Play(Theme, AudioChannel.Music, loop: true);
        var server = new Server(mixer, mostAhead: 8 * Block);
        server.Next(20);
        var before = server.Heard.ToArray();

        mixer.Held = true;
        Assert.True(server.Ahead.IsBehind);
        server.Again(4 * Block);
        server.Next(20);
        mixer.Held = false;
        server.Again(4 * Block);
        server.Next(10);

        var heard = server.Heard.ToArray();
        var fadeEnd = 16 * Block + (int)(0.005f * AudioMixer.SampleRate) + AudioMixer.Latency + 1;
        Assert.Equal(before[..(16 * Block)], heard[..(16 * Block)]);
        Assert.All(heard[fadeEnd..(36 * Block)], sample => Assert.Equal(0, sample));
        Assert.Contains(heard[(36 * Block)..(38 * Block)], sample => Math.Abs(sample) > 0.1f);
        Assert.True(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max() < 0.02f);
    }

    [Fact]
    public void Mixing_ahead_and_again_allocates_nothing()
    {
        var mixer = new AudioMixer();
        mixer.Play(Theme, AudioChannel.Music, loop: true);
        var ahead = new MixAhead(mixer, 16 * Block);
        var (block, again) = (new float[Block], new float[16 * Block]);

        Assert.Equal(0, Allocation.OnceWarm(Play));

        void Play()
        {
            for (var i = 0; i < 20; i++)
            {
                ahead.Next(block);
                mixer.Held = i % 10 == 5;
                ahead.Again(8 * Block, again);
            }
        }
    }
}
