/*
 * Tests the injection container: planning types ahead, binding, resolving, filling members, child
 * containers and the stages of a service's life. Every test gets a fresh container whose failure
 * handler fills one list, while the services write their steps into another, the journal, which is
 * itself bound so that it can be injected. Failures in Build and in the stages after it reach the
 * handler, whereas Resolve and Instantiate throw to their caller. The small types at the end each
 * stand for one shape of dependency.
 */
namespace Tests.Engine.Injection;

public sealed class ContainerTests
{
    readonly List<Exception> failures = [];
    readonly List<string> journal = [];
    readonly Container container;

    public ContainerTests()
    {
        container = new(failures.Add);
        container.BindInstance(journal);
    }

    [Fact]
    public void Preparing_ahead_tells_of_each_type_that_cannot_be_planned_and_goes_on_with_the_rest()
    {
        var refused = new List<(Type, Exception)>();

        // Idle stands between the two bad types, so the second refusal shows that the first did
        // not end the work.
        Container.Prepare([typeof(Unfillable), typeof(Idle), typeof(AlsoUnfillable)], (type, failure) => refused.Add((type, failure)));

        Assert.Equal([typeof(Unfillable), typeof(AlsoUnfillable)], refused.Select(each => each.Item1));
        Assert.All(refused, each => Assert.IsType<InjectionException>(each.Item2));
        // What failed ahead still fails when a container meets it, and is reported there.
        Assert.Throws<InjectionException>(() => container.Instantiate(typeof(Unfillable)));
    }

    /// <summary>
    /// The five failures are Needy, which has no Hen to be built from, and the faulty service in
    /// each of Initialize, Tick, LateTick and Dispose. A service that failed in one stage is still
    /// called in the next. Initialize and the ticks follow binding order, Dispose runs it
    /// backwards.
    /// </summary>
    [Fact]
    public void Eager_services_come_first_and_each_stage_follows_binding_order_past_any_failure()
    {
        container.BindInterfaces<Service>().WithArguments("lazy");
        container.BindInterfaces<Service>().WithArguments("faulty").Eager();
        container.Bind<Needy>().Eager();
        container.BindInterfaces<Service>().WithArguments("eager").Eager();
        // Bound under its own class only, so no stage asks for it and it is never made: the
        // journal has no "new unasked".
        container.Bind<Service>().WithArguments("unasked");

        container.Build();
        // Ticks before Initialize and after Dispose must do nothing, so neither this call nor the
        // last one leaves a trace in the journal.
        container.Tick();
        container.Initialize();
        container.Tick();
        container.LateTick();
        container.Dispose();
        container.Tick();

        Assert.Equal(
            "new faulty, new eager, new lazy, init lazy, init eager, "
            + "tick lazy, tick eager, late lazy, late eager, end eager, end lazy",
            string.Join(", ", journal));
        Assert.Equal(5, failures.Count);
    }

