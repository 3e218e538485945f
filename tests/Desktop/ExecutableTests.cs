using System.Diagnostics;
using System.Text;
using Desktop;
using Desktop.Storage;
using Desktop.Windowing;
using Game.Shared.Support;
using Game.SortGame.TopPanel;
using Tests.Engine;
using Tests.RavoltGames.Reporting;

namespace Tests.Desktop;

public sealed class ExecutableTests
{
    // A headless twin makes every move too, and so tells where to click and what the window should then show.
    [DisplayFact("xdotool")]
    public void A_level_is_won_with_real_clicks_before_and_after_a_resize_and_termination_keeps_the_progress()
    {
        const string Board = "0001 111. 0...";
        using var install = new Player().WithBoard(Board).Speaking("ru").Launch();
        install.Quit();
        using var twin = new Player().WithBoard(Board).Speaking("ru").Launch().Relaunch();
        using var game = new GameProcess(VirtualDisplay.Name, "--data-dir", install.DataDirectory, "--size", "540x960");

        game.Place(GameWindow.Usual);
        Click(twin.Bottles[0]);
        Click(twin.Bottles[1]);

        var wide = new PixelSize(1000, 700);
        game.Place(wide);
        twin.WithWindow(wide);
        Click(twin.Bottles[2]);
        Click(twin.Bottles[0]);

        twin.WaitUntil(() => twin.CanClick("continue"));
        Click(Controls.All(twin.Host).First(control => control.IsCalled("continue")));
        twin.ReachBoard();
        WaitForTwin(game, twin, twin.Bottles[0]);

        Assert.Equal((0, ""), game.Stop());
        Assert.DoesNotMatch(" (Error|Exception): ", File.ReadAllText(Path.Combine(install.DataDirectory, LogFile.Name)));
        Assert.Equal(Player.QuietLevel + 1, install.Launch().LevelNumber);

        void Click(ISceneItem item) => ClickInBoth(game, twin, item);
    }

    // Whatever took the screen's picture away, the window shows it again as soon as the window system says so: each loss
    // comes just after the repaint once a second that stands behind that, as a scribble over a part that holds still tells,
    // and the whole picture must be back well before the next one. On the swap path every frame that shows anything new is
    // swapped in whole, so while anything moves there the picture comes back with the next frame, whatever the window
    // system says; that case checks that the swap path shows all of it again, not that it heard of the loss.
    [DisplayTheory("xdotool")]
    [InlineData("copy")]
    [InlineData("swap")]
    public void The_window_shows_what_it_should_after_partial_frames_and_after_the_screen_lost_its_picture(string present)
    {
        var window = BoardInWindow.Inside;
        // Of the background, clear of the cover, and on the half of the window that stays on the screen.
        var still = new Rect(480, 820, 24, 24);
        // Where every loss takes the picture away, to be watched closely; the rest is checked once it is back.
        var lost = new Rect(20, 680, 230, 110);
        var halfOff = new Vector2(-GameWindow.Usual.Width / 2, 0);
        // The next repaint by the clock comes a second after the last, less what painting it may have taken.
        var beforeTheNext = TimeSpan.FromSeconds(0.8);
        // A loss that ends later than this after that repaint leaves the game too little time to tell.
        var lossEnds = TimeSpan.FromSeconds(0.4);
        const int MostTries = 5;
        using var board = new BoardInWindow(present);
        var (install, twin, game) = (board.Install, board.Twin, board.Game);

        ClickInBoth(game, twin, twin.Bottles[0]);
        ClickInBoth(game, twin, twin.Bottles[1]);
        using var expected = twin.WaitUntilStill().Host.Photograph();
        game.WaitToShow(expected, window);

        var shownAgain = new List<(string Loss, TimeSpan After, TimeSpan Ended)>();
        ShownAgain("a cover", () =>
        {
            using (game.Cover(lost))
                return game.WaitForRepaintByClock(expected, still);
        });
        ShownAgain("a move half off the screen", () =>
        {
            using (game.MoveHalfOff(GameWindow.Usual))
                return game.WaitForRepaintByClock(expected, still, halfOff);
        });
        ShownAgain("an unmap", () =>
        {
            var sinceRepaint = game.WaitForRepaintByClock(expected, still);
            using (game.Unmap())
                Thread.Sleep(100);
            return sinceRepaint;
        });

        Assert.All(shownAgain, loss => Assert.True(loss.After < beforeTheNext,
            $"After {loss.Loss} the picture came back {loss.After.TotalSeconds:0.00} s after the repaint by the clock (the loss "
            + $"ended {loss.Ended.TotalSeconds:0.00} s after it)."));
        Assert.Contains(present == "swap" ? "swaps of whole ones" : "copies of what changed",
            File.ReadAllText(Path.Combine(install.DataDirectory, LogFile.Name)));

        // On a busy machine the window system's tools may end a loss so late that the next repaint by the clock is near, and
        // then the picture's coming back cannot tell which of the two brought it: such a try is made again.
        void ShownAgain(string loss, Func<Stopwatch> lose)
        {
            for (var tries = 1; ; tries++)
            {
                var sinceRepaint = lose();
                var endedAfter = sinceRepaint.Elapsed;
                var after = game.WaitToShow(expected, lost, sinceRepaint);
                game.WaitToShow(expected, window);
                if (endedAfter < lossEnds || tries == MostTries)
                {
                    shownAgain.Add((loss, after, endedAfter));
                    return;
                }
            }
        }
    }

