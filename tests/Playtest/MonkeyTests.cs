/*
 * Plays the game through the Player driver with random and scripted input, and checks the tools
 * that judge such play. Monkey runs must end with progress and repeat exactly for a seed. The
 * Auditor and the Watchdog are first shown honest play or a healthy board and then a planted
 * fault, since a checker that never complains would prove nothing. The remaining tests deal with a
 * forced update and with bug reports under a failing database.
 */
using Game.Flow.Versions;
using Game.Shared.Currencies;
using Game.Shared.Gifts;
using Game.Shared.Levels;
using Game.Shared.Rewards;
using Game.Shared.Signals;
using Game.Shared.Support;
using Game.SortGame.Boosters;
using Nembra.Ads;
using Nembra.Currencies;
using Platform.Local;
using Platform.Local.VersionData;
using Playtest.Monkeys;
using RavoltGames.Reporting;
using RavoltGames.Signals;
using RavoltGames.Wallet;

namespace Tests.Playtest;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 20)]
    [InlineData(3, 50)]
    public void The_game_survives_a_monkey_and_can_still_be_won(int seed, int level)
    {
        using var player = new Player { Seed = seed }.AtLevel(level).Launch();

        // Seed 2 plays under the first outage of the list, the other seeds without one.
        new Monkey(player, seed == 2 ? Outage.All[0] : null).Run(minutes: 3);

        Assert.True(player.LevelNumber > level);
    }

    [Fact]
    public void One_seed_plays_out_the_same_way_every_time()
    {
        Assert.Equal(Signals(), Signals());

        static List<string> Signals()
        {
            using var player = new Player { Seed = 4 }.AtLevel(10).Launch();
            new Monkey(player).Run(minutes: 1);
            // The frame number goes last, so two runs with the same signals but different timing
            // still differ.
            return [.. player.Signals.Select(signal => signal.GetType().Name), $"{player.Host.Clock.Frame}"];
        }
    }

    /// <summary>
    /// Each row pairs a fault for the switch below with a part of the complaint it must cause; the
    /// default branch handles the rolled-back balance.
    /// </summary>
    [Theory]
    [InlineData("a level, again after a relaunch", "paid twice: level 7")]
    [InlineData("an ad, twice", "of SortUndo")]
    [InlineData("a gift, twice", "of Money")]
    [InlineData("an overdraft", "Money is -1")]
    [InlineData("a rolled-back balance", "A relaunch changed")]
    public void The_auditor_passes_honest_play_and_finds_a_planted_fault(string fault, string complaint)
    {
        using var player = new Player().WithGiftBox(GiftSource.StageGoalReached, (GiftType.Money, 30))
            .WithBoard("111. 1...").WithPreference("local:StoredUndoCount", 0).Launch();
        var auditor = new Auditor(player);
        player.PlayLevels(1);
        // This check must pass: it shows that honest play raises no complaint, so the exception at
        // the end comes from the planted fault.
        auditor.Check();

        switch (fault)
        {
            case "a level, again after a relaunch":
                // The same auditor stays in use across the relaunch, so it can tell that this
                // level has been paid before.
                player.WithSave(new LevelSave { SortLevel = Player.QuietLevel }).Relaunch().Resolve<ILevelReward>().Apply();
                break;
            case "an ad, twice":
                player.Resolve<IUndoSystem>().WatchAdToGetUndoes();
                player.WatchAd().Wait(1);
                // Settles the payment of the watched ad, which leaves the next 5 undoes without an
                // ad to account for them.
                auditor.Check();
                player.Resolve<IUndoSystem>().UndoCount += 5;
                break;
            case "a gift, twice":
                player.Resolve<SignalBus>().Fire<GiveGiftAnimationStart>();
                player.Fire(new ClaimGift(GiftType.Money, 30));
                break;
            // Spending one coin more than the balance leaves exactly -1, whatever the level paid:
            // 30 coins less 31.
            case "an overdraft":
                // The account's own spend is the one step that does not look at the balance.
                player.Resolve<IWallet>().GetAccount(Coin.Instance)!.Spend(MoneyExt.Of<Coin>(player.Coins() + 1), "Test");
                break;
            default:
                player.WithCoins(1).Relaunch();
                break;
        }

        Assert.Contains(complaint, Assert.Throws<PlaytestException>(auditor.Check).Message);
    }

    // An ad break may come over the call to update, which keeps the game from home and the auditor from its books.
    [Theory]
    [InlineData(1, 1, null)]
    [InlineData(0, 1, "A relaunch changed the balances from 0/5/3/0 to 0/6/3/0.")]
    [InlineData(1, 2, "A relaunch changed the balances from 0/5/3/0 to 0/6/4/0.")]
    public void The_auditor_lets_an_ad_pay_once_in_a_launch_that_never_reaches_home(int ads, int kinds, string? complaint)
    {
        using var player = new Player().AtLevel(10).Launch();
        var auditor = new Auditor(player);
        // Start is followed by a wait for the update window, because this launch does not get to
        // the board.
        player.WithSwitches(new VersionSwitches { TargetVersion = "99.0" }).Start().WaitFor<UpdateAvailableWindow>();
        for (var ad = 0; ad < ads; ad++)
            player.Fire(new AppOpenAdDisplayed());
        // One ad covers one kind of booster. Raising undoes from 5 to 6 passes with an ad and
        // fails without; raising bottles from 3 to 4 as well fails even with one.
        player.Resolve<IUndoSystem>().UndoCount++;
        if (kinds > 1)
            player.Resolve<IAdditionalBottleSystem>().AdditionalBottlesCount++;
        // The default switches lift the forced update, so the next launch can go on.
        player.WithSwitches(new VersionSwitches()).Relaunch();

        // Record.Exception gives null when the check passes, which matches the null complaint of
        // the first row.
        Assert.Equal(complaint, Record.Exception(auditor.Check)?.Message.Split('\n')[0]);
    }

    [Theory]
    [InlineData("database: { refuseWrites")]
    [InlineData("database: { delaySeconds")]
    public void A_report_under_a_failing_database_logs_only_what_its_outage_expects(string failing)
    {
        // The row names an outage by the start of its switches, so a changed spelling there makes
        // the search return null and the test fail.
        var outage = Array.Find(Outage.All, outage => outage.Switches.Contains(failing, StringComparison.Ordinal))!;
        using var player = new Player().AtLevel(7);
        File.WriteAllText(Path.Combine(player.DataDirectory, ServiceSwitches.FileName), outage.Switches);
        // Expected fragments are registered before the launch, since the outage may log errors
        // from the start.
        Array.ForEach(outage.Errors, fragment => player.Expecting(fragment));

        var hasFailed = false;
        player.Launch().Resolve<BugReporter>().OnErrorOccured += _ => hasFailed = true;
        player.Open<StackvaleSupportWindow>(player.Resolve<MarblynSupportWindowOptionsProvider>().Options);
        player.Type("help").Click("report_send").WaitUntil(() => hasFailed, timeout: 30);

        // Quitting fails on an error that is not expected.
        player.Quit();
    }

    [Fact]
    public void The_watchdog_finds_a_dead_board_and_a_window_with_no_way_out()
    {
        using var player = Player.OnBoard("0111 1000 ....");
        var watchdog = new Watchdog(player);
        // A healthy board must pass first.
        watchdog.WaitOutLimbo();

        player.Fire(new BlockInput());
        Assert.Contains("input is blocked", Assert.Throws<PlaytestException>(watchdog.WaitOutLimbo).Message);

        // Input is resumed before the window opens, so the second complaint can come only from the
        // window.
        player.Fire(new ResumeInput()).Fire(new ShowWaitTimeWindow());
        Assert.Contains("A window is stuck", Assert.Throws<PlaytestException>(watchdog.WaitOutLimbo).Message);
    }
}