    [Fact]
    public void A_missing_binding_names_the_whole_chain_every_time_it_is_asked_for()
    {
        container.Bind<Needy>();
        container.Bind<Hen>();

        // The second attempt shows that a failed resolve leaves nothing half made behind that
        // would shorten the chain or change the message.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            var failure = Assert.Throws<InjectionException>(() => container.Resolve<Needy>());
            Assert.Equal("No binding for Egg, asked for by Needy -> Hen", failure.Message);
        }
    }

    /// <summary>
    /// Entering at Hen is the hard case: Hen waits for Egg, and Egg.Owner wants a Needy that needs
    /// the same Hen. The member therefore has to be filled after the constructors are through. Had
    /// any type been made twice, the Same checks would fail.
    /// </summary>
    [Theory]
    [InlineData(typeof(Hen))]
    [InlineData(typeof(Egg))]
    [InlineData(typeof(Needy))]
    public void A_cycle_that_has_one_member_in_it_closes_wherever_it_is_entered(Type first)
    {
        container.Bind<Needy>();
        container.Bind<Hen>();
        container.Bind<Egg>();

        container.Resolve(first);

        var needy = container.Resolve<Needy>();
        Assert.Same(needy, needy.Hen.Egg.Owner);
        Assert.Same(container.Resolve<Egg>(), needy.Hen.Egg);
    }

    [Fact]
    public void Constructor_cycles_and_rival_bindings_are_errors()
    {
        container.Bind<Snake>();
        container.BindInstance("one");
        container.BindInstance("two");

        Assert.Contains("Circular", Assert.ThrowsAny<InjectionException>(() => container.Resolve<Snake>()).Message);
        // Even TryResolve throws here: two rivals are a mistake in the bindings, not an absent
        // one.
        Assert.Contains("More than one", Assert.Throws<InjectionException>(() => container.TryResolve<string>()).Message);
    }

    [Fact]
    public void Members_of_every_kind_are_filled_and_extras_go_first()
    {
        var child = container.CreateChild();
        container.BindInstance("bound");
        container.BindInstance("named").WithId("name");
        container.BindInstance(new Version(1, 0));
        child.BindInstance(new Version(2, 0));

        // The string goes to the constructor parameter, and being used up there it does not reach
        // the inherited field, which gets "bound". No int is bound or given, so the parameter
        // keeps its default of 7. The 1.5 fits nothing and is passed over without an error.
        var made = child.Instantiate<Everything>("extra", 1.5);
        // Bound only after the object was made, so Later must not look for its service before
        // Value is read. PerRequest then makes the two services differ.
        child.Bind<Service>().PerRequest();

        Assert.Equal(("extra", "bound", "named", 7, null), (made.First, made.Inherited, made.Named, made.Optional, made.Absent));
        // A list gathers the bindings of the whole chain, the child's own before its parent's.
        Assert.Equal([new(2, 0), new(1, 0)], made.Versions);
        Assert.Same(child, made.Asked);
        Assert.NotSame(child.Resolve<Service>(), made.Later.Value);
    }

    [Fact]
    public void Rebinding_one_contract_from_a_child_leaves_the_binding_its_others()
    {
        container.BindInterfacesAndSelf<Service>().WithArguments("old");
        var replacement = new Service("new", journal);

        container.CreateChild().Parent!.Rebind<Service>().FromInstance(replacement);

        Assert.Same(replacement, container.Resolve<Service>());
        // The old service still answers for the interfaces it was bound to, as only the Service
        // contract was taken from it.
        Assert.NotSame(replacement, container.Resolve<ITickable>());
    }

    [Fact]
    public void Ticking_allocates_nothing()
    {
        container.BindInterfaces<Idle>();
        container.Initialize();

        Assert.Equal(0, Allocation.OnceWarm(container.Tick));
    }

    sealed record Needy(Hen Hen);

    sealed record Hen(Egg Egg);

    /// <summary>
    /// The only link of the Needy, Hen, Egg cycle that is a member and not a constructor parameter,
    /// which is what lets the cycle close.
    /// </summary>
    sealed class Egg
    {
        [Inject] public Needy? Owner { get; private set; }
    }

    sealed class Snake(Snake tail)
    {
        public Snake Tail => tail;
    }

    class Ancestor
    {
        /// <summary>
        /// Private and declared in a base class, so the container has to search each ancestor for
        /// members.
        /// </summary>
        [Inject] string inherited = null!;

        public string Inherited => inherited;
    }

    sealed class Everything(string first, int optional = 7) : Ancestor
    {
        public string First => first;
        public int Optional => optional;
        public Container? Asked { get; private set; }

        /// <summary>
        /// An auto-property without a setter can be filled all the same, unlike the computed one in
        /// Unfillable.
        /// </summary>
        [Inject(Id = "name")] public string Named { get; } = "";
        [Inject(Optional = true)] public Hen? Absent { get; set; }
        [Inject] public IReadOnlyList<Version> Versions { get; set; } = [];
        [Inject] public Lazy<Service> Later { get; set; } = null!;

        [Inject]
        void Construct(Container container) => Asked = container;
    }

    /// <summary>
    /// Its list is bound in the container, yet a computed property has nowhere to store a value, so
    /// planning must refuse the type.
    /// </summary>
    sealed class Unfillable
    {
        [Inject]
        public List<string> Journal => [];
    }

    sealed class AlsoUnfillable
    {
        [Inject]
        public Clock Clock => null!;
    }

    sealed class Idle : ITickable
    {
        public void Tick()
        {
        }
    }

    sealed class Service : IInitializable, ITickable, ILateTickable, IDisposable
    {
        readonly string name;
        readonly List<string> journal;

        public Service(string name, List<string> journal)
        {
            (this.name, this.journal) = (name, journal);
            journal.Add($"new {name}");
        }

        public void Initialize() => Note("init");

        public void Tick() => Note("tick");

        public void LateTick() => Note("late");

        public void Dispose() => Note("end");

        /// <summary>
        /// The throw happens before Add is called, so a faulty step leaves no entry. The
        /// constructor writes to the journal directly, which is why "new faulty" does appear.
        /// </summary>
        void Note(string step) => journal.Add(name == "faulty" ? throw new FormatException() : $"{step} {name}");
    }
}
