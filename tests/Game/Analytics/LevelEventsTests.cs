/*
 * Plays standard levels and challenges through a Player and checks which level events reach
 * Firebase and AppsFlyer, in which order and with which values. Reports records the lines, and the
 * tests narrow them down by name before comparing. Two tests look at the edges instead: an
 * analytics service that throws on each call, and a game that is minimised and quit before a level
 * exists.
 */
using System.Reflection;
using Game.Analytics;
using Game.Challenges.Windows;
using Game.Shared.Signals;
using Game.SortGame.TopPanel;
using Nembra.Analytics;
using Platform.Local.RemoteConfig;
using static Tests.Game.Analytics.Reports;

namespace Tests.Game.Analytics;

public sealed class LevelEventsTests
{
    [Fact]
    public void A_special_level_is_achieved_only_the_first_time_that_it_is_won_in_order()
    {
        // The save says that event 4 was the last one sent, so a win on level 5 is the next in
        // order.
        using var player = new Player().AtLevel(5).WithSave(new EventSave { LastSendEvent = 4 });
        var reports = new Reports(player);

        Assert.Equal(["F LevelEnded", "F SortLevel5Ended", "A SortLevel5Ended", "A af_level_achieved"], Win());
        Assert.Equal(["A af_level_achieved level=5 mode=Sort"], reports.Of("af_level_achieved"));

        // Level 5 is won a second time. Its own events are repeated, but event 5 is already
        // recorded as sent, so af_level_achieved stays away and 6 is still the next one due.
        player.AtLevel(5);
        Assert.Equal(["F LevelEnded", "F SortLevel5Ended", "A SortLevel5Ended"], Win());
        Assert.True(player.Resolve<EventSaver>().IsPreviousEventSend(6));

        // With 2 as the last event sent, 5 is out of order: it is not reported and the record does
        // not move, which leaves 3 as the next one due.
        player.AtLevel(5).WithSave(new EventSave { LastSendEvent = 2 });
        Assert.DoesNotContain("A af_level_achieved", Win());
        Assert.True(player.Resolve<EventSaver>().IsPreviousEventSend(3));

        List<string> Win()
        {
            // Launched outside During, so that events of the start are cleared before the win is
            // recorded.
            player.Launch();
            // Recording ends as soon as the level number turns to 6. A LevelStarted from the next
            // level would pass the filter below and spoil the list.
            reports.During(() => player.WinLevel().WaitUntil(() => player.LevelNumber == 6));
            return reports.Names.FindAll(name => name.Contains("level", StringComparison.OrdinalIgnoreCase));
        }
    }

    [Fact]
    public void A_level_reports_its_start_its_boosters_its_revive_and_how_it_ended()
    {
        // The limit of 20 moves is what the ended lines show as isLimitedByMoves=True and
        // MovesLimit=20.
        using var player = new Player().WithBoard("0111 1000 ....", content =>
            (content.Parameters.Moves.IsEnabled, content.Parameters.Moves.Quantity) = (true, 20));
        var reports = new Reports(player);
        player.Launch().Pour(0, 2).Click<UndoView>().WaitUntilStill().Click<RestartButton>().Wait(2);
        // The revive and the failure are fired as signals rather than played out. No pour comes
        // between the restart and the failure, yet that line has steps=2, so the count survives a
        // restart; the last pour makes it 3.
        player.Fire(new TimeReviveUsed()).Fire(new LevelFailing()).Wait(3).Pour(0, 2).Quit();

        AssertLike(reports.Where(line => line.Split(' ')[1] is "UndoUsed" or "ReviveUsed" || line.StartsWith("F Level")),
            "F LevelStarted level=7 type=New undosCount=* additionalBottlesCount=* mode=Sort attempt=*",
            "F UndoUsed mode=Sort level=7",
            "F LevelRestarted level=7 mode=Sort playTime=* attempt=*",
            "F ReviveUsed Mode=Sort level=7",
            Ended("Fail", steps: 2, isQuit: false),
            Ended("uncompleted", steps: 3, isQuit: true));

        static string Ended(string result, int steps, bool isQuit) =>
            $"F LevelEnded level=7 mode=Sort totalPlayTime=* playTime=* result={result} undo=* additionalBottleUsed=0 "
            + $"paidAdditionalBottleUsed=0 attempt=* steps={steps} isApplicationQuit={isQuit} isLimitedByTime=False "
            + "isLimitedByMoves=True isHidden=False MovesLimit=20 levelRewardCoins=* currentCoins=0 collectedCoins=0 "
            + "ColorHintView=0";
    }

