/*
 * Exercises the scene helpers on a headless app: bounds, wandering, trigger contacts, navigation
 * points and log colours. xUnit builds the class anew for each test, so each gets its own launched
 * app, which Dispose shuts down. Tests that depend on time put nodes into the scene and step the
 * host by hand.
 */
using RavoltGames.Tools;
using RavoltGames.Tools.Components;

namespace Tests.RavoltGames.Tools;

public sealed class SceneToolTests : IDisposable
{
    readonly TestApp app = new TestApp().Launch();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Bounds_cover_the_enabled_renderers_of_active_children_only()
    {
        var figure = app.Add(new Node().Holding(
            Square(3), Square(6), Square(-9).Inactive(), Square(20).Also(renderer => renderer.IsEnabled = false)));

        // The squares at 3 and 6 are 2 wide and span 2 to 4 and 5 to 7, which makes x 2, width 5.
        // The inactive one at -9 and the disabled one at 20 would stretch this if they counted.
        Assert.Equal(new Rect(2, -1, 5, 2), figure.GetBounds().Ground);
        Assert.Equal(default, new Node().GetBounds());

        static SpriteRenderer Square(float x) => SpriteRenderer.Create(null, new Vector2(2)).At(x, 0);
    }

    [Fact]
    public void A_wanderer_drifts_smoothly_near_wherever_it_was_last_put()
    {
        var wanderer = app.Add(new Node().As(new WanderAround { TimeScale = 1 }));
        wanderer.StartWandering();
        app.Host.Step();
        // Moved after the wandering has begun, so the wanderer must take the new place as its
        // centre instead of pulling back to the old one.
        var home = wanderer.Node.LocalPosition = new(10, 0, 0);

        // The list is built at once because the assertions read the path several times, and a lazy
        // sequence would step the app again on each reading.
        var path = Enumerable.Range(0, 300).Select(_ =>
        {
            app.Host.Step();
            return wanderer.Node.LocalPosition;
        }).ToList();

        // The lower limit proves that it moved at all.
        Assert.InRange(path.Max(point => Vector3.Distance(point, home)), 0.02f, 0.7f);
        Assert.All(path.Zip(path.Skip(1), Vector3.Distance), step => Assert.InRange(step, 0, 0.02f));
    }

    [Fact]
    public void A_contact_begins_lasts_and_ends()
    {
        var heard = new List<string>();
        var trigger = app.Add(new Node().With(new BoxCollider()).As(new TriggerSource()));
        trigger.OnEnter += _ => heard.Add("enter");
        trigger.OnStay += _ => heard.Add("stay");
        trigger.OnExit += _ => heard.Add("exit");
        var other = app.Add(new Node().As(new BoxCollider()));

        // The trigger sits at 0: 3 is clear of it, 0.5 enters, 0 stays, -3 exits, and -4 must add
        // nothing.
        foreach (var x in (float[])[3, 0.5f, 0, -3, -4])
        {
            other.At(x, 0);
            app.Host.Step();
        }

        Assert.Equal(["enter", "stay", "exit"], heard);
    }

    [Fact]
    public void Points_are_drawn_from_and_snapped_to_the_navigation_mesh()
    {
        app.Add(new Node().As(new NavMeshSurface(new Triangle(Vector3.Zero, new(4, 0, 0), new(0, 0, 4)))));

        // The mesh is the triangle where x + z is at most 4, much smaller than the radius of 9, so
        // draws that miss it must still end on it. The extra 0.001 allows for rounding.
        for (var draw = 0; draw < 50; draw++)
            Assert.True(Vector3.Zero.RandomPointOnMap(9) is { X: >= 0, Z: >= 0 } point && point.X + point.Z <= 4.001f);
        Assert.Equal(new(1, 0, 1), new Vector3(1, 2, 1).PointOnMap(5));
        // (3, 0, 3) lies about 1.4 outside the slanted edge and snaps to its nearest point. The
        // point at x = 30 is about 26 away, beyond the reach of 5, and comes back unchanged.
        Assert.Equal(new(2, 0, 2), new Vector3(3, 0, 3).PointOnMap(5));
        Assert.Equal(new(30, 0, 3), new Vector3(30, 0, 3).PointOnMap(5));
    }

    /// <summary>
    /// A channel that came back one step lower, such as 234 for the 235 of EB, would change the
    /// text.
    /// </summary>
    [Fact]
    public void Named_log_colours_survive_the_trip_through_floats() => Assert.Equal("<color=#FFEB04>x</color>", "x".ToYellow());
}
