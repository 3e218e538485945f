/*
 * Runs the interface widgets on a bare headless host, moving time on by hand and reading texts,
 * positions and scales at chosen moments. The tests share one pattern: build a widget, put it on
 * the host, act on it, let a set time pass, then check it. The host belongs to a single test, and
 * its error log is checked when that test ends. The small classes at the end supply the concrete
 * types that the abstract or generic widgets need.
 */
using RavoltGames.Ui;
using RavoltGames.Ui.Confetti;
using RavoltGames.Ui.Widgets;
using Tests.Engine;

namespace Tests.RavoltGames.Ui;

public sealed class WidgetTests : IDisposable
{
    readonly BareHost bare = new();

    HeadlessHost Host => bare.Host;

    public void Dispose()
    {
        // The host goes first, so errors logged while it shuts down also fail the test.
        bare.Dispose();
        Assert.Empty(bare.Errors);
    }

    [Fact]
    public void A_new_value_completes_the_running_count_and_counts_on_from_its_end()
    {
        var label = Label.Create(BareHost.Type);
        var counter = bare.Add(label.As(new AnimatedValue()));
        var completions = new List<string>();
        counter.AnimationComplete += () => completions.Add(label.Text);

        counter.Value = 50;
        Host.Step();
        counter.Value = 100;
        Host.Step();
        // One step after the change the count has only just left 50, the end of the first count,
        // although that count had itself run for a single step.
        Assert.Equal("52", label.Text);
        Host.Run(1);

        // Both callbacks read 100, the value set last, even though the first count was heading for
        // 50.
        Assert.Equal(["100", "100"], completions);
    }

    [Fact]
    public void A_badge_sums_its_counts_and_shrinks_away_at_zero()
    {
        var label = Label.Create(BareHost.Type);
        var badge = bare.Add(new RectNode().Holding(label).Inactive().As(new NotificationIcon()));

        // The calls run in order on one badge, so the sums are 2, 2 + 3 = 5, 0 + 3 = 3 and then 0.
        // At zero the text keeps its last "3" and only the scale goes to 0.
        Assert.Equal([("2", 1), ("5", 1), ("3", 1), ("3", 0)], new[] { Set("a", 2), Set("b", 3), Set("a", 0), Set("b", 0) });
        Assert.True(badge.Node.IsActive);

        (string, float) Set(string key, int count)
        {
            badge.Set(key, count);
            // Long enough for the change of scale to finish, so the values read are final ones.
            Host.Run(0.3f);
            return (label.Text, badge.Node.LocalScale.X);
        }
    }

