/*
 * Checks that the settings window opened during a level holds the level time, and that choices
 * made in it last. Paused starts a board and opens the window; the tests then leave it by a button
 * or by way of the shop and compare LevelTimeProvider before and after.
 */
using Game.Shared.Pause;
using Game.Shared.Signals;
using Game.Shared.Timing;
using Nembra.Sounds;
using RavoltGames.Shop;
using RavoltGames.Signals;

namespace Tests.Game.Shared.Pause;

public sealed class PauseWindowTests
{
    [Theory]
    [InlineData("resume")]
    [InlineData("Close")]
    public void The_level_time_stands_still_until_the_player_resumes(string button)
    {
        using var player = Paused();
        var time = player.Resolve<LevelTimeProvider>();
        var before = time.Time;

        // A resume signal from elsewhere must not start the clock while the window is still open.
        player.Wait(3).Fire(new ResumeGame()).Wait(1);
        Assert.Equal(before, time.Time);

        player.Click(button).WaitUntilGone<ProfileWindow>().Pour(0, 1);
        Assert.True(time.Time > before);
    }

    [Fact]
    public void The_level_time_runs_again_when_the_shop_that_replaced_the_window_closes()
    {
        using var player = Paused();
        var time = player.Resolve<LevelTimeProvider>();

        // Here the window goes away without the player resuming, so the pause has to pass on to
        // the shop and end only when that closes.
        player.Fire(new SkipLevel()).WaitUntilGone<ProfileWindow>();
        Assert.True(time.IsPaused);
        Assert.Empty(player.Heard<ResumeGame>());

        player.Fire(new ShopClosed());
        Assert.False(time.IsPaused);
    }

    [Fact]
    public void A_switch_and_a_language_chosen_in_it_hold_after_a_relaunch()
    {
        using var player = Paused().Click("settings_music").Click<LanguageButton>().Click("Deutsch").Click("Close");
        Assert.Contains("Weiterspielen", player.WaitUntilGone<LanguageWindow>().Texts);

        var sounds = player.Relaunch().Resolve<ISounds>();

        // Only the music was switched off, so the sounds must still be on, which shows that the
        // two are stored apart.
        Assert.Equal((false, true), (sounds.MusicEnabled, sounds.SoundsEnabled));
        Assert.Contains("Weiterspielen", player.Fire(new OpenSettingWindow()).WaitUntilStill().Texts);
    }

    static Player Paused() => Player.OnBoard("0001 111. 0...").Fire(new OpenSettingWindow()).WaitUntilStill();
}
