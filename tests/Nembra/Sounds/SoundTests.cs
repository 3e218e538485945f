/*
 * Checks the sound switches, nested mutes, master volume and length of sounds through a launched
 * player. The tests act through ISounds or the settings window and read the result from the host's
 * two channel volumes, its started voices and the haptic motor. Some relaunch the player to see
 * which state is kept.
 */
using Engine.Audio;
using Game.Shared.Signals;
using Nembra.Sounds;
using Platform.Local.Haptics;

namespace Tests.Nembra.Sounds;

public sealed class SoundTests : IDisposable
{
    const float Silent = AudioMixer.Silence;

    readonly Player player = new Player().AtLevel(7).Launch();

    ISounds Sounds => player.Resolve<ISounds>();

    (float Sound, float Music) Levels =>
        (player.Host.Audio.GetVolume(AudioChannel.Sound), player.Host.Audio.GetVolume(AudioChannel.Music));

    public void Dispose() => player.Dispose();

    [Fact]
    public void Overlapping_mutes_are_counted_and_quitting_during_one_leaves_the_switches_on()
    {
        // This unmute must leave no credit: if it took the count to -1, the next three calls would
        // end at 0 and the channels would be audible.
        Sounds.Unmute();
        Sounds.Mute();
        Sounds.Mute();
        Sounds.Unmute();
        Sounds.MusicEnabled = true;
        Assert.Equal((Silent, Silent), Levels);

        Sounds.Unmute();
        Assert.Equal((0, 0), Levels);

        Sounds.Mute();
        // The relaunch comes with one mute outstanding, yet both levels return to 0.
        player.Relaunch();
        Assert.Equal((0, 0), Levels);
    }

    [Fact]
    public void Switches_turned_off_silence_the_taps_and_stay_off_after_a_relaunch()
    {
        var (started, motor) = (new List<Voice>(), player.Resolve<LocalHaptics>());
        // Subscribed once the window is still, so the list holds voices started by the taps and
        // not by its opening.
        player.Fire(new OpenSettingWindow()).WaitUntilStill().Host.Audio.Started += started.Add;

        player.Click<MusicSettingsToggle>();
        Assert.Equal((1, "Selection"), (started.Count, motor.Played.Last()));
        Assert.Equal([new(SettingsType.Music, false)], player.Heard<SettingsChanged>());

        player.Click<SoundSettingsToggle>().Click<VibroSettingsToggle>();
        // Sound and vibration are both off by now, so the next click may add to neither count.
        var before = (started.Count, motor.Played.Count);
        player.Click("resume");
        Assert.Equal(before, (started.Count, motor.Played.Count));

        player.Relaunch().Fire(new OpenSettingWindow()).WaitUntilStill();
        Assert.Equal((Silent, Silent), Levels);
        Assert.Equal([false, false, false], player.FindAll<Toggle>().Select(toggle => toggle.IsOn));
    }

    [Fact]
    public void The_master_volume_is_linear_in_decibels_and_takes_effect_with_the_next_switch()
    {
        Sounds.SetMasterVolume(0.75f, 0.5f);
        // Setting the sound switch applies its new volume of -40, while the music channel, whose
        // switch is not touched, still reads 0.
        Sounds.SoundsEnabled = true;

        Assert.Equal((-40, 0), Levels);
    }

    [Theory]
    [InlineData(5, 2)]
    [InlineData(-1, 2)]
    [InlineData(0.5f, 0.5f)]
    public void A_sound_lasts_its_duration_but_no_longer_than_its_clip(float duration, float seconds)
    {
        // 200 samples at 100 a second last two seconds: 5 is cut to 2, -1 plays the whole clip and
        // 0.5 stops early. The two checks fall 0.1 s before and 0.1 s after the expected end.
        Sounds.PlaySound(new AudioClip("two seconds", new short[200], 100), duration: duration);

        Assert.True(player.Wait(seconds - 0.1f).Sees<SoundObject>());
        Assert.False(player.Wait(0.2f).Sees<SoundObject>());
    }
}
