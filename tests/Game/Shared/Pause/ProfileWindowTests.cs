/*
 * Drives the pause window as a player would: it opens links, toggles a setting, copies the player
 * id, and locks and unlocks the buttons. The tests launch a player of their own, open the window
 * through PauseButton and wait until it is still before they click or measure anything. What they
 * check is the state behind the window, such as clocks, sounds and clipboard, and what can be seen
 * or clicked on it.
 */
using Game.LevelLimit;
using Game.Shared.Pause;
using Game.Shared.Timing;
using Game.SortGame.BottleModules;
using Game.SortGame.TopPanel;
using Nembra.DeviceIdentification;
using Nembra.Sounds;
using Nembra.Style;
using Platform.Local.Ads;

namespace Tests.Game.Shared.Pause;

public sealed class ProfileWindowTests
{
    [Theory]
    [InlineData("shop_title")]
    [InlineData("support_title")]
    public void The_level_stands_still_behind_what_the_profile_opens_and_goes_on_afterwards(string link)
    {
        // The last digit is the top of a bottle: pouring 0 into 2 moves the 11 and leaves 00, so
        // bottle 1, with 00 on top, can pour into bottle 0 after the pause. Both limits of 60 s
        // are far longer than the test plays, so no clock runs out while it is compared.
        using var player = new Player().WithBoard("0011 1100 .... ....", level =>
        {
            level.Parameters.Time = new() { IsEnabled = true, Seconds = 60 };
            level.LimitedTimeBottles =
                [new() { BottleIndx = 3, StartActive = true, ActiveSec = 60, InactiveSec = 5, TimerCycles = 9 }];
        }).Launch().ReachBoard().Pour(0, 2);

        player.Click<PauseButton>().WaitUntilStill().Click(link).WaitUntilGone<ProfileWindow>().WaitUntilStill();
        var before = Clocks();
        player.Wait(3);
        Assert.Equal(before, Clocks());

        player.Click("Close").WaitUntilStill().Wait(2).Pour(1, 0);
        // Pairs each clock with its own earlier reading, so one clock that stays stuck fails the
        // test even when the other two run again.
        Assert.All(before.Zip(Clocks()), clock => Assert.NotEqual(clock.First, clock.Second));

        // Resolves and finds its sources anew at each call and returns the values in a fixed
        // order, on which the pairing by Zip relies.
        float[] Clocks() =>
        [
            player.Resolve<LevelTimeProvider>().Time,
            player.Resolve<LimitedTimeSystem>().TimeLeft,
            player.Find<BottleModuleTimer>()!.TimeLeft,
        ];
    }

    [Fact]
    public void A_setting_shows_its_state_and_the_player_id_can_be_copied()
    {
        using var player = new Player().AtLevel(4).Launch();
        player.Click<PauseButton>().WaitUntilStill().Click("settings_music").Click<CopyTextButton>();
        Assert.False(player.Resolve<ISounds>().MusicEnabled);
        // Subset takes the larger set first: the two texts must be among those on screen, which
        // may hold many more. One click on the music setting turns it off and leaves the sound
        // alone.
        Assert.Subset(player.Texts.ToHashSet(), new HashSet<string> { "Sound", "Music off" });
        // The copied line may have words before the id, so just its end is compared.
        Assert.EndsWith(player.Resolve<ResettableDeviceId>().Value, player.Host.Desktop.Clipboard);
        player.WaitFor<CopiedTextWindow>();
        player.WaitUntilGone<CopiedTextWindow>();

        var locks = player.Find<ProfileWindow>()!.ProfileWindowTutorial;
        locks.DisableButtons();
        Assert.False(player.CanClick("resume") || player.CanClick("settings_sound"));
        locks.EnableButtons();
        Assert.True(player.CanClick("resume"));
        // Unlocking must not open what was shut before the lock: at level 4 the shop is still
        // closed, since it opens at level 6.
        Assert.False(player.CanClick("shop_title") || player.CanClick("consent_title"));
    }

    [Fact]
    public void The_copied_note_covers_the_whole_copied_line_and_keeps_off_resume()
    {
        using var player = new Player().AtLevel(4).Launch();
        player.Click<PauseButton>().WaitUntilStill().Click<CopyTextButton>().Wait(0.5f);
        // World bounds put the three rectangles into the same space, though they hang under
        // different parents.
        var note = player.WaitFor<CopiedTextWindow>().Node.GetInChildren<Stack>()!.Node.Rect().WorldBounds.Ground;
        var line = player.Find<CopyTextButton>()!.Node.GetInChildren<Label>()!.Node.Rect().WorldBounds.Ground;
        var resume = player.Find<ProfileWindow>()!.Node.AllInChildren<Label>()
            .Single(label => label.Text == "Resume").Node.Parent!.Rect().WorldBounds.Ground;

        // For upright rectangles, holding both the lowest and the highest corner means holding the
        // whole line.
        Assert.True(note.Contains(line.Min) && note.Contains(line.Max), $"{line} peeks out of {note}");
        Assert.False(note.Overlaps(resume), $"{note} touches {resume}");
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void The_shop_button_is_grey_and_shut_until_the_level_of_the_shop_tutorial_also_after_a_lock(int level, bool isOpen)
    {
        using var player = new Player().AtLevel(level).Launch().ReachBoard();
        player.Click<PauseButton>().WaitUntilStill();
        var locks = player.Find<ProfileWindow>()!.ProfileWindowTutorial;
        (bool, Color?) Shop() => (player.CanClick("shop_title"),
            player.Find<PauseWindowShopButton>()!.Node.Require<ButtonLook>().Plate!.Sprite!.Ink);
        // Clickability and plate colour are compared as a pair, so a button that looks grey but
        // still takes clicks fails, and so does a pink one that is shut.
        var expected = (isOpen, (Color?)(isOpen ? Tone.Pink.Face : Tone.Grey.Face));

        Assert.Equal(expected, Shop());
        locks.DisableButtons();
        Assert.Equal((false, (Color?)Tone.Grey.Face), Shop());
        locks.EnableButtons();
        // At level 5 the button has to stay grey and shut after the unlock, while at level 6 it
        // has to turn pink and open again.
        Assert.Equal(expected, Shop());
    }

    [Fact]
    public void A_player_in_a_consent_region_can_choose_again()
    {
        using var player = new Player().AtLevel(Player.QuietLevel).WithSwitches(new AdSwitches { ConsentRegion = true }).Start();
        // Accept answers the question asked at the start; the settings button then brings it up a
        // second time, and Decline answers that one.
        player.Wait(2).Click("Accept").ReachBoard().Click<PauseButton>().WaitUntilStill().Click<ConsentFlowSettingsButton>();
        Assert.Contains("CMP alert was shown successfully", player.Click("Decline").WaitUntilStill().Messages);
    }
}
