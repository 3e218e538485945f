/*
 * Follows the rating question from the moment it is due to the end of the level that it holds up.
 * Some tests bring it up through AskAtTheEndOfALevel, click a way out and read the signals left
 * behind; the schedule test asks the provider directly after each level instead. The player is
 * launched inside the tests, because the rate_us config and the platform switches are set before
 * that. Relaunching the same player stands for a new session with the same save.
 */
using Game.Shared.Levels;
using Game.Shared.RateUs;
using Game.Shared.Results;
using Game.Shared.Signals;
using Platform.Local.Database;
using Platform.Local.Review;
using Platform.Review;
using RavoltGames.PlatformSpecific;
using Tests.RavoltGames.Reporting;

namespace Tests.Game.Shared.RateUs;

public sealed class RateUsTests : IDisposable
{
    /// <summary>
    /// With no levels and no sessions to wait for, the question is due at the first check.
    /// </summary>
    const string Always = "{ minPassedLevelsInSession: 0, sessionsGap: 0 }";
    const string FirstAtOnce = "firstShowSettings: " + Always;

    readonly Player player = new Player().AtLevel(7);

    IRateUsProvider Provider => player.Resolve<IRateUsProvider>();

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData("Close", "Closed", true)]
    [InlineData("rate_us_later", "Closed", true)]
    [InlineData("rate_us_never", "", false)]
    [InlineData("Star3 Close", "LowRatingPressed FeedbackCancelled", true)]
    [InlineData("Star1 report_send", "LowRatingPressed GameRated FeedbackSubmitted ThankYouEnded", false)]
    [InlineData("Star4 review_done", "HighRatingPressed ThankYouEnded GameRated", false)]
    public void Every_way_out_lets_the_level_end_and_only_some_let_the_question_return(
        string clicks, string signals, bool asksAgain)
    {
        AskAtTheEndOfALevel();

        // The captions are clicked in order, each after the last window has settled: "Star3 Close"
        // gives a low rating and then backs out of the feedback form.
        foreach (var caption in clicks.Split(' '))
            player.Click(caption).WaitUntilStill();
        player.WaitFor<LevelCompletedWindow>();

        Assert.Equal(signals, string.Join(' ', RatingSignals()));
        player.Relaunch();
        // The task of TryShow stays open as long as the question is on screen, so an unfinished
        // task means the player was asked again.
        Assert.Equal(asksAgain, !Provider.TryShow().IsCompleted);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Feedback_is_stored_without_attachments_and_a_failed_send_still_lets_the_level_end(bool isRefused)
    {
        player.WithSwitches(new DatabaseSwitches { RefuseWrites = isRefused }).Expecting("refused");
        AskAtTheEndOfALevel();

        player.Click("Star2").Type("too hard").Click("report_send").WaitFor<LevelCompletedWindow>();

        // Lists the number of entries in each stored feedback: one feedback with six entries when
        // the write is accepted, no feedback when it is refused.
        Assert.Equal(isRefused ? [] : [6], ReportTests.Stored(player, "feedbacks").Select(feedback => feedback.Count));
        // The thanks depend on the write having worked, but LevelCompletedWindow has come up in
        // both cases by now.
        Assert.Equal(!isRefused, RatingSignals().Contains("ThankYouEnded"));
        Assert.DoesNotContain("FeedbackCancelled", RatingSignals());
    }

    [Fact]
    public void A_store_that_gives_no_review_is_logged_and_holds_nothing_up()
    {
        player.WithSwitches(new ReviewSwitches { RequestError = ReviewErrorCode.StoreNotFound })
            .Expecting("requestFlowOperation");
        AskAtTheEndOfALevel();

        player.Click("Star5").WaitUntilGone<ThankYouWindow>().WaitFor<LevelCompletedWindow>();

        // The extra second gives a late review dialog the chance to appear and fail the test.
        Assert.False(player.Wait(1).Sees<ReviewDialog>());
        Assert.Contains("<color=red> requestFlowOperation.Error = StoreNotFound </color>", player.Messages);
    }

    // Each word is a session, and each letter a level won in it: "!" where the player is then asked.
    [Theory]
    [InlineData("{}", "...... ...... ...!......")]
    [InlineData("{ isEnabled: false, " + FirstAtOnce + " }", "..")]
    [InlineData("{ " + FirstAtOnce + ", defaultShowSettings: { minPassedLevelsInSession: 2, sessionsGap: 2 } }", "!. .. .!.")]
    [InlineData("{ maxShowNumber: 2, " + FirstAtOnce + ", defaultShowSettings: " + Always + " }", "!! !..")]
    [InlineData(
        "{ maxShowNumber: -1, " + FirstAtOnce + ", defaultShowSettings: { minPassedLevelsInSession: 2, sessionsGap: 0 } }",
        "!.!.!.!.!")]
    public void The_question_comes_when_the_sessions_and_levels_are_due(string config, string sessions)
    {
        // In "!. .. .!." the first win asks at once, the gap of two sessions silences the second
        // session, and the third asks after two wins. In "!! !.." there are three questions under
        // a maximum of 2, so the first one does not use it up. A maximum of -1 sets no limit here:
        // the fifth question still comes.
        player.WithConfig("rate_us", config);

        // Select is lazy: the sessions are launched and played while string.Join walks the
        // sequence below, one after another. Walking it a second time would play them again.
        var asked = sessions.Split(' ').Select(levels =>
        {
            player.Launch();
            return string.Concat(levels.Select(_ => IsAskedAfterALevel() ? '!' : '.'));
        });

        Assert.Equal(sessions, string.Join(' ', asked));
    }

    [Fact]
    public void The_store_page_is_opened_over_https()
    {
        player.Launch().Resolve<IStoreOpener>().OpenStore();

        // Single also fails when the page is opened twice.
        var page = ((HeadlessDesktop)player.Host.Desktop).Opened.Single();
        Assert.Equal(("https", "/store/apps/details?id=com.ravoltgames.stackvale"), (page.Scheme, page.PathAndQuery));
    }

    bool IsAskedAfterALevel()
    {
        // Moves on without playing the level, which is enough for the provider to count it as
        // passed.
        player.Resolve<ILevelProvider>().MoveToNext();
        var show = Provider.TryShow();
        // An open question is answered with "later", which lets the task finish and does not rule
        // out further questions, as "never" would.
        if (!show.IsCompleted)
            player.Click("rate_us_later").WaitUntilGone<StackvaleRateUsWindow>();
        // Result is read after the task has finished well, so it cannot block; a false result
        // means that no question came up.
        return show.IsCompletedSuccessfully && show.Result;
    }

    [Fact]
    public void The_line_under_the_stars_says_what_the_hovered_rating_means_and_asks_again_when_none_is()
    {
        const string Request = "Pick a star to tell us how much.";
        const string Four = "Four stars: I like it";
        // Gives the two texts as a pair, so each check also proves that the other line is gone.
        AskAtTheEndOfALevel();
        (bool, bool) Lines() => (player.Texts.Contains(Request), player.Texts.Contains(Four));
        var star = Controls.All(player.Host).Single(control => control.Name == "Star4");

        Assert.Equal((true, false), Lines());
        // Moves the pointer onto the star without pressing, so nothing is rated; the short wait
        // lets the hover reach the text.
        player.Host.Pointer.FeedMove(star.ScreenPoint());
        player.Wait(0.1f);
        Assert.Equal((false, true), Lines());
        // The point (1, 1) lies off the star, so no rating is hovered any more.
        player.Host.Pointer.FeedMove(Vector2.One);
        player.Wait(0.1f);
        Assert.Equal((true, false), Lines());
    }

    /// <summary>
    /// Both settings are due at once, so the question comes at the first win and can come again
    /// after a relaunch.
    /// </summary>
    void AskAtTheEndOfALevel()
    {
        player.WithConfig("rate_us", $"{{ firstShowSettings: {Always}, defaultShowSettings: {Always} }}").Launch();
        player.Fire(new LevelCompletingDebug()).WaitFor<StackvaleRateUsWindow>();
        // The level must not end behind the open question. Forget drops the signals heard so far,
        // so RatingSignals later reports just what the clicks of the test cause.
        Assert.False(player.Wait(2).Forget().Sees<LevelCompletedWindow>());
    }

    /// <summary>
    /// Lists the signals in the order they came, with "RateUs" and "Window" cut from their names.
    /// GameRated lacks that prefix and is let in by its type.
    /// </summary>
    IEnumerable<string> RatingSignals() =>
        from signal in player.Signals
        let name = signal.GetType().Name
        where signal is GameRated || name.StartsWith("RateUs", StringComparison.Ordinal)
        select name.Replace("RateUs", "").Replace("Window", "");
}
