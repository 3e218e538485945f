/*
 * Checks MixAhead, which mixes blocks before they are due and can mix the last ones again when
 * something changes. The nested Server keeps what a listener would hear: Next appends blocks, and
 * Again overwrites the tail with the blocks mixed anew. Each comparison drives a second, plain
 * AudioMixer that gets the same change at the block where it should begin to sound, and the two
 * outputs must match sample for sample. Block indexes count from 0, so a change "at block 15"
 * comes before the sixteenth is mixed.
 */
using Engine.Audio;

namespace Tests.Engine.Audio;

public sealed class MixAheadTests
{
    const int Block = MixAhead.BlockSamples;

    static readonly AudioClip Theme = Tone("theme", 0.3f, 0.02, 4410);
    static readonly AudioClip Tap = Tone("tap", 0.9f, 0.3, 3000);

    /// <summary>
    /// The size is the peak as a part of full scale: theme and tap together can reach 0.3 + 0.9 =
    /// 1.2, so even the plain tap can push the sum past full scale.
    /// </summary>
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
            // The buffer has four times the room needed, so a count held to mostAhead is the doing
            // of MixAhead and not of a short buffer.
            var again = new float[4 * mostAhead];
            var count = Ahead.Again(samplesAhead, again);
            // Only as many samples as came back are replaced, so the length of what is heard stays
            // the same; a count of 0 leaves it untouched.
            Heard.RemoveRange(Heard.Count - count, count);
            Heard.AddRange(again.AsSpan(0, count));
            return count;
        }
    }

    /// <summary>A theme and whatever the case starts with; the change that the case then makes.</summary>
    static Voice Begin(AudioMixer mixer, string change)
    {
        // Letting go is a change only for a mixer that is held, so that case has to begin held.
        mixer.Held = change == "let go";
        return mixer.Play(Theme, AudioChannel.Music, loop: true);
    }

    /// <summary>
    /// The voice must be the one begun on the same mixer, since "theme stops" acts on the voice
    /// alone. "nothing" matches no case and changes nothing.
    /// </summary>
    static void Make(AudioMixer mixer, Voice theme, string change)
    {
        switch (change)
        {
            case "tap": mixer.Play(Tap, AudioChannel.Sound); break;
            case "loud tap": mixer.Play(Tap, AudioChannel.Sound, volume: 3); break;
            case "music off": mixer.SetVolume(AudioChannel.Music, AudioMixer.Silence); break;
            case "theme stops": theme.Stop(); break;
            case "hold": mixer.Held = true; break;
            case "let go": mixer.Held = false; break;
        }
    }

    [Theory]
    // Asked to mix again, samples ahead of the end, after this change: the blocks it mixes again.
    [InlineData(1000, "tap", 3)]
    [InlineData(Block, "tap", 1)]
    [InlineData(Block - 1, "tap", 0)]
    [InlineData(100_000, "tap", 8)]
    [InlineData(2000, "loud tap", 7)]
    [InlineData(2000, "nothing", 7)]
    [InlineData(2000, "music off", 7)]
    [InlineData(2000, "theme stops", 7)]
    [InlineData(2000, "hold", 7)]
    [InlineData(2000, "let go", 7)]
    public void A_change_after_mixing_ahead_sounds_as_if_made_where_the_mixing_again_begins(long samplesAhead, string change,
        int blocks)
    {
        // Both mixers get the same start; only the way their blocks are asked for differs.
        var (mixer, reference) = (new AudioMixer(), new AudioMixer());
        var theme = Begin(mixer, change);
        var referenceTheme = Begin(reference, change);
        var server = new Server(mixer, mostAhead: 8 * Block);
        server.Next(20);

        Make(mixer, theme, change);
        // Any real change leaves the blocks already mixed out of date, until Again is called.
        Assert.Equal(change != "nothing", server.Ahead.IsBehind);
        // Only whole blocks are mixed again: one sample short of a block gives 0, and 100,000
        // samples are held to the 8 blocks of mostAhead. With 0 blocks the change sounds from the
        // next new block.
        Assert.Equal(blocks * Block, server.Again(samplesAhead));
        Assert.False(server.Ahead.IsBehind);
        server.Next(20);

        var expected = new float[40 * Block];
        for (var at = 0; at < expected.Length; at += Block)
        {
            // With 7 blocks mixed again out of 20, the change falls at block 13; with 0 it falls
            // at block 20, just between the two runs of Next.
            if (at == (20 - blocks) * Block)
                Make(reference, referenceTheme, change);
            reference.Mix(expected.AsSpan(at, Block));
        }
        // Blocks mixed again take the place of old ones and are not counted twice: 20 + 20,
        // whatever Again returned.
        Assert.Equal(40 * Block, server.Ahead.Mixed);
        Assert.Equal(expected, server.Heard);
        // The loud tap alone peaks at 0.9 * 3 = 2.7, so the ceiling has to hold through the blocks
        // mixed again too.
        Assert.True(server.Heard.Max(Math.Abs) <= AudioMixer.Ceiling + 1e-5f);
    }

    [Fact]
    public void Mixing_again_keeps_each_voice_where_it_began_when_it_began_in_the_blocks_mixed_again()
    {
        var (mixer, reference) = (new AudioMixer(), new AudioMixer());
        mixer.Play(Theme, AudioChannel.Music, loop: true);
        reference.Play(Theme, AudioChannel.Music, loop: true);
        var server = new Server(mixer, mostAhead: 16 * Block);

        // One tap is mixed in five blocks back, the next only at the end, as where the server's place was not known; then
        // the music goes off, and the mixing again from six blocks back holds both where they began.
        server.Next(20);
        mixer.Play(Tap, AudioChannel.Sound);
        // Blocks 15 to 19 are replaced, so this tap begins at block 15.
        server.Again(5 * Block);
        server.Next(3);
        mixer.Play(Tap, AudioChannel.Sound, volume: 0.5f);
        // With no call to Again since the second tap, it begins with the next new block, 23.
        server.Next(2);
        mixer.SetVolume(AudioChannel.Music, -12);
        // Of the 25 blocks mixed so far, 19 to 24 are replaced. The first tap must go on from four
        // blocks in, and the second must wait until block 23 rather than start at 19 with the
        // volume change.
        server.Again(6 * Block);
        server.Next(10);

        var expected = new float[35 * Block];
        for (var block = 0; block < 35; block++)
        {
            if (block == 15)
                reference.Play(Tap, AudioChannel.Sound);
            if (block == 19)
                reference.SetVolume(AudioChannel.Music, -12);
            if (block == 23)
                reference.Play(Tap, AudioChannel.Sound, volume: 0.5f);
            reference.Mix(expected.AsSpan(block * Block, Block));
        }
        Assert.Equal(expected, server.Heard);
    }

    [Fact]
    public void An_output_that_follows_another_mixes_again_what_that_one_left_sounding_once()
    {
        var (mixer, reference) = (new AudioMixer(), new AudioMixer());
        // The tap enters the first output's third block; the second output, after a server came back, counts from naught.
        var first = new Server(mixer, mostAhead: 8 * Block);
        first.Next(2);
        mixer.Play(Tap, AudioChannel.Sound);
        first.Next(2);
        var second = new Server(mixer, mostAhead: 8 * Block);
        second.Next(6);
        // Six blocks are all that the second output has mixed, so it goes back to its own
        // beginning, where the theme and the tap are already under way.
        Assert.Equal(6 * Block, second.Again(6 * Block));

        var expected = new float[10 * Block];
        for (var block = 0; block < 10; block++)
        {
            if (block == 2)
                reference.Play(Tap, AudioChannel.Sound);
            reference.Mix(expected.AsSpan(block * Block, Block));
        }
        // Laid end to end, the two outputs must equal one unbroken mix of 4 + 6 blocks; a tap
        // started afresh or lost by the second would differ.
        Assert.Equal(expected, (float[])[.. first.Heard, .. second.Heard]);
    }

    [Fact]
    public void Mixing_ahead_and_again_allocates_nothing()
    {
        var mixer = new AudioMixer();
        mixer.Play(Theme, AudioChannel.Music, loop: true);
        var ahead = new MixAhead(mixer, 16 * Block);
        // The buffers are made outside Play, so that only what MixAhead and the mixer allocate is
        // counted.
        var (block, again) = (new float[Block], new float[16 * Block]);

        Assert.Equal(0, Allocation.OnceWarm(Play));

        void Play()
        {
            for (var i = 0; i < 20; i++)
            {
                ahead.Next(block);
                // Held turns on in rounds 5 and 15 and off in the round after, between Next and
                // Again, so mixing again is measured with a change to take in as well as without.
                mixer.Held = i % 10 == 5;
                ahead.Again(8 * Block, again);
            }
        }
    }
}