    // A window that grows shows its last picture, as it was or stretched over the whole window, until it shows one of its new
    // size: never a picture still to be painted, nor one of the new size laid out for the old one.
    [DisplayTheory("xdotool")]
    [InlineData("copy")]
    [InlineData("swap")]
    public void A_grown_window_shows_its_last_picture_until_it_shows_one_of_its_new_size(string present)
    {
        // The window has this part at both sizes.
        var both = BoardInWindow.Inside;
        var grown = new PixelSize(720, 1100);
        using var board = new BoardInWindow(present);
        var (twin, game) = (board.Twin, board.Game);

        using var before = twin.WaitUntilStill().Host.Photograph();
        using var stretched = twin.Host.Photograph();
        stretched.Resample(grown.Width, grown.Height, FilterMode.Point);
        using var after = twin.WithWindow(grown).WaitUntilStill().Host.Photograph();
        game.WaitToShow(before, both);

        var captures = game.Resize(grown, both, after);

        var strays = captures.Where(capture =>
            !GameProcess.Shows(capture, before, both) && !GameProcess.Shows(capture, stretched, both)
            && !GameProcess.Shows(capture, after, both)).ToList();
        Assert.True(strays.Count == 0, $"{strays.Count} of {captures.Count} pictures show neither the last picture nor the new "
            + $"one; the first is kept as {(strays.Count == 0 ? "" : GameProcess.Keep(strays[0], both))}.");
    }

    [DisplayFact("xdotool")]
    public void A_report_typed_on_the_real_keyboard_is_written_with_the_save_and_a_picture_of_the_board()
    {
        using var install = new Player().AtLevel(Player.QuietLevel).Speaking("ru").Launch();
        install.Quit();
        using var twin = new Player().AtLevel(Player.QuietLevel).Speaking("ru").Launch().Relaunch();
        using var game = new GameProcess(VirtualDisplay.Name, "--data-dir", install.DataDirectory, "--size", "540x960");

        game.Place(GameWindow.Usual);
        ClickInBoth(game, twin, twin.WaitFor<PauseButton>());
        ClickInBoth(game, twin, twin.WaitFor<MarblynSupportButton>());
        ClickInBoth(game, twin, twin.WaitFor<TextField>());
        game.Type("abc");
        ClickInBoth(game, twin, Controls.All(twin.Type("abc").Host).First(control => control.IsCalled("report_send")));
        WaitForTwin(game, twin.WaitUntilGone<StackvaleSupportWindow>(), twin.Bottles[0]);

        Assert.Equal((0, ""), game.Stop());
        var report = Assert.Single(ReportTests.Stored(install, "reports"));
        Assert.Equal((9, "abc"), (report.Count, (string)report["Description"]!));
        Assert.DoesNotContain("Trouble", Encoding.UTF8.GetString((byte[])report["Save"]!));
        Assert.Equal(GameWindow.Usual.ToVector(), new Sprite("") { Png = (byte[])report["Screenshot"]! }.Shape.Size);
    }

    [DisplayFact("xdotool")]
    public void A_window_that_the_window_system_destroys_is_a_clean_quit()
    {
        using var install = new Player().AtLevel(Player.QuietLevel).Launch();
        install.Quit();
        using var game = new GameProcess(VirtualDisplay.Name, "--data-dir", install.DataDirectory, "--size", "540x960");

        game.Place(GameWindow.Usual);

        Assert.Equal((0, ""), game.DestroyWindow());
        Assert.Contains("took the window away", File.ReadAllText(Path.Combine(install.DataDirectory, LogFile.Name)));
        Assert.Equal(Player.QuietLevel, install.Launch().LevelNumber);
    }

