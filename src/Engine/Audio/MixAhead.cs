namespace Engine.Audio;

/// <summary>
/// Mixes a long way ahead of the speaker, so that a sound server holds enough to play through the waits of a busy machine,
/// and keeps what it has handed over until it is played, so that it can be mixed again. A voice that starts, or a hold that
/// begins or ends, is then heard from just ahead of the speaker rather than after all that is queued: the samples from there
/// on are mixed again with it and handed over in place of those sent before.
/// Used on one thread, the device's; the mixer's main-thread side is unchanged.
/// </summary>
public sealed class MixAhead
{
    /// <summary>The samples are mixed, kept and mixed again in whole blocks of this many.</summary>
    public const int BlockSamples = 256;

    readonly AudioMixer mixer;
    readonly Block[] blocks;
    long mixed;
    bool heldAsMixed;

    public MixAhead(AudioMixer mixer, int mostSamplesAhead)
    {
        this.mixer = mixer;
        blocks = new Block[Math.Max(mostSamplesAhead / BlockSamples, 1) + 1];
        for (var i = 0; i < blocks.Length; i++)
            blocks[i] = new Block();
    }

    /// <summary>How many samples have been mixed since the start, counting each once however often it was mixed again.</summary>
    public long Mixed => mixed * BlockSamples;

    /// <summary>True when a voice has started or the hold has changed since the samples ahead were mixed.</summary>
    public bool IsBehind => mixer.HasStarted || mixer.Held != heldAsMixed;

    /// <summary>Mixes the next block into <paramref name="output"/>, which holds <see cref="BlockSamples"/>.</summary>
    public void Next(Span<float> output)
    {
        var block = blocks[mixed++ % blocks.Length];
        heldAsMixed = mixer.Held;
        mixer.SaveBus(block.Bus);
        Array.Clear(block.Sum);
        block.Waited = mixer.FadedOut();
        if (!block.Waited)
        {
            mixer.TakeStarted();
            mixer.Sum(block.Sum, fromVoice: 0);
            mixer.RemoveRetired();
        }
        Emit(block, output);
    }

    /// <summary>
    /// Mixes again the blocks from the first that begins at least <paramref name="samplesAhead"/> before the end of what has
    /// been mixed, with the voices started since and the hold as it is now, into the start of <paramref name="output"/>;
    /// gives how many samples that is, a whole number of blocks. Where none is far enough ahead, what has changed is
    /// heard from the next block on.
    /// </summary>
    public int Again(long samplesAhead, Span<float> output)
    {
        var count = (int)Math.Min(Math.Min(samplesAhead / BlockSamples, mixed), blocks.Length - 1);
        count = Math.Max(Math.Min(count, output.Length / BlockSamples), 0);
        heldAsMixed = mixer.Held;
        var started = mixer.TakeStarted();
        if (count == 0)
            return 0;

        var firstStarted = mixer.SoundingCount - started;
        mixer.RestoreBus(blocks[(mixed - count) % blocks.Length].Bus);
        for (var i = 0; i < count; i++)
        {
            var block = blocks[(mixed - count + i) % blocks.Length];
            mixer.SaveBus(block.Bus);
            // Where the voices waited out a hold that has since ended, they now go on from where they waited.
            if (block.Waited && !mixer.Held)
            {
                block.Waited = false;
                mixer.Sum(block.Sum, fromVoice: 0);
            }
            else if (!block.Waited)
                mixer.Sum(block.Sum, firstStarted);
            Emit(block, output.Slice(i * BlockSamples, BlockSamples));
        }
        mixer.RemoveRetired();
        return count * BlockSamples;
    }

    void Emit(Block block, Span<float> output)
    {
        if (block.Waited)
        {
            output.Clear();
            return;
        }
        block.Sum.CopyTo(output);
        mixer.Finish(output);
    }

    sealed class Block
    {
        public readonly float[] Sum = new float[BlockSamples];
        public readonly AudioMixer.BusState Bus = new();
        public bool Waited;
    }
}
