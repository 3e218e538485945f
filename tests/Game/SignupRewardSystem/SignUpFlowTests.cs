/*
 * Plays the sign-up reward through a running game: the invitation, the buttons, the linking step,
 * the claim window and the payout. Each test builds a Player with its own level, config and
 * switches, drives it by clicks and waits, then checks the windows on screen, the signals heard
 * and the saved balance. Most tests answer the local linking screen with AnswerRewards, while
 * those about browser linking use ScriptedRewardsSdk and raise its events by hand. Relaunching the
 * same player shows what survives a quit. ReachInvitation and IsBoardFree serve the tests about
 * the invitation and the board behind it.
 */
using Game.LevelLimit;
using Game.Shared.Pause;
using Game.Shared.Signals;
using Game.SignupRewardSystem;
using Game.SignupRewardSystem.Buttons;
using Game.SignupRewardSystem.Windows;
using Game.SortGame.Board;
using Nembra.Ads;
using Nembra.Style;
using Platform.Local;
using Platform.Local.Device;
using Platform.Local.RewardsLink;
using Platform.RewardsLink;
using Playtest.Bots;
using Tests.Game.LevelLimit;
using static Playtest.SignUpVerbs;

namespace Tests.Game.SignupRewardSystem;

public sealed class SignUpFlowTests
{
    [Fact]
    public void A_claim_cut_short_by_quitting_comes_back_as_one_window_and_pays_once()
    {
        // Starting one level below the invitation proves the button absent first; the bot then has
        // to earn the invitation by playing.
        using var player = new Player().AtLevel(InvitationLevel - 1).Launch();
        Assert.False(player.Sees<SignupRewardButton>());
        ReachInvitation(player).Click("signup_invitation_open").Click("signup_sign_in").AnswerRewards("Link");
        player.WaitFor<SignupClaimWindow>();
        Assert.Equal(
            ("widget", "webview"), player.Heard<SignUpLinkCompleted>().Select(it => (it.Trigger, it.LinkingStrategy)).Single());

        // The claim window is left uncollected here, so the payout has to be restored from what
        // was saved.
        player.WaitUntilStill().Relaunch();
        var claim = Assert.Single(player.FindAll<SignupClaimWindow>());
        var (coins, undos) = (player.Coins(), player.Undos);
        // Two taps and a direct call make three tries at one claim; the balance may still rise
        // only once, by 300 coins and 5 undos.
        player.Tap(claim).Tap(claim);
        claim.GetReward();

        Assert.Equal((coins + 300, undos + 5), (player.Coins(), player.Undos));
        Assert.Equal([new CurrencyCollected("SignUp", 300, coins + 300)], player.Heard<CurrencyCollected>());
        Assert.True(IsBoardFree(player.WaitUntilStill()));
        // A further launch shows that the payment itself was saved: no window returns and the
        // coins stay as they were.
        Assert.False(player.Relaunch().Sees<SignupClaimWindow>());
        Assert.Equal(coins + 300, player.Coins());
    }

    [Fact]
    public void An_invitation_holds_the_screen_until_it_is_turned_down_and_does_not_follow_the_next_level()
    {
        using var player = ReachInvitation(new Player().AtLevel(InvitationLevel - 1).Launch()).Wait(3);
        // Asserting that the "or" is false demands both: no banner and no board input.
        Assert.False(player.Resolve<IAdvertiser>().IsBannerVisible || player.Find<SortInput>()!.InputEnabled);

        Assert.True(IsBoardFree(player.Click("Close").Wait(3)));
        // One more level is finished, yet the list still holds a single shown event, so passing
        // the next level does not invite again.
        player.PlayLevels(1).Wait(1);
        Assert.Equal([new SignUpWidgetShown("level_reached", true)], player.Heard<SignUpWidgetShown>());
    }

