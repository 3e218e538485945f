/*
 * Drives the game with faulty network, private DNS, ad and version switches to check which warning
 * window opens, what it holds back and what closing it releases. A typical test launches with a
 * fault, calls Forget to drop the signals heard so far, then acts and counts the signals that
 * follow. That count shows whether the game resumed and whether the start-up chain moved on from
 * the connection check through the DNS check to the version check. Changing the switches and
 * clicking Retry plays the part of a player who repairs the fault.
 */
using Game.Ads.Commands;
using Game.Flow.Versions;
using Game.Shared.Connection;
using Game.Shared.Gifts;
using Game.Shared.Gifts.Views;
using Game.Shared.Signals;
using Game.Warnings;
using Game.Warnings.AdErrors;
using Game.Warnings.Connection;
using Game.Warnings.PrivateDns;
using Nembra.Ads;
using Nembra.Utils;
using Platform.Ads;
using Platform.Local;
using Platform.Local.Ads;
using Platform.Local.PrivateDns;
using Platform.Local.Reachability;
using RavoltGames.Signals;
using Tests.Nembra.Ads;

namespace Tests.Game.Warnings;

public sealed class WarningTests : IDisposable
{
    /// <summary>
    /// The capitals are deliberate input: the lower-case form in the switches test opens the same
    /// window, so the match has to ignore case.
    /// </summary>
    static readonly PrivateDnsSwitches FilteringDns = new() { Host = "DNS.AdBlock.example" };

    readonly Player player = new Player().AtLevel(7);

