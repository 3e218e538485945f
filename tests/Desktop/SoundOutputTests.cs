using System.Diagnostics;
using Desktop.Sound;
using Engine.Audio;
using Playtest.Listening;

namespace Tests.Desktop;

public sealed class SoundOutputTests
{
    // No such device: where the server is away the sound waits for it, rather than turning to a card of the machine's.
    const string NoDevice = "stackvale-no-device";

    // Time for the server to take the stream and for the recorder to write what it hears, on a busy machine.
    const int SlackMilliseconds = 1500;

    static readonly AudioClip Theme =
        new("theme", [.. Enumerable.Range(0, 4410).Select(i => (short)(8000 * Math.Sin(i * 0.05)))], AudioMixer.SampleRate);

    // How the server is away: killed with no time to tidy up, asked to end, or not yet started when the game starts.
    [DisplayTheory("pulseaudio", "parec")]
    [InlineData("killed")]
    [InlineData("ended")]
    [InlineData("late")]
    public void The_sound_is_heard_again_within_a_second_of_the_server_answering(string away)
    {
        using var server = SoundServer.Start();
        var recordings = Directory.CreateTempSubdirectory("stackvale-heard-");
        try
        {
            var mixer = new AudioMixer();
            mixer.Play(Theme, AudioChannel.Music, loop: true);
            if (away == "late")
                server.End(killed: false);
            using var sound = new SoundDevice(mixer, server.Address, NoDevice);
            if (away != "late")
            {
                var before = Path.Combine(recordings.FullName, "before.wav");
                server.Record(before);
                Assert.True(HeardWithin(before, 10_000), "The sound was not heard in the first place.");
                server.End(killed: away == "killed");
                // Sounds that start and end meanwhile are not kept for the server; the theme waits for it.
                for (var tap = 0; tap < 1000; tap++)
                {
                    mixer.Play(Theme, AudioChannel.Sound);
                    mixer.Advance(0.5f);
                }
            }
            Thread.Sleep(2 * SoundDevice.LookAgainMilliseconds);

            server.StartAgain();
            var answered = Stopwatch.StartNew();
            var after = Path.Combine(recordings.FullName, "after.wav");
            server.Record(after);

            Assert.True(HeardWithin(after, SoundDevice.LookAgainMilliseconds + SlackMilliseconds),
                $"The sound was not heard again {answered.ElapsedMilliseconds} ms after the server answered.");
            Assert.InRange(mixer.HandedOver, 0, AudioMixer.MostHandedOver + 1);
        }
        finally
        {
            recordings.Delete(recursive: true);
        }
    }

    [DisplayFact("pulseaudio")]
    public void The_sound_server_is_found_to_take_samples_in_place_of_those_it_has_not_played()
    {
        using var server = SoundServer.Start();
        using var output = PulseOutput.TryOpen(new AudioMixer(), server.Address);

        Assert.NotNull(output);
        Assert.True(output.Replaces);
    }

    [Fact]
    public void A_device_that_takes_samples_faster_than_it_plays_them_is_given_them_by_the_clock()
    {
        var mixer = new AudioMixer();
        mixer.Play(Theme, AudioChannel.Music, loop: true);
        // ALSA's null device takes whatever it is given at once; a buffer of the player's own keeps a busy machine from having
        // it opened again with a larger one.
        using var device = AlsaOutput.TryOpen(mixer, "null", BufferGrowth.FirstMilliseconds, setByPlayer: true);
        Assert.NotNull(device);

        var playing = Stopwatch.StartNew();
        Assert.Equal(AlsaOutput.End.Closed, device.Play(() => mixer.Held || (mixer.Held = playing.ElapsedMilliseconds >= 500)));

        var played = playing.ElapsedMilliseconds * AudioMixer.SampleRate / 1000;
        var buffer = BufferGrowth.FirstMilliseconds * AudioMixer.SampleRate / 1000;
        Assert.InRange(device.Written, played / 2, played + 3 * buffer);
    }

    /// <summary>Whether the recording holds a sample that is not silent within the time given.</summary>
    static bool HeardWithin(string wavPath, int milliseconds)
    {
        for (var waited = Stopwatch.StartNew(); waited.ElapsedMilliseconds < milliseconds; Thread.Sleep(20))
        {
            if (!File.Exists(wavPath))
                continue;
            using var file = new FileStream(wavPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            var bytes = new byte[file.Length];
            file.ReadExactly(bytes);
            var data = bytes.AsSpan().IndexOf("data"u8);
            if (data < 0)
                continue;
            var samples = bytes.AsSpan(data + 8);
            var floats = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, float>(samples[..(samples.Length / 4 * 4)]);
            if (floats.ContainsAnyExcept(0f))
                return true;
        }
        return false;
    }
}
