/*
 * Feeds a pointer by hand and checks which button, or which thing on the board, gets the press.
 * Button makes a blocking square of 200 that adds its name to clicked, and Click plays a whole
 * press on it, with a step of the host after each half. Points are given from Middle, the centre
 * of the canvas, where a button without a position lies.
 */
namespace Tests.Engine.Ui;

public sealed class ClickTests : IDisposable
{
    static readonly Vector2 Middle = Canvas.Size / 2;

    readonly BareHost bare = new();
    readonly List<string> clicked = [];

    Pointer Pointer => bare.Host.Pointer;

    public void Dispose() => bare.Dispose();

    [Fact]
    public void A_click_goes_to_what_is_drawn_on_top_by_sorting_order_and_then_tree_order()
    {
        // At -60 all three buttons overlap and the sorting order decides; at 60 only the first and
        // last do, and the later one wins. The black image covers everything but is not blocking,
        // so it takes no click.
        bare.Show(Button("raised").Sorted(1).At(-100, 0), Button("first"), Button("last"), Image.Create(Color.Black).Stretched());

        Click(Middle + new Vector2(-60, 0));
        Click(Middle + new Vector2(60, 0));

        Assert.Equal(["raised", "last"], clicked);
    }

    [Fact]
    public void A_modal_sheet_swallows_presses_for_the_board_and_the_buttons_but_not_inside_its_hole()
    {
        var bottle = bare.Add(new Node().As(new BoxCollider { Size = new Vector3(10) }));
        var sheet = Image.Create(Color.Black).Sized(5000).Blocking();
        bare.Show(Button("covered").At(0, 300),
            Image.Create(Color.White).Sized(100).With(new Mask { IsInverted = true }).Holding(sheet));

        Click(Middle + new Vector2(0, 300));

        Assert.Empty(clicked);
        // The collider is larger than the hole and also lies under this point, so only the sheet
        // can make the ray come back empty.
        Assert.Null(bare.Host.Camera.Raycast(Middle + new Vector2(200, 0)));
        Assert.Same(bottle, bare.Host.Camera.Raycast(Middle));
    }

    [Theory]
    [InlineData(false, true, "")]
    [InlineData(true, false, "beneath")]
    public void A_group_either_swallows_clicks_or_lets_them_through(bool isInteractable, bool blocks, string expected)
    {
        bare.Show(Button("beneath"),
            Button("grouped").With(new CanvasGroup { IsInteractable = isInteractable, BlocksRaycasts = blocks }));

        Click(Middle);

        Assert.Equal(expected, string.Concat(clicked));
    }

    [Theory]
    [InlineData(10, 1)]
    [InlineData(80, 0)]
    public void A_slip_of_the_hand_is_a_click_and_a_drag_is_not_even_if_it_comes_back(float distance, int clicks)
    {
        bare.Show(Button("button"));

        // Even 80 is still on the button, which reaches 100 to each side, so it is the distance
        // moved that rules the click out and not leaving the button.
        Click(Middle, whileDown: () =>
        {
            Pointer.FeedMove(Middle + new Vector2(distance, 0));
            Pointer.FeedMove(Middle);
        });

        Assert.Equal(clicks, clicked.Count);
    }

    [Fact]
    public void A_window_that_opens_during_a_press_takes_the_click_away_and_does_not_get_it()
    {
        var canvas = bare.Show(Button("pressed"));

        Click(Middle, whileDown: () => canvas.Node.Add(Button("opened")));

        Assert.Empty(clicked);
    }

    [Fact]
    public void In_a_wide_window_clicks_land_where_things_are_drawn_and_never_on_what_is_clipped()
    {
        bare.Host.Screen.Resize(new Vector2(1600, 480));
        var list = new RectNode().Sized(200).At(300, 500).With(new Mask()).Holding(Button("row").Sized(1000));
        bare.Show(list);
        var drawn = bare.Host.Draw()[0].Clip;

        Click(bare.Host.Screen.FromWindow(drawn.Center));
        // The row is five times as wide as the mask that holds it, so it would lie under this
        // point, one pixel past the clip, if it were not cut off.
        Click(bare.Host.Screen.FromWindow(drawn.Max + Vector2.One));

        // The numbers fit a scale of 0.25: 800 + 300 / 4 = 875 across, and 240 - 500 / 4 = 115
        // down, as y points up on the canvas and down in the window.
        Assert.Equal(new Vector2(875, 115), Vector2.Round(drawn.Center));
        Assert.Equal(["row"], clicked);
    }

    Button Button(string name) =>
        Image.Create(Color.White).Sized(200).Blocking().As(new Button())
            .Also(button => button.Clicked += () => clicked.Add(name));

    /// <summary>
    /// The step before whileDown lets the host handle the press first, so whatever whileDown does
    /// happens in the middle of a press.
    /// </summary>
    void Click(Vector2 point, Action? whileDown = null)
    {
        Pointer.FeedMove(point);
        Pointer.FeedButton(isDown: true);
        bare.Host.Step();
        whileDown?.Invoke();
        Pointer.FeedButton(isDown: false);
        bare.Host.Step();
    }
}