    /// <summary>
    /// Lists the exact types of all open warnings, so comparing it with a single type also rules
    /// out a second window.
    /// </summary>
    List<Type> OpenWarnings => [.. player.Windows.OfType<OverlayWarningWindow>().Select(window => window.GetType())];

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData("{ network: { offline: true } }", typeof(CheckConnectionWindow))]
    [InlineData("{ privateDns: { host: 'dns.adblock.example' } }", typeof(PrivateDnsWarningWindow))]
    [InlineData("{ ads: { errorCode: 8 } }", typeof(AdsErrorMessageWarningWindow))]
    [InlineData(
        "{ ads: { errorCode: 8 },"
        + " remoteConfig: { values: { applovin_ads_errors_listener: { Enabled: true, ListenedErrorsCodes: [8] } } } }",
        typeof(AdsErrorCodeWarningWindow))]
    [InlineData("{ version: { targetVersion: '99.0' } }", typeof(UpdateAvailableWindow))]
    public void The_switches_alone_bring_up_each_window(string switches, Type window)
    {
        // The file has to be in place before the start, because no switch is set from code in this
        // test.
        File.WriteAllText(Path.Combine(player.DataDirectory, ServiceSwitches.FileName), switches);

        player.Expecting("emote config").Expecting("The device is offline").Start();

        Assert.True(player.Within(10, () => player.Windows.Exists(window.IsInstanceOfType)));
    }

    [Fact]
    public void Offline_the_game_stays_blocked_until_a_retry_finds_the_connection()
    {
        player.Offline().Launch().Forget().Click("Retry").Wait(0.5f);
        Assert.Equal([typeof(CheckConnectionWindow)], OpenWarnings);
        // A retry that is still offline must neither close the window nor give the input back.
        Assert.Empty(player.Heard<ResumeInput>());

        player.WithSwitches(new NetworkSwitches()).Click("Retry").WaitUntilGone<CheckConnectionWindow>();
        // Exactly one of each: a repeated signal would resume the input or run the version check
        // twice.
        Assert.Equal((1, 1), (player.Heard<ResumeInput>().Count, player.Heard<CheckGameVersion>().Count));
    }

    [Fact]
    public void A_second_check_replaces_the_one_that_is_running()
    {
        player.Launch().WithSwitches(new ReachabilitySwitches { DelaySeconds = 0.5f }).Forget();
        // The second check is fired while the first still waits out its half second. One second is
        // enough for both to answer, so a single DNS check shows that the first was dropped.
        player.Fire(new CheckConnection()).Fire(new CheckConnection()).Wait(1);
        Assert.Single(player.Heard<CheckPrivateDnsInPlayer>());
    }

    [Fact]
    public void A_slow_check_that_is_waited_for_keeps_one_wait_window_up_until_it_settles()
    {
        // Null means that no answer has come yet, which keeps a pending check distinct from a
        // failed one.
        bool? isVerified = null;
        player.Launch().WithSwitches(new ReachabilitySwitches { DelaySeconds = 4 }).Resolve<ICoroutineProvider>()
            .StartCoroutine(player.Resolve<IConnectionChecker>().CheckConnectionRoutine(answer => isVerified = answer));

        // The check takes 4 seconds. At 0.9 no window is up yet, and at 3.8 there is exactly one
        // and still no answer.
        Assert.False(player.Wait(0.9f).Sees<WaitTimeWindow>());
        Assert.Single(player.Wait(2.9f).FindAll<WaitTimeWindow>());
        // The request to show the window was heard twice by now, yet only one window exists, so
        // repeats must not stack.
        Assert.Equal((2, null), (player.Heard<ShowWaitTimeWindow>().Count, isVerified));
        // Waiting for the answer moves nothing but the window's idle loops, so its screen calms.
        Assert.True(player.Host.IsCalm);
        player.WaitUntilGone<WaitTimeWindow>(1);
        Assert.True(isVerified);
    }

    [Fact]
    public void The_wait_window_of_a_gift_does_not_outlive_the_button_that_brought_it_up()
    {
        player.WithSwitches(new ReachabilitySwitches { DelaySeconds = 5 })
            .WithGiftBox(GiftSource.StageGoalReached, (GiftType.ShopBottle, 1))
            .WinGift(9)
            .WaitFor<WaitTimeWindow>();

        // Losing the offer removes the button that was waiting for the check, and the window must
        // go with it instead of blocking the way to the board.
        player.Find<GetRewardForAd>()!.Node.GetInParents<GiftOfferView>()!.Lose();

        player.WaitUntilGone<WaitTimeWindow>(2).ReachBoard();
    }

    [Fact]
    public void A_listed_private_dns_stops_the_game_until_it_is_changed()
    {
        player.WithSwitches(FilteringDns).Launch().Forget().Click("Retry").Wait(0.5f);
        Assert.Equal([typeof(PrivateDnsWarningWindow)], OpenWarnings);
        // The version check comes after the DNS check, so silence here shows that start-up is
        // held.
        Assert.Empty(player.Heard<CheckGameVersion>());

        player.WithSwitches(new PrivateDnsSwitches { Host = "honest.example" }).Click("Retry")
            .WaitUntilGone<OverlayWarningWindow>();
        Assert.Equal((1, 1), (player.Heard<ResumeGame>().Count, player.Heard<CheckGameVersion>().Count));
    }

    [Fact]
    public void A_dns_check_that_fails_lets_the_player_through()
    {
        // The host is still a listed one, so only the failure of the check itself can explain that
        // no warning opens.
        player.WithSwitches(FilteringDns with { Fails = true }).Launch().Forget().Fire(new CheckConnection()).Wait(0.2f);
        Assert.Empty(OpenWarnings);
        Assert.Single(player.Heard<CheckGameVersion>());
    }

    /// <summary>
    /// With message checking on, a listed code is not enough: 8 with "Try later" opens nothing, and
    /// neither does "blocked" with the unlisted 99 and 500. The network code counts as well, and
    /// "UNBLOCKED" matches despite its capitals. With checking off, code 8 opens the other window
    /// even though the message says "Try later".
    /// </summary>
    [Theory]
    [InlineData(true, 8, null, null, typeof(AdsErrorMessageWarningWindow))]
    [InlineData(true, null, 403, "UNBLOCKED", typeof(AdsErrorMessageWarningWindow))]
    [InlineData(true, 8, null, "Try later", null)]
    [InlineData(true, 99, 500, "blocked", null)]
    [InlineData(false, 8, null, "Try later", typeof(AdsErrorCodeWarningWindow))]
    public void Only_listed_load_errors_open_one_warning(
        bool checksMessage, int? code, int? networkCode, string? message, Type? window)
    {
        var failure = new AdSwitches { ErrorCode = (AdErrorCode?)code, NetworkErrorCode = networkCode, ErrorMessage = message };
        player.WithConfig("applovin_ads_errors_listener", $"{{ CheckErrorMessage: '{checksMessage}' }}")
            .WithSwitches(failure)
            .LaunchWithAds();
        // The launch leaves time for every ad format to load and fail, so the one-element list
        // also shows that several failures share one window.
        Assert.Equal(window is null ? [] : [window], OpenWarnings);
        if (window is not null)
            Assert.Single(player.Forget().Click("warning_ok").WaitUntilGone<OverlayWarningWindow>(1).Heard<ResumeGame>());
    }

    [Fact]
    public void A_listed_private_dns_takes_the_blame_for_a_load_error()
    {
        // The DNS is switched only after the launch, so the start-up check passes and the ad error
        // is what uncovers it.
        player.Launch().WithSwitches(FilteringDns).Fire(new CaughtListenedApplovinAdsErrorMessage());
        Assert.Equal([typeof(PrivateDnsWarningWindow)], OpenWarnings);
    }

    [Fact]
    public void The_rectangle_stays_hidden_until_the_last_warning_has_closed()
    {
        // The level limit is lowered to 1 so that the level cannot be what keeps the rectangle
        // hidden.
        var advertiser = player.WithConfig("interstitial", "{ LevelToShowMRec: 1 }").LaunchWithAds().Resolve<IAdvertiser>();
        player.Fire(new CaughtListenedApplovinAdsErrorCode()).Resolve<ShowMrecCommand>().Run();
        Assert.False(advertiser.IsMrecVisible);

        // A second warning opens before the first is closed, so closing the first still leaves one
        // up.
        player.Fire(new ShowCheckConnectionWindow()).Click("warning_ok").WaitUntilGone<AdsErrorCodeWarningWindow>();
        Assert.False(advertiser.IsMrecVisible);

        player.Click("Retry").WaitUntilGone<OverlayWarningWindow>();
        Assert.True(advertiser.IsMrecVisible);
        // The rectangle is requested on behalf of the window that closed last, not the one that
        // first hid it.
        Assert.Equal("CheckConnectionWindowClose", player.Heard<MRecRequested>()[^1].placement);
    }
}
