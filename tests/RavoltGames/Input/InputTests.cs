/*
 * Drives the input services with a simulated pointer and compares the events they raise. The app
 * is launched by a field initializer, and the constructor then subscribes to the gestures and
 * writes each one to heard in order of arrival. Host.Drag presses at its first point, moves
 * through the others and lets go at the last. The tests cover taps, drags, bindings, swipes and
 * the joystick.
 */
using Nembra.Utils;
using Nembra.Utils.Extensions;
using RavoltGames.Input;
using RavoltGames.Input.Actions;
using RavoltGames.Tools.Components;

namespace Tests.RavoltGames.Input;

public sealed class InputTests : IDisposable
{
    static readonly Vector2 Start = new(200, 300);

    readonly TestApp app = new TestApp(new InputInstaller()).Launch();
    readonly List<string> heard = [];
    readonly IInputProvider input;

    public InputTests()
    {
        input = app.Get<IInputProvider>();
        input.OnTap += _ => heard.Add("tap");
        input.OnPointerDown += _ => heard.Add("down");
        input.OnPointerUp += _ => heard.Add("up");
        input.OnDragStart += _ => heard.Add("start");
        input.OnDrag += drag => heard.Add($"drag {drag.Delta.X}");
        input.OnDragEnd += drag => heard.Add($"end {drag.OverallDelta.X}");
        input.OnLongTap += _ => heard.Add("long");
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_sprite_button_hears_only_taps_on_its_collider()
    {
        var (box, clicks) = (new Node().At(2, 3).As(new BoxCollider()), 0);
        var button = app.Add(box.As(new SpriteRendererButton(box)));
        button.OnClick += () => clicks++;
        app.Host.Step();

        // The first press misses the collider and the second hits it, so a single click is right.
        app.Host.Drag(Start);
        app.Host.Drag(box.GetScreenPosition());

        Assert.Equal(1, clicks);
        Assert.Equal([button], TouchUtils.FindComponentsAt<SpriteRendererButton>(box.GetScreenPosition()));
        Assert.Null(TouchUtils.FindFirstAt(Start));
    }

    /// <summary>
    /// With no path the press ends where it began and is long. A path of 1 ends 1 away and is not.
    /// A path of 50 and 0 drags by 50 and -50, ends at 0 and is long again, so the end point counts
    /// and not the way there.
    /// </summary>
    [Theory]
    [InlineData("tap down start up end 0 long")]
    [InlineData("tap down start drag 1 up end 1", 1)]
    [InlineData("tap down start drag 50 drag -50 up end 0 long", 50, 0)]
    public void A_press_raises_its_events_in_order_and_is_a_long_tap_if_it_ends_where_it_began(string events, params int[] path)
    {
        app.Host.Drag(Start, [.. path.Select(x => Start + new Vector2(x, 0))]);

        Assert.Equal(events, string.Join(' ', heard));
    }

    [Fact]
    public void A_press_during_which_the_input_was_off_never_ends_as_a_gesture()
    {
        // The input goes off at the start of the drag and on again with a later move. It is on
        // when the pointer is let go, yet no up, end or long may follow.
        input.OnDragStart += _ => input.Disable();
        app.Host.Pointer.Moved += _ => input.Enable();

        app.Host.Drag(Start, Start * 2, Start * 3);

        Assert.Equal(["tap", "down", "start"], heard);
    }

    /// <summary>
    /// Without a mask both the tap and the hold bindings answer; the Touchscreen mask leaves the
    /// hold.
    /// </summary>
    [Theory]
    [InlineData(null, "Tap Started, Tap Performed, Hold Started, Hold Performed, Tap Canceled, Hold Canceled")]
    [InlineData("Touchscreen", "Hold Started, Hold Performed, Hold Canceled")]
    public void The_one_receiver_that_is_set_hears_each_phase_of_the_live_bindings_once(string? mask, string phases)
    {
        using var actions = new InputActions(app.Host.Pointer) { BindingMask = mask };
        var (replaced, receiver) = (new Receiver(), new Receiver());
        actions.Gameplay.AddCallbacks(replaced);
        // SetCallbacks drops the receiver added before it, which therefore hears nothing. Adding
        // the same receiver again must not make it hear each phase twice.
        actions.Gameplay.SetCallbacks(receiver);
        actions.Gameplay.AddCallbacks(receiver);
        actions.Enable();

        app.Host.Drag(Start);

        Assert.Equal((phases, 0), (string.Join(", ", receiver.Presses), replaced.Presses.Count));
        Assert.Equal(Start, receiver.Position);
    }

    /// <summary>
    /// A length of 60 is enough and 59 is not. The point (30, 100) is near enough to the vertical
    /// to count as up, while (100, 100) lies between the axes, and 90 frames are too slow even for
    /// a length of 200.
    /// </summary>
    [Theory]
    [InlineData(-60, 0, 1, "Left")]
    [InlineData(30, 100, 1, "Up")]
    [InlineData(59, 0, 1, null)]
    [InlineData(100, 100, 1, null)]
    [InlineData(200, 0, 90, null)]
    public void A_swipe_is_long_quick_and_near_an_axis(float x, float y, int frames, string? direction)
    {
        Swipe? swipe = null;
        app.Get<SwipeProcessor>().OnSwipe += made => swipe = made;

        // The pointer jumps to the end point in one step and then rests there, so frames sets how
        // long the press lasts.
        app.Host.Drag(Start, [.. Enumerable.Repeat(Start + new Vector2(x, y), frames)]);

        Assert.Equal(direction, swipe?.ToString());
    }

    [Fact]
    public void The_joystick_has_a_dead_zone_and_a_reach_and_its_view_fades_once_it_is_let_go()
    {
        var view = app.Add(JoystickView.Build());
        var marker = view.Node.GetInChildren<Image>()!;
        var pulls = new List<(Vector2, float)>();
        // The marker's alpha is taken at the moment of each pull, to show that the view is fully
        // visible while it is held.
        app.Get<Joystick>().OnDrag += pull => pulls.Add((pull, marker.Alpha));

        // 5 to the right lies in the dead zone and gives zero, half the reach upwards gives (0,
        // 0.5), and 999 to the left is cut to (-1, 0).
        app.Host.Drag(Start, Start + new Vector2(5, 0), Start + new Vector2(0, view.Reach / 2), Start - new Vector2(999, 0));
        app.Host.Run(0.3f);

        Assert.Equal([(Vector2.Zero, 1), (new Vector2(0, 0.5f), 1), (new Vector2(-1, 0), 1)], pulls);
        Assert.Equal(0, marker.Alpha);
    }

    sealed class Receiver : InputActions.IGameplayActions
    {
        public List<string> Presses { get; } = [];
        public Vector2 Position { get; private set; }

        public void OnPointerMove(InputContext context) => Position = context.Position;

        public void OnTap(InputContext context) => Presses.Add($"Tap {context.Phase}");

        public void OnHold(InputContext context) => Presses.Add($"Hold {context.Phase}");
    }
}
