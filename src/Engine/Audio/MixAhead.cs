namespace Engine.Audio;

/// <summary>
/// Mixes a long way ahead of the speaker, so that a sound server holds enough to play through the waits of a busy machine,
/// and can go back: at the start of each block it keeps where every voice was and the master bus's state, until the block
/// has been played. Whatever the main thread changes (a voice that starts or stops, a volume, the hold) is then heard from
/// just ahead of the speaker rather than after all that is queued: the samples from there on are mixed again as if the
/// change had come there, and handed over in place of those sent before.
/// Used on one thread, the device's, and made on it; the mixer's main-thread side is unchanged.
/// </summary>
public sealed class MixAhead
{
    /// <summary>The samples are mixed, kept and mixed again in whole blocks of this many.</summary>
    public const int BlockSamples = 256;

    readonly AudioMixer mixer;
    readonly Block[] blocks;
    long mixed;
    int changesAsMixed;

    public MixAhead(AudioMixer mixer, int mostSamplesAhead)
    {
        this.mixer = mixer;
        blocks = new Block[Math.Max(mostSamplesAhead / BlockSamples, 1) + 1];
        for (var i = 0; i < blocks.Length; i++)
            blocks[i] = new Block();
        // What sounds already, as an output before this one left it, came before all that this one counts.
        foreach (var voice in mixer.Sounding)
            voice.EnteredAt = -1;
    }

    /// <summary>How many samples have been mixed since the start, counting each once however often it was mixed again.</summary>
    public long Mixed => mixed * BlockSamples;

    /// <summary>True when the main thread has changed something since the samples ahead were mixed.</summary>
    public bool IsBehind => mixer.Changes != changesAsMixed;

    /// <summary>Mixes the next block into <paramref name="output"/>, which holds <see cref="BlockSamples"/>.</summary>
    public void Next(Span<float> output)
    {
        changesAsMixed = mixer.Changes;
        Mix(mixed, output);
        mixed++;
    }

    /// <summary>
    /// Mixes again the blocks from the first that begins at least <paramref name="samplesAhead"/> before the end of what has
    /// been mixed, into the start of <paramref name="output"/>, and gives how many samples that is, a whole number of blocks.
    /// Where none is far enough ahead, what has changed is heard from the next block on.
    /// </summary>
    public int Again(long samplesAhead, Span<float> output)
    {
        var count = (int)Math.Min(Math.Min(samplesAhead / BlockSamples, mixed), blocks.Length - 1);
        count = Math.Max(Math.Min(count, output.Length / BlockSamples), 0);
        changesAsMixed = mixer.Changes;
        if (count == 0)
            return 0;

        var first = mixed - count;
        mixer.RestoreBus(blocks[first % blocks.Length].Bus);
        mixer.Sounding.Clear();
        for (var i = 0; i < count; i++)
        {
            GoBack(blocks[(first + i) % blocks.Length], first + i, all: i == 0);
            Mix(first + i, output.Slice(i * BlockSamples, BlockSamples));
        }
        return count * BlockSamples;
    }

    /// <summary>Puts back, as they were, the voices that were first mixed into this block, or all that it began with.</summary>
    void GoBack(Block block, long index, bool all)
    {
        for (var i = 0; i < block.Count; i++)
        {
            var voice = block.Voices[i];
            if (voice.IsRetired || !all && voice.EnteredAt != index)
                continue;
            voice.GoBackTo(block.Places[i]);
            mixer.Sounding.Add(voice);
        }
    }

    void Mix(long index, Span<float> output)
    {
        var block = blocks[index % blocks.Length];
        output.Clear();
        mixer.SaveBus(block.Bus);
        var waits = mixer.FadedOut();
        if (!waits)
            mixer.TakeStarted(index);
        block.Keep(mixer.Sounding);
        if (waits)
            return;
        mixer.Sum(output);
        mixer.RemoveRetired();
        mixer.Finish(output);
    }

    sealed class Block
    {
        public readonly AudioMixer.BusState Bus = new();
        public Voice[] Voices = new Voice[16];
        public Voice.Place[] Places = new Voice.Place[16];
        public int Count;

        public void Keep(List<Voice> sounding)
        {
            if (sounding.Count > Voices.Length)
            {
                Array.Resize(ref Voices, sounding.Count * 2);
                Array.Resize(ref Places, sounding.Count * 2);
            }
            Count = sounding.Count;
            for (var i = 0; i < Count; i++)
                (Voices[i], Places[i]) = (sounding[i], sounding[i].Saved);
        }
    }
}
