using Forge.Solving;
using Game.Challenges.Entry;
using Game.Flow;
using Game.Shared.Pause;
using Game.Shared.Results;
using Game.Shared.Signals;
using Game.Shared.Tutorials;
using Game.SortGame.Boosters;
using Game.SortGame.TopPanel;
using Game.SortGame.Tutorials;
using Nembra.Localization;
using Nembra.Style;
using Playtest.Bots;

namespace Tests.Game.SortGame.Tutorials;

public sealed class LevelTutorialTests : IDisposable
{
    readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1500, 700)]
    public void Clicking_only_at_the_fingertip_plays_both_guided_pours_and_opens_the_free_hint(int width, int height)
    {
        player.WithWindow(new(width, height)).WithConfig("colorHint", "{ FreeAmount: 0 }").Launch();
        Assert.Contains("Tap a bottle to lift its top ball", player.Texts);
        TapFingertip();
        Assert.Contains("Now tap the other bottle to drop it in!", player.Texts);
        TapFingertip();
        player.WaitFor<LevelCompletedWindow>();
        player.Click("continue").WaitFor<SecondSortLevelTutorialView>();

        TapFingertip();
        TapFingertip();
        Assert.Equal("01.. 11.. 1000", player.Board);
        Assert.False(player.Sees<ClickingHandAnimation>());
        player.WinLevel().Click("continue").WaitFor<ColorHintTutorialView>();

        TapFingertip();
        Assert.True(player.Sees<ColorHintWindow>());
        Assert.Equal([new(1, "Completed"), new(2, "Completed")], player.Heard<SortTutorialEnded>());
        Assert.Equal([new(3, "Completed")], player.Heard<ColorHintTutorialEnded>());
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(2, 4)]
    [InlineData(3, 5)]
    public void Wild_clicking_from_the_first_frame_of_a_level_strands_nobody(int level, int seed)
    {
        var random = new Random(seed);
        player.AtLevel(level).Start().WaitUntil(() => player.Heard<LevelCreated>().Count > 0, 60);
        for (var tap = 0; tap < 120; tap++)
            player.Tap(new Vector2(random.NextSingle(), random.NextSingle()) * player.Host.Screen.Size).Step(random.Next(3));

        new Bot(player).PlayUntil(() => player.LevelNumber > level);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(2, false)]
    public void The_row_comes_into_sight_as_its_guided_tutorial_leaves_it_and_changes_first_at_the_guided_pour(
        int level, bool isGuided)
    {
        player.WithConfig("tutorials_config", $"{{ secondLevelTutorialConfig: {{ isEnabled: {(isGuided ? "true" : "false")} }} }}");
        if (level == 1)
            player.Start();
        else
        {
            player.Launch();
            TapFingertip();
            TapFingertip();
            player.WaitFor<LevelCompletedWindow>().Also(_ => player.WaitUntilStill()).Also(_ => player.Click("continue"));
        }

        // What the row shows in every frame in which it is seen, from the level's arrival until it is still.
        var shown = new List<string>();
        player.Stepped += Look;
        player.WaitUntil(() => shown.Count > 0);
        player.WaitUntilStill();
        player.Stepped -= Look;

        // Without a guide the row is held for nothing, though it still arrives from the last level's winning pour.
        if (isGuided)
            Assert.Equal([shown[0]], shown.Distinct());
        Assert.Equal(!isGuided, player.Find<PauseButton>()!.Button.IsInteractable);

        // The first level's guided pour wins it.
        if (isGuided && level == 2)
        {
            TapFingertip();
            TapFingertip();
            Assert.True(player.Find<PauseButton>()!.Button.IsInteractable);
        }

        void Look()
        {
            var seen = player.FindAll<TopPanelButton>().Where(button => button.Node.IsSeen).ToList();
            if (seen.Count > 0 && player.Find<Fader>() is not { IsClosed: true } && player.LevelNumber == level)
            {
                shown.Add(string.Join(" ", seen.Select(button =>
                    $"{button.GetType().Name}:{button.Button.IsInteractable}:{button.Node.Get<ButtonLook>()?.IsCrossFading}"))
                    + $" locked bulb:{player.Find<LockedHintSlot>()?.IsShown}");
            }
        }
    }

    [Fact]
    public void The_guided_pours_hand_over_in_fades_and_the_winning_one_never_lights_the_grey_row()
    {
        player.Launch();
        TapFingertip();

        // From the winning pour on: the row stays grey without a trace of its colour, and the line fades with its window.
        var (rowLit, lineAlphas, line) = (false, new List<float>(), player.Find<FirstSortLevelTutorialView>()!);
        player.Stepped += Look;
        player.Tap(player.Host.Camera.WorldToScreen(player.WaitFor<ClickingHandAnimation>().Node.Position));
        player.WaitFor<LevelCompletedWindow>();
        player.Stepped -= Look;
        Assert.False(rowLit);
        Assert.Contains(lineAlphas, alpha => alpha is > 0.1f and < 0.9f);

        // On the second level the locked bulb comes after the guided pour, and comes in a fade.
        player.WaitUntilStill().Click("continue").WaitFor<SecondSortLevelTutorialView>();
        var slot = player.Find<LockedHintSlot>()!;
        var slotAlphas = new List<float>();
        player.Stepped += LookAtSlot;
        TapFingertip();
        TapFingertip();
        player.Stepped -= LookAtSlot;
        Assert.True(slot.IsShown);
        Assert.Contains(slotAlphas, alpha => alpha is > 0.1f and < 0.9f);

        void Look()
        {
            var row = new TopPanelButton?[] { player.Find<PauseButton>(), player.Find<ChallengesMainMenuButton>() };
            rowLit |= row.Any(button => button is { Node.IsSeen: true }
                && (button.Button.IsInteractable || button.Node.Require<ButtonLook>().IsCrossFading));
            if (!line.IsDestroyed)
                lineAlphas.Add(line.Node.Get<CanvasGroup>()?.Alpha ?? 1);
        }

        void LookAtSlot()
        {
            if (slot.Node.Children.FirstOrDefault(face => face.IsActive)?.Get<CanvasGroup>() is { } face)
                slotAlphas.Add(face.Alpha);
        }
    }

    [Fact]
    public void No_pour_on_the_second_level_leads_to_a_board_that_cannot_be_won()
    {
        // It has neither undo nor restart.
        var start = player.AtLevel(2).Launch().Pour(1, 2).Puzzle;
        var (open, seen) = (new Queue<Puzzle>([start]), new HashSet<string>());
        while (open.TryDequeue(out var board))
        {
            if (board.IsSolved || !seen.Add(board.ToString()))
                continue;
            Assert.NotNull(Solver.Solve(board));
            var moves =
                from source in Enumerable.Range(0, 3) from target in Enumerable.Range(0, 3) select new Move(source, target);
            foreach (var move in moves.Where(board.Allows))
                open.Enqueue(board.After(move));
        }
    }

    [Fact]
    public void Only_the_bottle_under_the_hand_takes_taps_and_quitting_reports_the_tutorial_as_uncompleted()
    {
        player.AtLevel(2).Launch();
        Assert.Equal([false, true, false], player.Bottles.Select(player.CanClick));
        Assert.False(player.CanClick(player.Find<PauseButton>()!));
        Assert.Equal([false, false, true], player.Click(player.Bottles[1]).Bottles.Select(player.CanClick));

        player.Quit();
        Assert.Equal([new(2, "Uncompleted")], player.Heard<SortTutorialEnded>());
    }

    [Fact]
    public void A_hold_of_the_buttons_for_tutorials_that_never_came_ends_as_the_next_level_arrives()
    {
        player.AtLevel(Player.QuietLevel).WithBindings(container => container.BindInterfaces<StrandedGuide>()).Launch();
        Assert.False(player.CanClick(player.Find<PauseButton>()!));

        player.WinLevel().Click("continue").WaitUntil(() => player.LevelNumber == Player.QuietLevel + 1).ReachBoard();
        Assert.True(player.CanClick(player.Find<PauseButton>()!));
        player.Click<PauseButton>().WaitFor<PauseWindow>();
    }

    [Fact]
    public void A_board_that_does_not_allow_the_guided_pour_is_played_without_locks()
    {
        player.WithBoard("001. 110. 01..", level: 1).Launch();
        Assert.False(player.Sees<TutorialView>());
        Assert.All(player.Bottles, bottle => Assert.True(player.CanClick(bottle)));
        Assert.True(player.CanClick(player.Find<PauseButton>()!));
    }

    [Fact]
    public void Markers_stand_over_the_bottles_with_room_for_as_long_as_a_ball_is_lifted()
    {
        player.WithBoard("001. 1110 01.. 2... ....", level: 4).Launch();
        Assert.Equal("..RWR.", Markers(player.Click(player.Bottles[0])));
        Assert.Equal("......", Markers(player.Click(player.Bottles[0])));
        Assert.Equal("......", Markers(player.Pour(0, 2)));
        Assert.Equal("......", Markers(player.Click<UndoView>()));
    }

    [Fact]
    public void The_hint_tutorial_locks_the_extra_bottle_until_a_press_or_the_end_of_the_level()
    {
        Assert.False(player.AtLevel(3).Launch().CanClick("NewBottle"));
        Assert.True(player.Tap(Vector2.One).CanClick("NewBottle"));

        Assert.True(player.Click<RestartButton>().WaitUntilStill().Sees<ColorHintTutorialView>());
        Assert.Equal(2, player.Heard<ColorHintTutorialStarted>().Count);
        player.Fire(new LevelCompletingDebug()).WaitUntil(() => player.LevelNumber == 4).Click("continue");
        Assert.True(player.WaitUntilStill().CanClick("NewBottle"));
    }

    [Fact]
    public void The_bulb_says_its_own_line_on_level_3_and_the_board_advice_takes_its_place_after_the_first_press()
    {
        var l10n = player.AtLevel(3).Launch().WaitUntilStill().Resolve<L10n>();
        var (bulb, board) = (l10n.Localize("tutorial_color_hint"), l10n.Localize("tutorial_empty_bottle"));
        Assert.Equal((true, false), (player.Texts.Contains(bulb), player.Texts.Contains(board)));

        player.Tap(Vector2.One).WaitUntilStill();
        Assert.Equal((false, true), (player.Texts.Contains(bulb), player.Texts.Contains(board)));
    }

    static string Markers(Player player)
    {
        var markers = player.WaitUntilStill().Find<TutorialHintsView>()!.Node.Children.Where(marker => marker.IsActive).ToList();
        return string.Concat(player.Bottles.Select(bottle =>
            markers.Find(marker => Vector3.Distance(marker.Position, bottle.Bounds.GetMaxZ()) < 0.7f)?.Name[0] ?? '.'));
    }

    void TapFingertip() => player
        .WaitUntilStill()
        .Tap(player.Host.Camera.WorldToScreen(player.WaitFor<ClickingHandAnimation>().Node.Position))
        .WaitUntilStill();

    /// <summary>
    /// A guided tutorial of the quiet level whose loader never hears that the level's tutorials may start, as a level that
    /// is left before they come: the buttons that it holds for the guide are never handed over.
    /// </summary>
    sealed class StrandedGuide : LevelTutorialLoader<ILevelTutorial>
    {
        protected override TutorialType TargetTutorial => TutorialType.Sort;

        protected override IReadOnlyList<ILevelTutorial> Tutorials { get; } = [new Guide()];

        protected override void Subscribe()
        {
        }

        sealed class Guide : IGuidedTutorial
        {
            public int TargetLevel => Player.QuietLevel;

            public bool WillOpen => true;

            public void Activate()
            {
            }

            public void Deactivate()
            {
            }
        }
    }
}
