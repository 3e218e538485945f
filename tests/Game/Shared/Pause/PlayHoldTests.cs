/*
 * Checks that the level countdown stays stopped when something comes up over a window that already
 * stopped it, and that it runs on once the player is back on the board. The player field launches
 * a board with a 60 second limit, and the tests read TimeLeft before and after an interruption and
 * compare the two. xUnit builds a new instance for each test case, so no case sees a clock that
 * another one has used up, and Dispose ends the player afterwards.
 */
using Game.Ads.Backgrounds;
using Game.Ads.Breaks;
using Game.InAppPurchases.NoAds;
using Game.LevelLimit;
using Game.Shared.Pause;
using Game.SortGame.Boosters;
using Game.SortGame.Levels;
using Game.SortGame.TopPanel;
using Game.Warnings;
using Game.Warnings.AdErrors;
using RavoltGames.Shop.Views;
using Tests.Game.LevelLimit;
using Tests.Nembra.Ads;

namespace Tests.Game.Shared.Pause;

public sealed class PlayHoldTests : IDisposable
{
    static readonly TimeSpan LongAway = TimeSpan.FromMinutes(5);

    readonly Player player = new Player()
        .WithConfig("app_open_interstitial", "{ MinLevel: 1 }")
        .WithBoard(Limited.Board, level => level.Parameters.Time = new TimeLimit { IsEnabled = true, Seconds = 60 })
        .LaunchWithAds()
        .Dawdle(1);

    float TimeLeft => player.Resolve<LimitedTimeSystem>().TimeLeft;

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData("ad break")]
    [InlineData("no-ads offer")]
    [InlineData("warning")]
    public void What_comes_up_over_the_pause_window_does_not_start_the_countdown_behind_it(string visitor)
    {
        player.Click<PauseButton>().WaitUntilStill();
        // Read once the pause window has come to rest, so this is the frozen value that the later
        // checks compare with.
        var left = TimeLeft;

        _ = visitor switch
        {
            "ad break" => player.Minimise(LongAway).WatchAd().WaitUntilGone<AdBreakWindow>(),
            "no-ads offer" => player.Click<NoAdsBackgroundButton>().Wait(1).Click("Close").WaitUntilGone<NoAdsOfferWindow>(),
            _ => player.Fire(new CaughtListenedApplovinAdsErrorMessage()).Click("warning_ok")
                .WaitUntilGone<OverlayWarningWindow>(),
        };
        // The comparison is exact, so a single frame of countdown in these three seconds fails it;
        // the pause window must also still be there.
        Assert.Equal((true, left), (player.Wait(3).Sees<ProfileWindow>(), TimeLeft));

        player.Click("resume").Wait(2).Dawdle(1);
        // At least 1.5 s must be gone although 2 s were waited, which leaves the window time to
        // close before the clock goes on.
        Assert.True(TimeLeft < left - 1.5f);
    }

    [Fact]
    public void An_ad_break_stops_the_countdown_also_after_a_pause_that_was_left_through_the_shop()
    {
        // The pause window is left by its shop link and never by resume, so the ad break has to
        // stop a clock that came back by another route.
        player.Click<PauseButton>().Click("shop_title").WaitUntilGone<ProfileWindow>().Wait(1);
        player.Click("Close").WaitUntilGone<ShopWindow>().Minimise(LongAway).WaitFor<AdBreakWindow>();
        var left = TimeLeft;

        player.WatchAd();
        Assert.InRange(left - TimeLeft, 0, 0.1);

        player.Wait(2).Dawdle(1);
        Assert.True(TimeLeft < left - 1.5f);
    }

    [Fact]
    public void A_warning_over_the_hint_window_does_not_start_the_countdown_behind_it()
    {
        player.Open<ColorHintWindow>();
        var left = TimeLeft;

        player.Fire(new CaughtListenedApplovinAdsErrorMessage()).Click("warning_ok").Wait(3);
        Assert.Equal(left, TimeLeft);

        player.Click("color_hint_close").Wait(2);
        Assert.True(TimeLeft < left - 1.5f);
    }
}
