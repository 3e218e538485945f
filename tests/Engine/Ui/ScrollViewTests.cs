/*
 * Scrolls a view of 500 over a column of twenty rows, each 100 high, by drag, wheel and code. The
 * constructor shows the view before each test, and a clicked row adds its index to clicked. With
 * 2,000 of content the offset can go from 0 to 1,500.
 */
namespace Tests.Engine.Ui;

public sealed class ScrollViewTests : IDisposable
{
    static readonly Vector2 Middle = Canvas.Size / 2;

    readonly BareHost bare = new();
    readonly List<int> clicked = [];
    readonly List<Button> rows;
    readonly ScrollView view;

    public ScrollViewTests()
    {
        rows = [.. Enumerable.Range(0, 20).Select(Row)];
        view = ScrollView.Create(Stack.Column(0, rows)).Sized(400, 500);
        bare.Show(view);
    }

    HeadlessHost Host => bare.Host;

    public void Dispose() => bare.Dispose();

    [Fact]
    public void A_drag_scrolls_and_coasts_without_clicking_and_rows_out_of_sight_take_no_clicks()
    {
        Host.Drag(Middle, Middle + new Vector2(0, 50), Middle + new Vector2(0, 100));
        var released = view.Offset;
        Host.Run(3);
        Assert.True(released >= 100 && view.Offset > released + 50);

        // Row 10 has its centre at 1,050, so the offset becomes 800 and rows 8 to 12 are in sight.
        // A drag with a single point is a plain click; row 14 is out of sight and must not get
        // one.
        view.CenterOn(rows[10]);
        Host.Drag(Middle);
        Host.Click(rows[14]);

        Assert.Equal([10], clicked);
    }

    [Fact]
    public void The_wheel_stops_at_either_end_and_content_that_shrinks_comes_back_into_view()
    {
        Assert.Equal((1500, 0), (Wheel(-100), Wheel(100)));

        Wheel(-100);
        // Three rows are 300 high and fit into the view, which leaves 0 as the only offset.
        rows[3..].ForEach(row => row.SetActive(false));
        Host.Run(0.05f);

        Assert.Equal(0, view.Offset);
    }

    float Wheel(float notches)
    {
        Host.Pointer.FeedMove(Middle);
        Host.Pointer.FeedWheel(notches);
        Host.Run(1);
        return view.Offset;
    }

    Button Row(int index) =>
        Image.Create(Color.White).Blocking().Sized(400, 100).As(new Button())
            .Also(row => row.Clicked += () => clicked.Add(index));
}
