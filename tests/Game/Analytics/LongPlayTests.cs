/*
 * Plays one installation through a long chain of launches, purchases, ads, challenges and
 * warnings, then compares what was reported with what the fired signals call for. The stages run
 * in a fixed order and share the player, so each one starts from the level, save and clock that
 * the one before it left. Reports holds the lines as sent and a second list holds the signals
 * heard; ExpectedEvents matches the two. At the end the same names are looked up in the journal
 * files that the local platforms write.
 */
using Game.InAppPurchases.Buttons;
using Game.LevelLimit;
using Game.Shared.RateUs;
using Game.Shared.Rewards.Extra;
using Game.Shared.Signals;
using Game.SignupRewardSystem;
using Game.SignupRewardSystem.Buttons;
using Game.SignupRewardSystem.Windows;
using Game.SortGame.Levels;
using Game.SortGame.TopPanel;
using Game.SortGame.Tutorials.Reminders;
using Game.Warnings;
using Platform.Ads;
using Platform.Local;
using Platform.Local.Ads;
using Platform.Local.Analytics;
using Platform.Local.Notifications;
using Platform.Local.PrivateDns;
using Platform.Local.VersionData;
using Playtest.Bots;
using RavoltGames.Shop;
using RavoltGames.Shop.Views;
using Tests.Game.LevelLimit;
using Tests.Platform.Local.Analytics;

namespace Tests.Game.Analytics;

/// <summary>One installation, from its first launch until it has done everything that the game reports.</summary>
public sealed class LongPlayTests : IDisposable
{
    /// <summary>
    /// Levels 1 to 36 are won before this one, and the boards made for the later stages are put
    /// here.
    /// </summary>
    const int PlainLevel = 37;

    /// <summary>
    /// xUnit makes a new instance of the class for a test and disposes it afterwards, so the player
    /// belongs to one run.
    /// </summary>
    readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_long_play_gives_every_event_once_for_each_cause_and_no_other()
    {
        // Both lists are attached through bindings, which has to happen before the first launch.
        // They go on filling across the relaunches.
        var (reports, heard) = (new Reports(player), new List<object>());
        player.WithBindings(container => container.Resolve<SignalBus>().Firing += heard.Add);

        PlayTheFirstDay();
        ComeBackAndClimbTheLadder();
        // Checked before the next stage, which relaunches on boards of its own. The third word of
        // a LevelEnded line is its level, so this demands one win for each level from 1 to 36, in
        // order.
        Assert.Equal(
            [.. Enumerable.Range(1, 36).Select(level => $"level={level}")],
            reports.Of("LevelEnded").Where(line => line.Contains("mode=Sort") && line.Contains("result=Win"))
                .Select(line => line.Split(' ')[2]));
        StruggleWithALevel();
        MeetEveryWarning();
        player.Fire(new ShowNoAdsOffer()).Click("Buy").Pay().ReachBoard().Quit();

        // The expectation is worked out from the signals heard, so a step added to the play brings
        // its own expected events with it.
        var mismatches = new ExpectedEvents(heard).Mismatches(reports.Names).ToList();
        Assert.True(mismatches.Count == 0, string.Join('\n', mismatches));

        // The files hold the same, besides the events that go straight to the client.
        Assert.Equal(Sent("F"), Written(LocalAnalytics.FileName)
            .Where(name => name is not ("app_open" or "af_first_open" or "ab_test_config_applied")));
        Assert.Equal(Sent("A"), Written(LocalAttribution.FileName));

        // A name such as "F LevelEnded" is split by position: the first character is the platform,
        // and the event starts at index 2, after the space.
        IEnumerable<string> Sent(string platform) => reports.Names.Where(name => name[..1] == platform).Select(name => name[2..]);

        IEnumerable<string> Written(string file) => Journals.EventNames(player.DataDirectory, file);
    }

    void PlayTheFirstDay()
    {
        // The ad on the return, shipped for later levels, is met on the first day.
        player.WithConfig("app_open_interstitial", "{ MinLevel: 15 }").Launch().PlayLevels(1).WaitUntilStill().PlayLevels(16);
        // By now 17 levels are won and the player is on 18. The challenge does not move the level
        // number, and ten more wins lead to 28.
        player.Click<PauseButton>().WaitUntilStill().StartChallenge(1).WinLevel().WaitForStandardLevel().PlayLevels(10);
        PlayUntil<SignupInvitationWindow>();
        player.Click("signup_invitation_open").Click("signup_sign_in").AnswerRewards("Link").Click("signup_collect").ReachBoard();
        player.Click<SignupRewardButton>().AnswerRewards("Earn").AnswerRewards("Close").PlayLevels(1);
        // Two ways to get a shop item are used in turn, for coins here and for a watched ad in the
        // next line.
        player.OpenShop().Click<MoneyBuyButton>().Click("shop_claim_apply").WaitUntilStill();
        player.OpenTab(ShopGroup.Bottle).Click<AdButton>().WatchAd().Click("shop_claim_apply").ReachBoard();

        // Long enough for the bundle on offer to end, and for an ad on the return.
        player.Minimise(TimeSpan.FromHours(13)).WatchAd().ReachBoard();
    }