    // As when the session that the game was shown in ends under it: once the window is shown, or as soon as it exists, while
    // the window system and the graphics driver are still setting it up.
    [DisplayTheory("xdotool")]
    [InlineData(true)]
    [InlineData(false)]
    public void A_window_system_that_goes_away_ends_the_game_with_a_line_in_its_log(bool shown)
    {
        using var install = new Player().AtLevel(Player.QuietLevel).Launch();
        install.Quit();
        // Neither ended nor reset by the last client to leave, as each search that finds nothing does: a server refuses the
        // connections that come while it resets, the game's among them.
        string[] screen = ["-displayfd", "1", "-screen", "0", "800x1000x24", "-nolisten", "tcp", "-noreset"];
        using var server = Process.Start(new ProcessStartInfo("Xvfb", screen) { RedirectStandardOutput = true })!;
        try
        {
            var display = $":{server.StandardOutput.ReadLine()}";
            using var game = new GameProcess(display, "--data-dir", install.DataDirectory, "--size", "540x960");
            var logFile = Path.Combine(install.DataDirectory, LogFile.Name);
            // How far the launch got, for a window that never opens.
            string Launch() => $"The window does not open; the game {(game.HasEnded ? "ended" : "runs")}, and its log says:\n"
                + (File.Exists(logFile) ? File.ReadAllText(logFile) : "nothing");
            if (shown)
            {
                using var opened = Process.Start(Search(display, "--sync", "--onlyvisible"))!;
                Assert.True(opened.WaitForExit(TimeSpan.FromSeconds(60)), Launch());
            }
            else
            {
                // Looked for again and again: a search that waits looks only twice a second.
                var until = Stopwatch.StartNew();
                while (!Exists(display))
                {
                    if (game.HasEnded)
                        Assert.Fail($"The game ended before its window opened: {game.WaitForExit()}");
                    Assert.True(until.Elapsed < TimeSpan.FromSeconds(60), Launch());
                }
            }

            server.Kill();
            var (code, console) = game.WaitForExit();

            Assert.Equal(1, code);
            Assert.Contains("the connection to the X server is lost", console);
            var log = File.ReadAllText(logFile);
            Assert.Contains("Error: [Desktop] The connection to the X server is lost", log);
            // Had the driver ended the process as the window opened, the log would still say how far the launch got.
            Assert.Contains($"Info: [Desktop] Opening the window on display {display}", log);
        }
        finally
        {
            if (!server.HasExited)
                server.Kill();
        }
    }