    [Fact]
    public void A_handler_that_fails_is_logged_and_stops_neither_the_start_nor_the_level()
    {
        // The analytics service is swapped for a proxy that throws, so whatever calls it during
        // the start or a level runs into the exception.
        using var player = new Player().Expecting(Broken.Message)
            .WithBindings(container => container.Rebind<IAnalytics>().FromInstance(DispatchProxy.Create<IAnalytics, Broken>()));

        player.Launch().PlayLevels(2).Minimise(TimeSpan.FromSeconds(1));

        // A new player starts on level 1, so two levels won despite the errors lead to level 3.
        Assert.Equal(3, player.LevelNumber);
        Assert.Contains(player.Messages, line => line.Contains(Broken.Message));
    }

    [Fact]
    public void Minimising_and_quitting_on_the_splash_report_no_level()
    {
        // The remote config is held back for 3 seconds and the test waits 1, so the game is still
        // on its splash when it is minimised. The level is then reported as -1.
        using var player = new Player().WithSwitches(new RemoteConfigSwitches { DelaySeconds = 3 });
        var reports = new Reports(player);

        player.Start().Wait(1).Minimise(TimeSpan.FromSeconds(1)).Quit();

        // The full list is compared, so a LevelEnded caused by the quit would fail the test.
        AssertLike(reports,
            "F ApplicationFocus isInFocus=False timeStamp=* mode=Sort level=-1",
            "F ApplicationFocus isInFocus=True timeStamp=* mode=Sort level=-1");
    }

    [Fact]
    public void Quitting_a_revived_challenge_reports_the_challenge()
    {
        using var player = new Player().AtLevel(30).WithChallengeStars(3);
        var reports = new Reports(player);

        player.Launch().OpenChallenges().StartChallenge(2).RunOutOfMoves().Click("revive_moves").WatchAd().Wait(1).Quit();

        Assert.Equal(["F ReviveUsed Mode=Challenges level=2"], reports.Of("ReviveUsed"));
        // A single line is expected: neither running out of moves before the revive nor the
        // standard level behind the challenge reports an end. The five moves left are those that
        // the revive gave.
        AssertLike(reports.Of("LevelEnded"),
            "F LevelEnded movesLeft=5 level=2 mode=Challenges mission=LimitedMoves limit=* revives=1 totalPlayTime=* "
            + "playTime=* steps=* result=uncompleted completeCount=0 isApplicationQuit=True");
    }

    [Fact]
    public void A_challenges_end_is_reported_while_it_is_current_and_its_completion_only_once()
    {
        using var player = new Player().AtLevel(30).WithChallengeStars(3);
        var reports = new Reports(player);
        player.Launch();

        // Four rounds of challenge 2: closed, given up, won and won again. The complete count goes
        // 0, 0, 1, 2, and ChallengeCompleted_2 follows the first win alone.
        Play(() => player.Click<CloseChallengeButton>());
        Play(() => player.RunOutOfMoves().Click("give_up"));
        Play(() => player.WinLevel());
        Play(() => player.WinLevel());

        AssertLike(reports.Where(line => line.StartsWith("F LevelEnded") || line.Contains("ChallengeCompleted_")),
            Ended("movesLeft=* ", "Close", 0),
            Ended("", "Fail", 0),
            Ended("movesLeft=* stars=3 ", "Win", 1),
            "F ChallengeCompleted_2",
            "A ChallengeCompleted_2",
            Ended("movesLeft=* stars=3 ", "Win", 2));

        // Waits for the standard level at the end, because the next round opens the challenge list
        // from there.
        void Play(Action end)
        {
            player.OpenChallenges().StartChallenge(2);
            end();
            player.WaitForStandardLevel();
        }

        // The leading part holds the fields that vary with the ending: a failure has no movesLeft,
        // and a win adds its stars.
        static string Ended(string leading, string result, int count) =>
            $"F LevelEnded {leading}level=2 mode=Challenges mission=LimitedMoves limit=* lvlToOpen=27 revives=0 "
            + $"totalPlayTime=* playTime=* steps=* result={result} completeCount={count} isApplicationQuit=False";
    }

    /// <summary>
    /// DispatchProxy derives a class from this one at run time, so it must not be sealed and needs
    /// a parameterless constructor.
    /// </summary>
    public class Broken : DispatchProxy
    {
        public const string Message = "Reporting is broken";

        protected override object Invoke(MethodInfo? targetMethod, object?[]? args) => throw new IOException(Message);
    }
}