    [Fact]
    public void A_one_click_button_is_not_used_up_while_it_is_switched_off()
    {
        var clicks = 0;
        var button = Image.Create(Color.White).Sized(100).Blocking().As(new OneClickButton { IsInteractable = false });
        button.Clicked += () => clicks++;
        bare.Show(button);

        // This click must neither count nor use up the button; the next one counts, and the third
        // finds it used up.
        Host.Click(button);
        button.IsInteractable = true;
        Host.Click(button);
        Host.Click(button);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_rectangle_slides_out_by_its_height_stays_and_comes_back_before_it_calls_back()
    {
        var body = new RectNode().Sized(100, 200).At(0, 30);
        var slider = bare.Add(body.As(new SlideOutRectangle(body, SlidingDirection.Downside)));
        // Stays null if the callback never comes, so the last assertion also proves that it was
        // called.
        float? atCallback = null;

        slider.ToggleSliderFor(3, () => atCallback = body.AnchoredPosition.Y);
        Host.Run(3.9f);
        // Down by its height of 200 from 30 gives -170. It is still fully out at 3.9 seconds, so
        // the 3 seconds don't run from the call itself.
        Assert.Equal((-170, true), (body.AnchoredPosition.Y, slider.IsCurrentlyOut));
        Host.Run(1.3f);

        Assert.Equal(30, atCallback);
    }

    [Fact]
    public void A_hint_that_is_shown_again_while_it_leaves_stays()
    {
        var hint = bare.Add(new Node());
        var button = hint.Attach(new Hint(hint));
        button.TryShow();
        Host.Run(0.5f);

        button.TryHide();
        // Leaving takes no more than 0.2 seconds, as the end of the test shows, so 0.05 catches
        // the hint on its way out.
        Host.Run(0.05f);
        button.TryShow();
        // Waits well past the time at which the interrupted hiding would have ended and switched
        // the node off.
        Host.Run(1);
        Assert.Equal((true, Vector3.One), (hint.IsActive, hint.LocalScale));

        button.TryHide();
        Host.Run(0.2f);
        Assert.False(hint.IsActive);
    }

    [Fact]
    public void A_following_pop_up_moves_with_its_anchor_and_closes_when_that_is_gone()
    {
        var (popUp, target) = (new RectNode().As(new Follower()), new Target { Anchor = Vector3.Zero });
        bare.Show(popUp);
        popUp.Init(target);

        target.Anchor = new Vector3(2, 0, -3);
        Host.Step();
        // World x and z become the pop-up's x and y, at 100 units for each world unit.
        Assert.Equal(new Vector2(200, -300), popUp.RectNode.AnchoredPosition);

        target.Anchor = null;
        Host.Run(0.1f);
        Assert.True(popUp.IsDestroyed);
    }

    [Fact]
    public void Confetti_rises_then_falls_and_is_gone_after_seven_seconds()
    {
        var effect = new RectNode().As(new ConfettiEffectGUI());
        bare.Show(effect);

        effect.StartConfetti();
        Host.Run(0.5f);
        // The pieces number 20, so the count shows that none lags behind; 6.5 seconds in, the same
        // 20 must be below the start.
        Assert.Equal(20, effect.Node.Children.Count(piece => piece.LocalPosition.Y > 100));
        Host.Run(6);
        Assert.Equal(20, effect.Node.Children.Count(piece => piece.LocalPosition.Y < 0));
        Host.Run(0.6f);

        Assert.Empty(effect.Node.Children);
    }

    [Fact]
    public void Confetti_falls_as_far_at_half_the_pace_and_keeps_the_screen_from_calming_while_it_is_in_sight()
    {
        // A second host lets the same effect run with frames twice as long.
        using var halfPace = new BareHost();
        var (atFull, atHalf) = (Throw(bare, 1 / 60f), Throw(halfPace, 1 / 30f));

        // Measured downwards, so a positive distance means that the piece fell.
        var fallen = atFull.Select(piece => piece.Start - piece.Node.LocalPosition.Y).ToList();
        Assert.All(fallen, distance => Assert.InRange(distance, 50, float.PositiveInfinity));
        // Compares piece by piece, which needs both throws to launch their pieces alike and in the
        // same order. The tolerance is 5 percent of the distance fallen, since longer frames add
        // up a little differently.
        for (var i = 0; i < atFull.Count; i++)
            Assert.Equal(atFull[i].Node.LocalPosition.Y, atHalf[i].Node.LocalPosition.Y, tolerance: 0.05 * fallen[i]);
        Assert.False(Host.IsCalm || halfPace.Host.IsCalm);

        halfPace.Host.Run(5);
        Assert.True(halfPace.Host.IsCalm);

        // A second and a half of falling, after two seconds of rising and floating, stepped at one pace.
        static List<(Node Node, float Start)> Throw(BareHost bare, float frame)
        {
            // Two hosts are alive at once, so each throw must first make its own the current one.
            bare.Host.MakeCurrent();
            var effect = new RectNode().As(new ConfettiEffectGUI());
            bare.Show(effect);
            effect.StartConfetti();
            // A list of its own keeps the pieces and their order fixed, whatever happens to the
            // effect's children later.
            var pieces = effect.Node.Children.Select(piece => piece).ToList();
            for (var frames = (int)(2 / frame); frames > 0; frames--)
                bare.Host.Step(frame);
            var starts = pieces.Select(piece => piece.LocalPosition.Y).ToList();
            for (var frames = (int)(1.5f / frame); frames > 0; frames--)
                bare.Host.Step(frame);
            return [.. pieces.Zip(starts)];
        }
    }

    [Fact]
    public void The_safe_area_keeps_clear_of_no_more_than_forty_pixels_at_the_bottom()
    {
        var panel = new RectNode();

        SafeAreaScaler.Fit(panel, new Rect(100, 90, 900, 1810), new Vector2(1000, 2000));

        // The left edge is 100 / 1000 = 0.1 and the top (90 + 1810) / 2000 = 0.95. The bottom
        // inset of 90 is cut to 40, and 40 / 2000 = 0.02.
        Assert.Equal((new Vector2(0.1f, 0.02f), new Vector2(1, 0.95f)), (panel.AnchorMin, panel.AnchorMax));
    }

    [Fact]
    public void An_icon_set_must_be_registered_and_is_null_if_its_resource_is_missing()
    {
        // Has to run before the registrations below, after which the lookup no longer throws.
        Assert.Throws<KeyNotFoundException>(() => Icons.NullImage);

        Icons.Register<DefaultIcons>();
        Icons.Register<Unshipped>();

        Assert.NotNull(Icons.NullImage!.Shape);
        // Registered but without a resource, the set gives null, whereas an unregistered one
        // throws.
        Assert.Null(Icons.Get<Unshipped>());
    }

    sealed class Unshipped : SettingsAsset;

    sealed class Hint(Node hintObject) : SmartHintButton(hintObject)
    {
        public override void OnClick() => TryHide();
    }

    sealed class Target : IFolowee
    {
        /// <summary>
        /// Null tells the follower that its target is gone.
        /// </summary>
        public Vector3? Anchor { get; set; }
    }

    sealed class Follower : FollowingPopUp<Target>;
}