    static ProcessStartInfo Search(string display, params string[] options) =>
        new("xdotool", ["search", .. options, "--name", GameWindow.Title])
        {
            Environment = { ["DISPLAY"] = display },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

    static bool Exists(string display)
    {
        using var search = Process.Start(Search(display))!;
        var found = search.StandardOutput.ReadToEnd();
        search.StandardError.ReadToEnd();
        search.WaitForExit();
        return found.Length > 0;
    }

    // A pipe in the place of the lock would hold the launch until someone read from it.
    [DisplayTheory("xdotool")]
    [InlineData(StandIn.Folder, "is a folder")]
    [InlineData(StandIn.Pipe, "is not a plain file")]
    public void A_data_directory_that_cannot_be_used_is_explained_in_a_window_and_left_as_it_was(string kind, string why)
    {
        using var install = new Player().AtLevel(Player.QuietLevel).Launch();
        install.Quit();
        StandIn.Make(Path.Combine(install.DataDirectory, "game.lock"), kind);
        var before = Contents(install.DataDirectory);
        using var game = new GameProcess(VirtualDisplay.Name, "--data-dir", install.DataDirectory);

        var (code, console) = game.DestroyWindow();

        Assert.Equal(1, code);
        Assert.Contains($"'{install.DataDirectory}': its lock file 'game.lock' {why}", console);
        Assert.Contains("--data-dir", console);
        Assert.Equal(before, Contents(install.DataDirectory));
    }

    [Theory]
    [InlineData("--bogus", 2, "Unrecognized command or argument '--bogus'")]
    [InlineData("--version --bogus", 2, "Unrecognized command or argument '--bogus'")]
    [InlineData("--size 540x", 2, "'540x' is not a window size")]
    [InlineData("--data-dir {0}/other --data-dir", 2, "--data-dir is given more than once")]
    [InlineData("--size 540x960 --size 540x960", 2, "--size is given more than once")]
    [InlineData("--data-dir --size 500x800", 2, "--data-dir needs a value, and --size is an option")]
    [InlineData("--size", 2, "--size needs a value")]
    [InlineData("--data-dir {0}/game.lock", 2, "--data-dir needs a folder, and '{0}/game.lock' is a file")]
    [InlineData("--data-dir {0}/game.lock/below", 2, "'{0}/game.lock/below' cannot be one: '{0}/game.lock' is a file")]
    [InlineData("--data-dir {0}", 1, "is already running")]
    [InlineData("--data-dir {empty}", 2, "--data-dir needs a folder, and was given an empty name")]
    [InlineData("--data-dir -x", 2, "--data-dir needs a folder, and '-x' begins with a dash: write './-x'")]
    [InlineData("--data-dir -", 2, "--data-dir needs a folder, and '-' begins with a dash")]
    public void Bad_input_ends_in_one_sentence_and_touches_nothing(string arguments, int code, string sentence)
    {
        using var other = new Player();
        using var claim = DataDirectory.Claim(other.DataDirectory);
        using var game = new GameProcess(display: null,
            [.. arguments.Split(' ').Select(word => word.Replace("{0}", claim.FullPath).Replace("{empty}", ""))]);

        AssertRefuses(game, sentence.Replace("{0}", claim.FullPath), code);
        Assert.Single(Directory.GetFileSystemEntries(claim.FullPath));
    }

    // Only where windows come from an X server can the display be taken away.
    [DisplayFact]
    public void Without_a_display_the_game_says_so_instead_of_crashing()
    {
        using var install = new Player();
        using var game = new GameProcess(display: null, "--data-dir", install.DataDirectory);

        AssertRefuses(game, "there is no display");
        // With the window system's own words on why, which are all there is to go on where a display was there.
        Assert.Matches(@"there is no display \(.+\)\.$", game.WaitForExit().Console.Trim());
    }

    /// <summary>A small board in the real window, shown by one way of presenting, and its headless twin.</summary>
    sealed class BoardInWindow : IDisposable
    {
        const string Board = "0001 111. 0...";

        /// <summary>All of the window but its outermost pixels, which have no neighbours on every side to compare with.</summary>
        public static readonly Rect Inside = new(Vector2.One, GameWindow.Usual.ToVector() - 2 * Vector2.One);

        /// <param name="present">What the game is told by its variable: "copy" or "swap".</param>
        public BoardInWindow(string present)
        {
            Install = new Player().WithBoard(Board).Speaking("ru").Launch();
            Install.Quit();
            Twin = new Player().WithBoard(Board).Speaking("ru").Launch().Relaunch();
            Game = new GameProcess(VirtualDisplay.Name, new Dictionary<string, string> { [DesktopGame.PresentVariable] = present },
                "--data-dir", Install.DataDirectory, "--size", "540x960");
            Game.Place(GameWindow.Usual);
        }

        public Player Install { get; }
        public Player Twin { get; }
        public GameProcess Game { get; }

        public void Dispose()
        {
            Game.Dispose();
            Twin.Dispose();
            Install.Dispose();
        }
    }

    static void ClickInBoth(GameProcess game, Player twin, ISceneItem item)
    {
        WaitForTwin(game, twin, item);
        game.Click(twin.Host.Screen.ToWindow(Controls.Inside(item).ScreenPoint()));
        twin.Click(item);
    }

    static void WaitForTwin(GameProcess game, Player twin, ISceneItem item)
    {
        using var expected = twin.WaitUntilStill().Host.Photograph();
        var control = Controls.Inside(item);
        var bounds = control.Get<BoxCollider>()?.Bounds ?? control.Rect().WorldBounds;
        var area = bounds.Ground.Transform(twin.Host.Screen.WorldToWindow);
        game.WaitToShow(expected, area);
        // The last hundredths of an animation cannot be told from its end, and a control may take no click until then.
        game.WaitUntilStill(area);
    }

    static string[] Contents(string folder) =>
    [
        .. Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            // A pipe reads as empty rather than waiting for its writer.
            .Select(entry => $"{entry} {(File.Exists(entry) ? Convert.ToHexString(BoundedFile.Read(entry, Array.MaxLength)!) : "folder")}"),
    ];

    static void AssertRefuses(GameProcess game, string sentence, int? expectedCode = null)
    {
        var (code, console) = game.WaitForExit();
        if (expectedCode is { } expected)
            Assert.Equal(expected, code);
        else
            Assert.InRange(code, 1, 2);
        Assert.Contains(sentence, Assert.Single(console.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }
}
