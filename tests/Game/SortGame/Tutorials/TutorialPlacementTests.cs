/*
 * Measures the laid-out screen to check where tutorial hands, notes and stems end up next to the
 * top panel and the bottles. Each test configures the shared player, launches it, waits until the
 * picture is still and then compares world bounds. Window size, language, level, board and button
 * order have to be set before the launch. Heights are compared along Z, which grows towards the
 * top of the screen, so a note lies under something when its Max.Z is below the other's Min.Z.
 */
using Game.Shared.Stages;
using Game.Shared.Tutorials;
using Game.SignupRewardSystem.Buttons;
using Game.SortGame.TopPanel;
using Game.SortGame.Tutorials;
using Game.SortGame.Tutorials.Reminders;
using Game.SortGame.Views;
using Nembra.Style;

namespace Tests.Game.SortGame.Tutorials;

/// <summary>Where a tutorial lays its hand and its notes: beside what they speak of, never over the top panel or a bottle.</summary>
public sealed class TutorialPlacementTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so no case inherits another's
    /// window, language or level.
    /// </summary>
    readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1200, 700)]
    [InlineData(400, 900)]
    public void On_level_3_the_hand_points_at_the_bulb_from_beside_it_apart_from_the_bulb_line(int width, int height)
    {
        player.WithWindow(new(width, height)).AtLevel(3).Launch();
        var hand = player.WaitUntilStill().WaitFor<ClickingHandAnimation>();
        // The animation's node marks the tap, while the drawn hand is a child of it. They are
        // looked up separately because the tap has to be on the bulb and the drawing off it.
        var picture = hand.Node.Children.Select(child => child.Get<Image>()).Single(image => image?.Sprite == Art.Hand)!;
        var bulb = player.Find<MainScreenTopPanel>()!.ColorHintView.Node.Rect().WorldBounds.Ground;
        var advice = player.Find<ColorHintTutorialView>()!.Node.GetInChildren<Stack>()!.Node.Rect().WorldBounds.Ground;
        // Shrinking the bulb by an eighth of its width leaves out the rim, which the hand may
        // touch.
        var face = bulb.Grow(-bulb.Size.X / 8);
        // Samples a 9 by 9 grid over the face: the remainder gives the column, the integer
        // quotient the row, and dividing by 8 spreads them from 0 to 1. Step 40, for example, is
        // column 4, row 4, the exact centre.
        var covered = Enumerable.Range(0, 81)
            .Select(step => face.Min + face.Size * new Vector2(step % 9, step / 9) / 8)
            .Where(point => picture.LocalRect.Contains(picture.Node.ToLocal(point.OnGround())));

        Assert.True(bulb.Contains(hand.Node.Position.Flat()), "the tap is not on the bulb");
        Assert.Empty(covered);
        Assert.False(picture.Bounds.Ground.Overlaps(advice), $"the hand {picture.Bounds.Ground} lies on the advice {advice}");
    }

    [Fact]
    public void The_restart_note_lies_under_the_title_and_the_stage_bar_and_over_no_bottle()
    {
        // This pour leaves the board without a useful move, which is what brings the note up.
        player.WithBoard("0011 2201 021.").Launch().Pour(1, 2);
        var note = player.WaitUntilStill().WaitFor<RestartTutorialView>().Node.GetInChildren<Stack>()!.Node.Rect().WorldBounds;
        var title = player.Find<LevelNumber>()!.Node.Rect().WorldBounds;
        var stages = player.Find<StagedProgressBar>()!.Node.Rect().WorldBounds;

        // The second half confirms that the title's lower edge is above the bar's, so being under
        // the bar puts the note under the title as well.
        Assert.True(note.Max.Z <= stages.Min.Z && stages.Min.Z < title.Min.Z, $"{note.Ground} meets {stages.Ground}");
        Assert.All(player.Bottles, bottle => Assert.True(note.Min.Z > bottle.Bounds.GetMaxZ().Z, $"{note.Ground} hides a bottle"));
    }

    /// <summary>
    /// Null keeps the default button order; the other case moves the restart button, so a stem at a
    /// fixed place would miss it.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{ SettingsIndex: 4, ShopIndex: 0, RestartIndex: 3, UndoIndex: 1 }")]
    public void The_restart_note_hangs_from_the_ring_by_a_stem_that_crosses_no_stage(string? order)
    {
        if (order is not null)
            player.WithConfig("main_screen_buttons", order);
        player.WithBoard("0011 2201 021.").Launch().Pour(1, 2);
        var view = player.WaitUntilStill().WaitFor<RestartTutorialView>();
        var note = view.Node.GetInChildren<Stack>()!.Node.Rect().WorldBounds.Ground;
        var stem = view.Stem.WorldBounds.Ground;
        var restart = player.Find<RestartButton>()!.Node.Rect().WorldBounds.Ground;
        var stages = player.Find<StagedProgressBar>()!.Node.Rect().WorldBounds.Ground;

        // Overlapping both ends is what makes the stem join them; a gap at either end fails.
        Assert.True(stem.Overlaps(note) && stem.Overlaps(restart), $"{stem} does not join {note} to {restart}");
        Assert.False(stem.Overlaps(stages), $"{stem} crosses {stages}");
    }

    [Fact]
    public void Advice_over_a_tall_board_keeps_clear_of_the_caps_and_of_the_counter()
    {
        player.AtLevel(22).Launch().ReachBoard();
        var advice = player.WaitUntilStill().WaitFor<MovesLimitTutorialView>().Node.GetInChildren<Stack>()!.Node.Rect()
            .WorldBounds;
        // The tallest bottle decides, since the advice has to clear all of them.
        var caps = player.Bottles.Max(bottle => bottle.Bounds.GetMaxZ().Z);
        var title = player.Find<LevelNumber>()!.Node.Rect().WorldBounds;

        // It stands midway between the caps and the feature buttons' name plates, which leaves a narrow gap on either side.
        Assert.InRange(advice.Min.Z - caps, 0.05f, float.MaxValue);
        Assert.InRange(title.Min.Z - advice.Max.Z, 0.8f, float.MaxValue);
    }

    [Fact]
    public void Advice_keeps_clear_of_the_name_plate_of_the_feature_button_beside_the_title()
    {
        player.AtLevel(32).Launch().ReachBoard();
        var advice = player.WaitUntilStill().WaitFor<TimeLimitTutorialView>().Node.GetInChildren<Stack>()!.Node.Rect()
            .WorldBounds;
        var name = player.WaitFor<OpenSignupButtonWindow>().Node.GetInChildren<Button>()!.Caption().Node.Rect().WorldBounds;
        var caps = player.Bottles.Max(bottle => bottle.Bounds.GetMaxZ().Z);

        // Only heights are compared, so the advice must stay below the name plate even where the
        // two are apart sideways.
        Assert.True(advice.Max.Z < name.Min.Z, $"{advice.Ground} covers the button's name {name.Ground}");
        Assert.True(advice.Min.Z > caps, $"{advice.Ground} hides a cap");
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("ru")]
    public void The_bulb_line_hangs_under_the_stage_bar_however_many_lines_it_takes(string language)
    {
        // The translations differ in length and may wrap into a different number of lines, so the
        // advice is checked against both its upper and its lower limit.
        player.Speaking(language).AtLevel(3).Launch();
        var advice = player.WaitUntilStill().WaitFor<ColorHintTutorialView>().Node.GetInChildren<Stack>()!.Node.Rect()
            .WorldBounds;
        // The number under the stage bar's gift hangs lowest.
        var stages = player.Find<StagedProgressBar>()!.Node.AllInChildren<Label>()
            .Min(label => label.Node.Rect().WorldBounds.Min.Z);
        var caps = player.Bottles.Max(bottle => bottle.Bounds.GetMaxZ().Z);

        Assert.True(advice.Max.Z < stages, $"{advice.Ground} meets the stage bar's numbers, which reach down to {stages}");
        Assert.True(advice.Min.Z > caps, $"{advice.Ground} hides a cap");
    }
}