    void ComeBackAndClimbTheLadder()
    {
        player.WithConfig("proposals_ladders", """
            { MasterProposalLadderConfig: { Proposals: [
                { ProposalId: 'pouch', PriceType: 3, IapProductId: 'ladder_pouch', ProposalItems: [{ ItemId: 'Undo', Count: 9 }] }
            ] } }
            """);
        // The switch makes this launch count as opened from a notification. It is cleared for the
        // relaunch that follows, which is then an ordinary one.
        player.WithSwitches(new NotificationSwitches { OpenedFromId = 0 }).Relaunch(after: TimeSpan.FromDays(2));
        player.WithSwitches(new NotificationSwitches()).Relaunch();
        PlayUntil<StackvaleRateUsWindow>();
        player.Click("Star2").Type("too hard").Click("report_send").ReachBoard();
        // The rating window may come at different levels, so the number still to play is worked
        // out here: from 33, for example, it is 4.
        player.PlayLevels(PlainLevel - player.LevelNumber);

        // The first ladder runs out, and the next comes after its cooldown.
        player.Relaunch(after: TimeSpan.FromHours(13)).Wait(1).Relaunch(after: TimeSpan.FromDays(3)).Wait(1).ReachBoard();
        // The same step is tried twice, so the cancelled purchase is reported as well as the paid
        // one.
        player.Click<ProposalsLadderButtonWindow>().ClickStep(0).AnswerStore("Cancel");
        player.ClickStep(0).Pay().TakeLadderReward().ReachBoard();
    }

    void StruggleWithALevel()
    {
        RelaunchOn("0011 2201 021.");
        // The pour leaves 0011, 220. and 0211, with the top on the right. The one free place lies
        // on a 0 and no other bottle has a 0 on top, so no pour is left and the restart reminder
        // comes.
        player.Pour(1, 2).WaitFor<RestartTutorialView>();
        player.Click<UndoView>().WaitUntilStill().Click<RestartButton>().ReachBoard();

        // The limit of two seconds makes the level run out quickly, which brings up the revive
        // button clicked below.
        RelaunchOn(Limited.Board, level => level.Parameters.Time = new() { IsEnabled = true, Seconds = 2 });
        player.Tap(Vector2.One).Wait(26).Click("NewBottle").WaitUntilStill();
        player.Dawdle(1).Click<ReviveButton>().WaitFor<FullScreenAdView>();
        player.Click("Action").WatchAd().PlayLevels(1);

        player.Click<ColorHintView>().ReachBoard();
        player.Click<PauseButton>().Click("support_title").Wait(1).Type("stuck").Click("report_send").ReachBoard();
        PlayUntil<AdditionalLevelRewardButton>();
        // The ad first fails to display and then, with the switches reset, plays to its end, so
        // one button covers both outcomes.
        player.WithSwitches(new AdSwitches { DisplayFails = true }).Click<AdditionalLevelRewardButton>().Wait(2);
        player.WithSwitches(new AdSwitches()).Click<AdditionalLevelRewardButton>().WatchAd().ReachBoard();
    }

    void MeetEveryWarning()
    {
        // Each cause is taken away by setting fresh switches before the next one is set up;
        // otherwise an earlier cause could be what raises the later warning.
        player.Offline();
        LaunchInto<OverlayWarningWindow>();
        player.WithSwitches(new NetworkSwitches());

        player.WithSwitches(new PrivateDnsSwitches { Host = "dns.adblock.example" });
        LaunchInto<OverlayWarningWindow>();
        player.WithSwitches(new PrivateDnsSwitches());

        player.WithSwitches(new AdSwitches { ErrorCode = (AdErrorCode)8 });
        LaunchInto<OverlayWarningWindow>();
        player.WithSwitches(new AdSwitches());

        player.WithSwitches(new VersionSwitches { TargetVersion = "99.0" }).Start().Click("update_button");
        // The target version stays at 99.0, so the player must be given that version to get past
        // the update window and back to the board.
        player.WithVersion("99.0").Relaunch().ReachBoard();

        void LaunchInto<TWindow>() where TWindow : class => player.Start().Wait(8).WaitFor<TWindow>();
    }

    // Being put on a level would otherwise reset what the sign-up remembers.
    void RelaunchOn(string board, Action<LevelContent>? change = null) =>
        player.WithBoard(board, change, PlainLevel).WithSave(player.Resolve<SignupRewardSystemSaver>().Serialize())
            .Relaunch().ReachBoard();

    /// <summary>
    /// The bot gives up once the level has risen by more than eight: from 28 it stops on reaching
    /// 37. Without that bound a window that does not come would keep it playing on.
    /// </summary>
    void PlayUntil<TWindow>() where TWindow : class
    {
        var lastLevel = player.LevelNumber + 8;
        new Bot(player).PlayUntil(() => player.Sees<TWindow>() || player.LevelNumber > lastLevel);
        Assert.True(player.Sees<TWindow>(), $"No {typeof(TWindow).Name} came.");
    }
}