    [Fact]
    public void The_invitation_at_launch_keeps_to_its_interval_its_day_and_its_count()
    {
        using var player = new Player().AtLevel(InvitationLevel)
            .WithConfig(ConfigKey, "{ ShowOnStart: true, SessionInterval: 1, ShowOneTimePerDay: true, ShowCount: 2 }");

        // Launches 2 and 5 invite, each being the second launch of its day. Launch 3 falls on a
        // day already used, and launches 4 and 6 are the first of a new day. Launch 7 stands just
        // as launch 5 did, but two invitations have been shown by then, which is the limit.
        int[] daysBeforeLaunch = [0, 0, 0, 1, 0, 1, 0];
        // The query is lazy: the relaunches happen one after another when ToList runs below, so
        // enumerating it a second time would launch the game seven more times.
        var invited = daysBeforeLaunch.Select(days => player.Relaunch(TimeSpan.FromDays(days)).Sees<SignupInvitationWindow>());

        Assert.Equal([false, true, false, false, true, false, false], invited.ToList());
    }

    /// <summary>
    /// Four reasons for hiding the button, told apart by what is reported. With "no ids" the SDK
    /// still says Eligible and the button must stay away all the same; "silent" expects no
    /// eligibility report, hence the null.
    /// </summary>
    [Theory]
    [InlineData("blocked", "Blocked 0 link")]
    [InlineData("no ids", "Eligible 1 link")]
    [InlineData("off", "NotInitialized 0 none")]
    [InlineData("silent", null)]
    public void A_player_who_cannot_link_sees_no_button(string reason, string? eligibility)
    {
        using var player = new Player().AtLevel(InvitationLevel).WithConfig(ConfigKey, "{ StatusReportTimeoutSeconds: 2 }");
        _ = reason switch
        {
            "blocked" => player.WithSwitches(new RewardsLinkSwitches { Status = SignUpSdkStatus.Blocked }),
            "silent" => player.WithSwitches(new RewardsLinkSwitches { Status = SignUpSdkStatus.NotInitialized }),
            "no ids" => player.WithSwitches(new DeviceIdSwitches { Withheld = true }),
            _ => player.WithConfig(ConfigKey, "{ Enabled: false }"),
        };
        // Six seconds outlast the two-second status timeout set above, so the "silent" case has
        // given up by now. The settings window is opened because the second button would be seen
        // there.
        player.Launch().Fire(new OpenSettingWindow()).Wait(6);

        Assert.False(player.Sees<SignupRewardButton>() || player.Sees<SignUpSettingsButton>());
        Assert.Equal(
            reason switch { "off" => "disabled_config", "silent" => "no_status", _ => "started" },
            player.Heard<SignUpSdkStarted>().Single().Result);
        // SingleOrDefault turns "nothing heard" into null and throws on a second report, so a
        // duplicate fails the test too.
        Assert.Equal(
            eligibility,
            player.Heard<UserEligibleForSignUp>()
                .Select(it => $"{it.SdkStatus} {it.LinkEligible} {it.LinkGroup}").SingleOrDefault());
    }

    [Fact]
    public void The_button_appears_once_a_service_that_was_out_of_reach_at_launch_answers()
    {
        using var player = new Player().AtLevel(InvitationLevel).Offline().Start().Wait(20);
        Assert.False(player.Sees<SignupRewardButton>());

        // The network comes back in the running game, without a relaunch, so the game has to try
        // again by itself before the timeout.
        player.WithSwitches(new NetworkSwitches()).WaitFor<SignupRewardButton>(timeout: 40);
    }

