/*
 * Pins the order in which the engine calls components from waking to destruction. Probe makes a
 * node with a Witness on it, which notes each callback in one shared list and then runs the
 * reaction registered for it, if there is one. Calls returns the notes as text and empties the
 * list, so each assertion sees only what happened since the one before. Nodes come to life when
 * added to the host's scene, and frames pass only through Step or Run.
 */
namespace Tests.Engine.Scenes;

public sealed class LifeCycleTests : IDisposable
{
    readonly BareHost bare = new();
    readonly List<string> calls = [];

    public void Dispose() => bare.Dispose();

    [Fact]
    public void A_tree_is_injected_whole_then_woken_and_starts_in_creation_order_before_its_first_update()
    {
        var child = Probe("b");
        // The reaction looks at the child while its parent is waking, before the child's own
        // Awake, which shows that the whole tree is injected first.
        var parent = Probe("a", ("Awake", () => calls.Add($"b.injected={child.IsInjected}")));

        bare.Add(parent.Holding(child));
        Assert.Equal("a.Awake b.injected=True a.OnEnable b.Awake b.OnEnable", Calls());

        bare.Host.Step();
        Assert.Equal("a.Start b.Start a.Update b.Update a.LateUpdate b.LateUpdate", Calls());
    }

    [Fact]
    public void What_is_made_in_the_middle_of_a_frame_starts_before_any_of_its_updates()
    {
        var maker = Probe("a");
        maker.On["Update"] = () =>
        {
            // Turning itself off keeps the maker from adding another node in the second frame, and
            // explains why it has no LateUpdate in the first.
            maker.IsEnabled = false;
            bare.Add(Probe("b"));
        };
        bare.Add(maker);

        bare.Host.Step();
        bare.Host.Step();

        // The newcomer starts in the frame that made it and gets that frame's LateUpdate, but its
        // first Update comes only in the next frame.
        Assert.EndsWith("a.Update a.OnDisable b.Awake b.OnEnable b.Start b.LateUpdate b.Update b.LateUpdate", Calls());
    }

    [Fact]
    public void A_live_node_is_refused_by_a_dormant_parent_and_stays_where_it_was()
    {
        var probe = bare.Add(Probe("a"));

        // The new node is in no scene, so taking the probe in would put a woken component under a
        // parent that is not alive.
        Assert.Throws<InvalidOperationException>(() => new Node().Add(probe));
        Assert.True(probe.Node.IsActiveInHierarchy);
    }

    [Fact]
    public void An_inactive_node_wakes_when_first_activated_and_starts_only_once()
    {
        var probe = bare.Add(Probe("a").Inactive());
        bare.Host.Step();
        Assert.Equal("", Calls());

        // The second activation brings OnEnable but no Awake or Start, and the frame spent
        // inactive shows only OnDisable.
        foreach (var isActive in new[] { true, false, true })
        {
            probe.SetActive(isActive);
            bare.Host.Step();
        }
        Assert.Equal("a.Awake a.OnEnable a.Start a.Update a.LateUpdate a.OnDisable a.OnEnable a.Update a.LateUpdate", Calls());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_children_tweens_and_routines_along()
    {
        var child = Probe("b");
        var parent = bare.Add(Probe("a").Holding(child, Probe("never woken").Inactive()));
        var tween = Tween.DelayedCall(child, 0.1f, () => calls.Add("tween"));
        child.StartRoutine(Later());
        bare.Host.Step();
        Calls();

        parent.Node.Destroy();
        // Asking twice must not bring a second OnDisable or OnDestroy.
        parent.Node.Destroy();
        Assert.True(child.Exists());
        // The frame in progress still updates both nodes, then they go, parent before child. One
        // second is far beyond the 0.1 of the tween and the routine, so their absence shows that
        // they were stopped. The node that never woke gets no OnDestroy.
        bare.Host.Run(1);

        Assert.Equal("a.Update b.Update a.LateUpdate b.LateUpdate a.OnDisable a.OnDestroy b.OnDisable b.OnDestroy", Calls());
        Assert.Equal((false, false), (child.Exists(), tween.IsAlive));

        IEnumerable<Wait> Later()
        {
            yield return Wait.Seconds(0.1f);
            calls.Add("routine");
        }
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_frame_goes_on()
    {
        bare.Add(Probe("a", ("Start", () => throw new InvalidOperationException("broken"))));
        bare.Add(Probe("b"));
        // Throws away the notes of waking, so that the assertion below covers the frame alone.
        Calls();

        bare.Host.Step();

        Assert.Equal("a.Start b.Start a.Update b.Update a.LateUpdate b.LateUpdate", Calls());
        Assert.Contains("broken", Assert.Single(bare.Errors));
    }

    /// <summary>
    /// Reading empties the list, so a call whose result is dropped serves as a reset.
    /// </summary>
    string Calls()
    {
        var text = string.Join(' ', calls);
        calls.Clear();
        return text;
    }

    Witness Probe(string name, params (string Call, Action Then)[] reactions) =>
        new Node().As(new Witness(name, calls) { On = reactions.ToDictionary() });

    sealed class Witness(string name, List<string> calls) : Component
    {
        /// <summary>
        /// Serves only to tell whether injection has reached this component.
        /// </summary>
        [Inject] Screen? screen = null;

        public required Dictionary<string, Action> On { get; init; }
        public bool IsInjected => screen is not null;

        protected override void Awake() => Note();
        protected override void OnEnable() => Note();
        protected override void Start() => Note();
        protected override void Update() => Note();
        protected override void LateUpdate() => Note();
        protected override void OnDisable() => Note();
        protected override void OnDestroy() => Note();

        /// <summary>
        /// The compiler fills in the name of the calling method, so each callback notes its own
        /// name. The note comes before the reaction, and so is kept even when the reaction throws.
        /// </summary>
        void Note([System.Runtime.CompilerServices.CallerMemberName] string call = "")
        {
            calls.Add($"{name}.{call}");
            On.GetValueOrDefault(call)?.Invoke();
        }
    }
}
