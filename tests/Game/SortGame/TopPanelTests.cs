/*
 * Checks the row of buttons around the board: their places, when they can be pressed, and how they
 * come and go with a level. Tests look up live views in a running game and compare their node
 * state, since a button can still be seen while it no longer takes a press. Signals are fired
 * directly where the cause does not matter. Checks made in the middle of a fade must come before
 * any wait, because waiting lets the fade finish.
 */
using Game.Challenges.Entry;
using Game.HardLevelTitles;
using Game.Roulette.Buttons;
using Game.Shared.Shop.Buttons;
using Game.Shared.Signals;
using Game.SortGame.Boosters;
using Game.SortGame.TopPanel;
using Nembra.Ads;
using Nembra.Localization;
using Nembra.Style;
using Platform.Local.Ads;

namespace Tests.Game.SortGame;

public sealed class TopPanelTests
{
    const string Board = "0011 1100 .... ....";

    [Fact]
    public void The_configuration_orders_the_buttons_and_they_keep_their_places_from_level_to_level()
    {
        // Index 2 is left out of the configuration, and the hint is expected there, between undo
        // at 1 and restart at 3. One level is played first, so the places are read after a level
        // change.
        using var player = new Player().AtLevel(Player.QuietLevel)
            .WithConfig("main_screen_buttons", "{ SettingsIndex: 4, ShopIndex: 0, RestartIndex: 3, UndoIndex: 1 }")
            .Launch().PlayLevels(1).WaitUntilStill();
        Component[] leftToRight =
        [
            player.Find<AnimatedOpenShopButton>()!, player.Find<UndoView>()!, player.Find<ColorHintView>()!,
            player.Find<RestartButton>()!, player.Find<PauseButton>()!,
        ];
        // OrderBy is stable, so buttons that share one X would stay reversed and fail. Without the
        // reversal, a heap of buttons in one spot would pass.
        Assert.Equal(leftToRight, leftToRight.Reverse().OrderBy(button => button.Node.Position.X));
        // Rounded to one decimal, the heights must collapse into a single value, which puts the
        // buttons in one row.
        Assert.Single(leftToRight.Select(button => MathF.Round(button.Node.Position.Z, 1)).Distinct());
    }

    [Fact]
    public void A_place_that_is_reset_before_it_knows_where_its_button_belongs_leaves_the_button_alone()
    {
        using var app = new TestApp().Launch();
        var (place, button) = (new RectNode().At(200, 800).As(new MainScreenButtonPlaceholder()), new RectNode());
        // The setup is not awaited and no frame is stepped, so the reset comes right on its heels.
        app.Host.Scenes.Persistent.Add(place).SetupButton(button).Forget();

        place.ResetPosition();

        // The place at 200, 800 lies at 2, 0, 8 in the world: 100 pixels to a unit, with the
        // screen's height along Z.
        Assert.Equal(new Vector3(2, 0, 8), button.Position);
    }

    [Fact]
    public void A_level_without_a_hint_keeps_the_bulb_place_with_a_locked_bulb_and_one_with_a_hint_shows_the_bulb()
    {
        using var player = Player.OnBoard(Board);
        (bool, bool) Row() => (player.Find<MainScreenTopPanel>()!.ColorHintView.Node.IsActive, player.Find<LockedHintSlot>()!.IsShown);
        Assert.Equal((false, true), Row());
        Assert.False(player.CanClick(player.Find<LockedHintSlot>()!));

        // Disabling the buttons hides the locked bulb without bringing the real one out in its
        // stead.
        player.Fire(new DisableButtons()).Wait(0.1f);
        Assert.Equal((false, false), Row());
        player.Fire(new EnableButtons()).Wait(0.1f);
        Assert.Equal((false, true), Row());
    }

    [Fact]
    public void A_board_left_alone_with_its_locked_bulb_allocates_nothing_in_a_frame()
    {
        // Waits for stillness first, so that arrival animations are not measured along with the
        // idle frames.
        using var player = Player.OnBoard(Board).WaitUntilStill();
        Assert.True(player.Find<LockedHintSlot>()!.IsShown);

        Assert.Equal(0, Allocation.OnceWarm(() => player.Step(60)));
    }

    [Fact]
    public void The_bulb_stands_in_its_place_on_a_level_with_a_hint()
    {
        using var player = new Player().AtLevel(Player.QuietLevel).Launch().ReachBoard().WaitUntilStill();
        Assert.Equal((true, false),
            (player.Find<ColorHintView>()!.Node.IsActive, player.Find<LockedHintSlot>()!.IsShown));
    }