    [Fact]
    public void A_failed_or_abandoned_link_pays_nothing_and_leads_back_to_a_working_pause_window()
    {
        using var player = new Player().WithSwitches(new RewardsLinkSwitches { LinkingFails = true })
            .AtLevel(InvitationLevel).Launch();
        // The node's position is in world units; multiplying by PixelsPerUnit brings it to the
        // canvas pixels in which the slot is given.
        var place = player.WaitFor<SignupRewardButton>().Node.Position.Flat() * Canvas.PixelsPerUnit;
        Assert.InRange(Vector2.Distance(FeatureSlots.SignUp, place), 0, 0.01f);

        player.Fire(new OpenSettingWindow()).Click<SignUpSettingsButton>();
        // The first try presses Link, which fails, and then closes; the second closes straight
        // away. Both must end as "abandoned", and the sign-in button must work again in between.
        player.Click("signup_sign_in").AnswerRewards("Link").AnswerRewards("Close");
        player.Click("signup_sign_in").AnswerRewards("Close");
        player.Click("Close").WaitUntilGone<SignupRewardWindow>().Click("resume").WaitUntilGone<ProfileWindow>();

        Assert.Equal(["abandoned", "abandoned"], player.Heard<SignUpLinkAttemptEnded>().Select(it => it.Result));
        Assert.Equal(["data_not_shared", "data_not_shared"], player.Heard<GameReturnAfterSignUp>().Select(it => it.Result));
        Assert.All(player.Heard<SignUpPopupShown>(), it => Assert.Equal(("settings_button", "Clicked"), (it.Trigger, it.Result)));
        Assert.Empty(player.Heard<CurrencyCollected>());
    }

    /// <summary>
    /// In one case the link is announced before sign-in is clicked, in the other it is not
    /// announced at all. Either way, the dismissal is the only event raised after the click, so the
    /// flow has to read Status for itself.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_link_that_the_window_never_hears_announced_still_leads_to_the_claim(bool duringFlow)
    {
        var sdk = new ScriptedRewardsSdk();
        using var player = sdk.NewPlayer().LaunchToSignUpOffer();
        if (!duringFlow)
            sdk.ConfirmLink();
        player.Click("signup_sign_in");
        // Sets the value without raising StatusChanged or LinkCompleted.
        sdk.Status = SignUpSdkStatus.Linked;
        sdk.DismissLinking();

        player.Click("signup_collect").WaitUntilGone<SignupRewardWindow>();
        Assert.Single(player.Heard<SignInRewardClaimed>());
    }

    [Fact]
    public void Back_from_the_browser_the_buttons_are_held_and_a_late_link_waits_for_the_level_to_end()
    {
        var sdk = new ScriptedRewardsSdk();
        // Being minimised for five seconds plays the trip to the browser; coming back with the
        // status still Eligible ends the attempt as "returned".
        using var player = sdk.NewPlayer().LaunchToSignUpOffer().Click("signup_sign_in").Minimise(TimeSpan.FromSeconds(5));
        Assert.Equal(
            [new SignUpLinkAttemptEnded("returned", "level_button", "Eligible", "system_browser")],
            player.Heard<SignUpLinkAttemptEnded>());
        // Nine seconds after the return the close button is still held.
        Assert.False(player.Wait(9).CanClick("Close"));

        // The tap on a bottle puts the player in the middle of a level before the link arrives,
        // which is why the claim has to wait.
        player.Click("Close").Click(player.Bottles[0]);
        sdk.ConfirmLink();
        Assert.False(player.Wait(6).Sees<SignupClaimWindow>());

        // Completing the level releases the claim; the log line checked next shows that the
        // pending-claim watcher paid it, on its "recheck".
        player.Fire(new LevelCompletingDebug()).WaitFor<SignupClaimWindow>(timeout: 16);
        Assert.Contains("[SignUpSdk][PendingSignUpClaimWatcher] Pending sign-up reward paid out on 'recheck'.", player.Messages);
        Assert.Single(player.Heard<SignUpLinkCompleted>());
    }

    [Fact]
    public void A_link_confirmed_while_the_game_was_closed_is_paid_at_the_next_launch()
    {
        // With the claim watcher switched off, the payout has to come from the launch itself.
        using var player = new Player().WithConfig(ConfigKey, "{ ClaimWatcherEnabled: false }").LaunchToSignUpOffer();
        player.Click("signup_sign_in").Wait(1).Quit();

        // The account becomes linked only between the quit and the relaunch; two hours away is
        // what the signal below reports as "60+".
        player.WithLinkedAccount().Relaunch(after: TimeSpan.FromHours(2)).Click("signup_collect");

        Assert.Equal(
            [new GameReturnAfterSignUp(InvitationLevel, "60+", "data_shared", "next", true)],
            player.Heard<GameReturnAfterSignUp>());
        Assert.Single(player.Heard<SignInRewardClaimed>());
    }

