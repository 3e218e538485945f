using Nembra.Style;
using Nembra.Ui;
using Nembra.Ui.Faders;

namespace Tests.Nembra.Ui;

public sealed class WindowTests : IDisposable
{
    readonly TestApp app = new TestApp(new UiInstaller()).Launch();
    readonly List<string> events = [];
    readonly UiRoot root;

    public WindowTests() => root = app.Add(UiRoot.Build(UiRootType.Local, Layers.Windows));

    UiBuilder Builder => app.Get<UiBuilder>();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Two_pop_ups_with_one_text_leave_one_which_closes_after_three_seconds_even_while_time_stands_still()
    {
        app.Host.Clock.TimeScale = 0;

        Builder.ShowInfoPopUp("Copied");
        Builder.ShowInfoPopUp("Copied");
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
        button.Clicked += window.Close;

        app.Host.Click(button);
        app.Host.Click(button);
        window.Close();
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
        Assert.Equal((false, true), (window.Node.IsActive, Builder.IsAnyWindowsOpened));
        window.Show();
        Assert.Equal(-800, window.Node.LocalPosition.Y);
        app.Host.Run(0.5f);

        Assert.Equal((0, false), (window.Node.LocalPosition.Y, window.IsHidden));
    }

    [Fact]
    public void A_missing_root_or_template_is_an_error_that_names_it_and_opens_nothing()
    {
        var noRoot = Assert.Throws<InvalidOperationException>(() => Builder.CreateWindow<InfoPopUp>(UiRootType.Global));
        var noTemplate = Assert.Throws<WindowNotFoundException>(() => Builder.CreateWindow<Plain>());

        Assert.Equal("Can not find UiRoot of type Global", noRoot.Message);
        Assert.Equal("Can't find window prefab for: Plain", noTemplate.Message);
        Assert.False(Builder.IsAnyWindowsOpened);
    }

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
}
