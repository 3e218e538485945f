/*
 * Opens windows through UiBuilder on a local root, moves the host's time on and checks activity,
 * position, cover, dimming and what is drawn. Several tests begin with Open, which registers a
 * template for Plain, creates the window, records its closing events in the shared list and runs
 * half a second. The nested window types need a template registered under "UI/" and their name
 * before they can be created. The root is added in the constructor, before any test asks for a
 * window.
 */
using Nembra.Style;
using Nembra.Ui;
using Nembra.Ui.Faders;

namespace Tests.Nembra.Ui;

public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so templates, windows and recorded events do
    /// not leak from one test into another.
    /// </summary>
    readonly TestApp app = new TestApp(new UiInstaller()).Launch();
    readonly List<string> events = [];
    readonly UiRoot root;

    public WindowTests() => root = app.Add(UiRoot.Build(UiRootType.Local, Layers.Windows));

    UiBuilder Builder => app.Get<UiBuilder>();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Two_pop_ups_with_one_text_leave_one_which_closes_after_three_seconds_even_while_time_stands_still()
    {
        // Scaled time no longer advances, so the pop-up can close only by counting real time.
        app.Host.Clock.TimeScale = 0;

        Builder.ShowInfoPopUp("Copied");
        Builder.ShowInfoPopUp("Copied");
        // At 2.9 s the pop-up must still be there; the further 0.4 s takes it past three seconds
        // and leaves 0.3 s for its closing.
        app.Host.Run(2.9f);
        var popUp = Assert.Single(app.Host.Scenes.FindAll<InfoPopUp>());
        Assert.Equal([popUp], Builder.CurrentWindows);
        app.Host.Run(0.4f);

        Assert.True(popUp.IsDestroyed);
    }

    [Fact]
    public void A_double_click_on_a_closing_button_acts_once()
    {
        var window = Open(new BumpCrossFader());
        var button = window.Node.Add(Image.Create(Color.White).Sized(Size.Tile).Blocking().As(new Button()));
        button.Clicked += () => events.Add("granted");
        // Subscribed second, so a click records the grant before it starts the closing; the
        // expected order of events rests on this.
        button.Clicked += window.Close;

        app.Host.Click(button);
        // The window is already closing, so this click must reach neither handler, and the direct
        // Close after it must not raise the events again.
        app.Host.Click(button);
        window.Close();
        // The window stops counting as open once it begins to close, before the run below removes
        // its node from the root.
        Assert.False(Builder.IsAnyWindowsOpened);
        app.Host.Run(1);

        Assert.Equal(["granted", "closing", "closed"], events);
        Assert.Empty(root.WindowsParent.Children);
    }

    [Fact]
    public void A_hidden_window_stays_open_and_slides_back_to_its_place()
    {
        var window = Open(new BottomUpFader(800));

        window.Hide();
        app.Host.Run(0.5f);
        // Hiding switches the node off but does not take the window out of the builder's open
        // ones.
        Assert.Equal((false, true), (window.Node.IsActive, Builder.IsAnyWindowsOpened));
        window.Show();
        // Show puts the window at the start of its slide at once, 800 below its place, and half a
        // second brings it back to 0.
        Assert.Equal(-800, window.Node.LocalPosition.Y);
        app.Host.Run(0.5f);

        Assert.Equal((0, false), (window.Node.LocalPosition.Y, window.IsHidden));
    }

    [Fact]
    public void A_transition_that_is_cut_short_neither_hides_the_window_nor_announces_it()
    {
        var window = Open(new RightLeftFader(800));
        // Subscribed after Open has run the first entrance, so an "opened" in the list could only
        // come from the Show below.
        window.Opened += () => events.Add("opened");

        window.Hide();
        app.Host.Run(0.1f);
        // Show interrupts the hiding after 0.1 s. If the old transition still ran to its end, it
        // would switch the node off under the visible window.
        window.Show();
        app.Host.Run(0.1f);
        Assert.True(window.Node.IsActive);
        // Close in turn interrupts the showing, so Opened must not be raised although Show was
        // called.
        window.Close();
        app.Host.Run(1);

        Assert.Equal(["closing", "closed"], events);
    }

    [Fact]
    public void Under_clouds_a_window_appears_after_a_second_of_real_time_and_they_clear_even_if_it_is_gone()
    {
        var isCovered = false;
        // A delay of 0 that just records the state takes the place of a cloud animation. It is
        // unscaled because the time scale is set to 0 below.
        Tween Cover(bool covers) => Tween.DelayedCall(app, 0, () => isCovered = covers).Unscaled();
        var animator = new Animator().Define(CloudsTransition.Key, () => Cover(true), () => Cover(false));
        app.Add(new Node().With(animator, new CloudsTransition()));
        app.Host.Clock.TimeScale = 0;

        var window = Open(new CloudsFader());
        Assert.Equal((false, true), (window.Node.IsActive, isCovered));
        // With the 0.5 s already run in Open this makes 1.1 s, just past the second after which
        // the window appears and the clouds part.
        app.Host.Run(0.6f);
        Assert.Equal((true, false), (window.Node.IsActive, isCovered));

        window.Close();
        // Destroying the node straight after Close leaves no window to finish the transition, and
        // the clouds must not stay behind.
        window.Node.Destroy();
        app.Host.Run(1.1f);
        Assert.False(isCovered);
    }

    [Fact]
    public void A_window_s_idle_motion_holds_where_it_stands_under_a_later_dimmed_window_and_goes_on_once_that_closes()
    {
        var lower = Open(new DefaultFader());
        // A turn takes 4 s, so runs of 0.5 s and 1 s cover an eighth and a quarter of it and
        // cannot return to the same rotation by chance.
        var rays = lower.Node.Add(new RectNode().Spinning(secondsPerTurn: 4));
        app.Host.Templates.Register("UI/" + nameof(Cover), () => Kit.Modal<Cover>(_ => [], new DefaultFader()));
        app.Host.Templates.Register("UI/" + nameof(Tip), () => Kit.Overlay<Tip>(_ => [], new DefaultFader()));
        // The tip is opened later too, but its clear background must not stop the motion below it.
        var tip = Builder.CreateWindow<Tip>();
        app.Host.Run(0.5f);
        var turned = rays.Rotation;
        app.Host.Run(0.5f);
        Assert.NotEqual(turned, rays.Rotation);

        var cover = Builder.CreateWindow<Cover>();
        // The rotation is read 0.1 s after the cover is made, which gives the dimming time to take
        // hold before the motion is expected to stand still.
        app.Host.Run(0.1f);
        var held = rays.Rotation;
        app.Host.Run(1);
        Assert.Equal(held, rays.Rotation);

        cover.Close();
        app.Host.Run(0.5f);
        Assert.NotEqual(held, rays.Rotation);
        Assert.False(Builder.IsDimmed(lower));
        Assert.False(Builder.IsDimmed(tip));
    }

    [Fact]
    public void A_clear_background_lies_just_behind_its_window_and_still_takes_the_click_that_closes_it()
    {
        var lower = Open(new DefaultFader());
        app.Host.Templates.Register("UI/" + nameof(Tip), () => Kit.Overlay<Tip>(_ => [], new DefaultFader()));
        var tip = Builder.CreateWindow<Tip>(withBackground: true);
        app.Host.Run(0.5f);
        // The background is the sibling directly before its window: it is drawn under the tip but
        // over the earlier window.
        var background = root.WindowsParent.Children[tip.Node.SiblingIndex - 1].Require<UiBackground>();
        Assert.Equal(0, background.Node.Require<Image>().Alpha);

        // The image has an alpha of 0 and must still be hit; Tip closes on a background click,
        // which leaves just the lower window.
        app.Host.Click(background);

        Assert.Equal([lower], Builder.CurrentWindows);
    }

    [Fact]
    public void A_covering_window_stands_over_what_is_outside_windows_and_in_earlier_ones_until_it_begins_to_close()
    {
        var lower = Open(new DefaultFader());
        app.Host.Templates.Register("UI/" + nameof(Cover), () => Kit.Modal<Cover>(_ => [], new DefaultFader()));
        app.Host.Templates.Register("UI/" + nameof(Tip), () => Kit.Overlay<Tip>(_ => [], new DefaultFader()));
        var outside = app.Add(new RectNode("Hud"));
        // Three cases: a node outside windows, one within an earlier window, and the parent of the
        // windows itself.
        Node[] nodes = [outside, lower.Node.Add(new RectNode()), root.WindowsParent];
        Assert.DoesNotContain(nodes, Builder.IsCovered);

        var cover = Builder.CreateWindow<Cover>();
        var tip = Builder.CreateWindow<Tip>();
        app.Host.Run(0.5f);

        Assert.All(nodes, node => Assert.True(Builder.IsCovered(node)));
        // Neither the covering window's own content nor that of a window opened after it counts as
        // covered.
        Assert.False(Builder.IsCovered(cover.Node.Add(new RectNode())));
        Assert.False(Builder.IsCovered(tip.Node.Add(new RectNode())));
        cover.Close();
        // Nothing is run after Close, so the cover must end when the closing begins and not when
        // the fade is over.
        Assert.DoesNotContain(nodes, Builder.IsCovered);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_window_shows_nothing_in_the_frame_that_makes_it_but_foresees_its_pictures_and_comes_in_from_the_next(
        bool closedAtOnce)
    {
        var ink = new Color(0.2f, 0.9f, 0.3f);
        app.Host.Templates.Register("UI/" + nameof(Plain), () => Kit.Modal<Plain>(_ => [Image.Create(ink).Sized(Size.Tile)]));
        var window = Builder.CreateWindow<Plain>();
        if (closedAtOnce)
            window.Close();
        var drawn = new List<(bool Panel, bool Dimmer, bool Foreseen)>();
        // Each pass draws before it steps, so the first entry describes the very frame in which
        // the window was made.
        for (var frame = 0; frame < 3; frame++)
        {
            var quads = app.Host.Draw().ToArray();
            drawn.Add((quads.Any(IsPanel), quads.Any(quad => quad.Tint.WithAlpha(1) == Palette.Dim.WithAlpha(1)),
                app.Host.Foreseen.ToArray().Any(IsPanel)));
            app.Host.Step(1 / 60f);
        }
        app.Host.Run(1);

        // An open window is foreseen in frame 0 and drawn with its dimmer from frame 1. One closed
        // at once is foreseen too, but neither it nor its dimmer is ever drawn.
        Assert.Equal(closedAtOnce ? [(false, false, true), (false, false, false), (false, false, false)]
            : [(false, false, true), (true, true, false), (true, true, false)], drawn);
        Assert.Equal(closedAtOnce, window.IsDestroyed);
        // The alpha is evened out because a fade changes it from frame to frame; the unusual
        // colour alone identifies the panel.
        bool IsPanel(Quad quad) => quad.Tint.WithAlpha(1) == ink;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_window_hidden_or_shown_again_in_the_frame_that_makes_it_is_seen_once_it_is_shown(bool hidden)
    {
        // A sliding fader has no group of its own to fade in: what held the window back must let it go.
        var ink = new Color(0.2f, 0.9f, 0.3f);
        app.Host.Templates.Register("UI/" + nameof(Plain),
            () => Kit.Modal<Plain>(_ => [Image.Create(ink).Sized(Size.Tile)], new RightLeftFader(800)));
        var window = Builder.CreateWindow<Plain>();
        if (hidden)
        {
            // Hidden before its first frame, the window must stay out of sight even after a whole
            // second, until Show is called.
            window.Hide();
            app.Host.Run(1);
            Assert.DoesNotContain(app.Host.Draw().ToArray(), IsPanel);
        }
        window.Show();
        app.Host.Run(1);

        Assert.Contains(app.Host.Draw().ToArray(), IsPanel);
        bool IsPanel(Quad quad) => quad.Tint.WithAlpha(1) == ink;
    }

    [Fact]
    public void Options_of_the_wrong_kind_are_an_error_and_the_window_is_not_prepared()
    {
        // The mismatch is logged, not thrown: a window is still returned, but its Options stay
        // null.
        var popUp = Builder.CreateWindowWithOptions<InfoPopUp>(new OtherOptions());

        Assert.Null(popUp.Options);
        Assert.Contains(app.Errors, error => error.Contains($"options must have type {typeof(InfoPopUpOptions)}"));
    }

    [Fact]
    public void A_missing_root_or_template_is_an_error_that_names_it_and_opens_nothing()
    {
        // The constructor builds a Local root alone, and this test never calls Open, so both the
        // Global root and Plain's template are missing.
        var noRoot = Assert.Throws<InvalidOperationException>(() => Builder.CreateWindow<InfoPopUp>(UiRootType.Global));
        var noTemplate = Assert.Throws<WindowNotFoundException>(() => Builder.CreateWindow<Plain>());

        Assert.Equal("Can not find UiRoot of type Global", noRoot.Message);
        Assert.Equal("Can't find window prefab for: Plain", noTemplate.Message);
        Assert.False(Builder.IsAnyWindowsOpened);
    }

    /// <summary>
    /// Opens a Plain with the given fader and returns it half a second later. Handlers for further
    /// events can therefore be added without catching the entrance.
    /// </summary>
    Plain Open(UiFader fader)
    {
        app.Host.Templates.Register("UI/" + nameof(Plain), () => Kit.Modal<Plain>(_ => [], fader));
        var window = Builder.CreateWindow<Plain>();
        window.Closing += () => events.Add("closing");
        window.Closed += () => events.Add("closed");
        app.Host.Run(0.5f);
        return window;
    }

    sealed class Plain : Window;

    sealed class Cover : Window
    {
        public override bool CoversScreen => true;
    }

    sealed class Tip : Window
    {
        public override bool CloseOnBackgroundClick => true;
        public override bool TransparentBack => true;
    }

    sealed class OtherOptions : IWindowOptions;
}