    [Fact]
    public void With_fake_checking_any_visit_is_rewarded_and_the_claim_outlives_a_quit()
    {
        using var player = new Player().WithConfig(ConfigKey, "{ UseFakeChecking: true }").LaunchToSignUpOffer();
        // The screen is closed without linking, yet a checking window and then the claim must
        // follow.
        player.Click("signup_sign_in").AnswerRewards("Close").WaitFor<SignupCheckFakeWindow>();
        player.WaitFor<SignupClaimWindow>();

        // Relaunching before the collect click proves that the claim was saved, not merely shown.
        player.WaitUntilStill().Relaunch().Click("signup_collect").WaitUntilStill();

        Assert.False(player.Heard<SignUpRewardClaimed>().Single().IsRealCheck);
        Assert.False(player.Sees<SignupRewardButton>());
    }

    [Fact]
    public void A_reward_that_comes_due_behind_an_earn_payout_is_not_lost()
    {
        // The save holds an unpaid earn notification beside a visited sign-up on a linked account,
        // so two payouts compete from the first launch.
        using var player = new Player().WithLinkedAccount().AtLevel(InvitationLevel)
            .WithSave(new SignupRewardSystemSave { Visited = true, PendingEarnNotificationIds = ["task"] }).Launch().Wait(2);

        player.Click("signup_collect").WaitUntilGone<SignupClaimWindow>().PlayLevels(1).Relaunch().ReachBoard();

        var saver = player.Resolve<ISignupRewardSystemSaver>();
        // Both must be settled at the end: the sign-up reward used and no earn notification left
        // pending.
        Assert.Equal((true, 0), (saver.Used, saver.PendingEarnNotificationsCount));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_timed_level_stands_still_from_the_button_to_the_claim(bool isCheckFake)
    {
        using var player = new Player().WithConfig(ConfigKey, isCheckFake ? "{ UseFakeChecking: true }" : "{}")
            .WithBoard(Limited.Board, level => level.Parameters.Time = new() { IsEnabled = true, Seconds = 60 }, InvitationLevel)
            .Launch().Dawdle(1).Click<SignupRewardButton>();
        var countdown = player.Resolve<LimitedTimeSystem>();
        // Read after the button click, when the clock must already stand; a clock still running
        // would lose the waits below, at least six seconds in all.
        var left = countdown.TimeLeft;

        player.Click("signup_sign_in").Wait(3).AnswerRewards(isCheckFake ? "Close" : "Link").WaitFor<SignupClaimWindow>();
        Assert.Equal(left, player.Wait(3).Resolve<LimitedTimeSystem>().TimeLeft, tolerance: 0.2);

        player.Click("signup_collect").Wait(2);
        // Two seconds after collecting, more than 1.5 must be gone, so the same countdown runs on
        // and was not merely stopped.
        Assert.True(countdown.TimeLeft < left - 1.5f);
    }

    /// <summary>
    /// Plays with a bot until the invitation shows, then hands back the same player, so calls can
    /// be chained.
    /// </summary>
    static Player ReachInvitation(Player player)
    {
        new Bot(player).PlayUntil(() => player.Sees<SignupInvitationWindow>());
        return player;
    }

    /// <summary>
    /// A free board needs all three: input enabled, a bottle that can be clicked and the banner
    /// back. The search for SortInput expects a board in the scene.
    /// </summary>
    static bool IsBoardFree(Player player) =>
        player.Find<SortInput>()!.InputEnabled && player.CanClick(player.Bottles[0])
        && player.Resolve<IAdvertiser>().IsBannerVisible;
}