    [Fact]
    public void Undo_is_grey_until_there_is_a_move_and_offers_an_ad_once_none_is_left()
    {
        using var player = Player.OnBoard(Board, undos: 1);
        var undo = player.Find<UndoView>()!;
        // One undo is in store, but without a move there is nothing to take back.
        Assert.False(player.CanClick(undo));

        Assert.Equal(["1"], Badges(player.Pour(0, 2)));
        Assert.Equal(Board, player.Click(undo).WaitUntilStill().Board);
        Assert.Empty(Badges(player));

        // With no undo left, the button takes a press even on an untouched board, and leads to the
        // ad.
        player.Click(undo).WatchAd().WaitUntilStill();
        Assert.Equal("SortUndo", Assert.Single(player.Heard<RewardedAdWatched>()).Placement);
        // The ad brings five undos, but the board is back at its start, so the button is grey
        // again.
        Assert.Equal((5, false), (player.Undos, player.CanClick(undo)));
    }

    [Fact]
    public void The_boosters_leave_with_the_winning_pour_and_are_back_on_the_next_level()
    {
        using var player = Player.OnBoard("000. 0... ....");
        // The pour completes the single colour. Not waiting for the landing lets the checks below
        // see the buttons during their fade.
        player.Pour(1, 0, waitForLanding: false);
        var (undo, restart, pause) = (player.Find<UndoView>()!, player.Find<RestartButton>()!, player.Find<PauseButton>()!);

        // They fade and grey over a few frames rather than in one, but none takes a press from the pour on.
        Assert.True(player.Sees<UndoView>() && undo.IsHiding && restart.IsHiding);
        Assert.True(pause.Node.Require<ButtonLook>().IsCrossFading);
        Assert.False(player.CanClick(undo) || player.CanClick(restart) || player.CanClick("NewBottle") || player.CanClick(pause));
        // The wait in the first operand runs before both looks, so both see the row after the
        // fade.
        Assert.False(player.Wait(Motion.Normal).Sees<UndoView>() || player.Sees<RestartButton>());

        // The first start belongs to the level just won, so the second marks the arrival of the
        // next one.
        player.Click("continue").WaitUntil(() => player.Heard<LevelStarted>().Count == 2).ReachBoard().WaitUntilStill();
        Assert.True(player.Sees<UndoView>() && player.CanClick("NewBottle") && player.CanClick(player.Find<PauseButton>()!));
    }

    /// <summary>
    /// A stored use is enough without ads, and an ad is enough without a stored use; the button is
    /// off when both are missing.
    /// </summary>
    [Theory]
    [InlineData(2, true, true)]
    [InlineData(0, false, true)]
    [InlineData(0, true, false)]
    public void The_extra_bottle_needs_a_stored_use_or_an_ad(int stored, bool noFill, bool isAvailable)
    {
        using var player = new Player().WithBoard(Board)
            .WithPreference("local:StoredAdditionalBottlesCount", stored).WithSwitches(new AdSwitches { NoFill = noFill })
            .Launch().Wait(2);
        Assert.Equal(isAvailable, player.Find<AdditionalBottleButton>()!.IsInteractable);
    }

    [Theory]
    [InlineData(37)]
    [InlineData(15)]
    public void The_challenges_buttons_name_plate_keeps_clear_of_its_neighbours_as_they_breathe(int level)
    {
        // Level 37 has the wheel's badge and video mark below it, level 15 the hard level's flame beside it.
        using var player = new Player().AtLevel(level).LaunchWithEveryButton().Wait(1);
        var trophy = player.Find<ChallengesMainMenuButton>()!;
        // The plate is the parent of the button's one localized text. Single throws if a second
        // text is added, instead of measuring the wrong plate.
        var plate = (RectNode)trophy.Node.AllInChildren<LocalizedText>().Single().Label.Node.Parent!;
        // A level need not have all of these neighbours, and OfType drops the null ones.
        var neighbours = new ISceneItem?[]
            {
                player.Find<PauseButton>(), player.Find<OpenRouletteButton>(), player.Find<HardLevelIndicatorView>(),
            }
            .OfType<ISceneItem>()
            .SelectMany(item => item.Node.AllInChildren<Image>())
            .ToList();
        // With an empty list the loop below would pass without comparing anything.
        Assert.NotEmpty(neighbours);

        for (var frame = 0; frame < 90; frame++)
        {
            // Visibility and bounds are read anew in each of the 90 frames, since the sizes change
            // as the buttons breathe. The sprite paths name the overlapping image when the check
            // fails.
            var taken = neighbours.Where(image => image.Node.IsSeen)
                .Where(image => image.RectNode.WorldBounds.Ground.Overlaps(plate.WorldBounds.Ground))
                .Select(image => image.Sprite?.Path);
            Assert.Empty(taken);
            player.Step();
        }
    }

    /// <summary>
    /// Waits for stillness before reading, so a label on its way out is not taken for a badge.
    /// </summary>
    static IEnumerable<string> Badges(Player player) =>
        player.WaitUntilStill().Find<UndoView>()!.Node.AllInChildren<Label>().Select(label => label.Text);
}
