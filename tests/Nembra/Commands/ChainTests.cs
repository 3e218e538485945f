/*
 * Tests chains of commands that are bound to a signal and run when it is fired. Launch creates an
 * app whose container holds the test's own journal and holds lists, declares the signals and lets
 * the test bind its chains. Each Step writes its name and its signal's number to the journal, so
 * the journal shows both the order and which signal a step was given. A Hold keeps its run waiting
 * until the test unlocks it.
 */
using Nembra.Commands;
using Nembra.Commands.Chains;

namespace Tests.Nembra.Commands;

public sealed class ChainTests : IDisposable
{
    readonly List<string> journal = [];
    readonly List<Hold> holds = [];
    TestApp? app;

    string Journal => string.Join(" ", journal);

    public void Dispose() => app?.Dispose();

    [Fact]
    public void Chains_run_inside_the_fire_in_binding_order_and_ahead_of_later_subscribers()
    {
        var signals = Launch(container =>
        {
            // The wrapper fires an Echo in the middle of this chain. Echo derives from Go with
            // number 0, and only the chain that includes subclasses hears it, so "any0" stands
            // between a1 and b1.
            container.BindSignalToCommand<Go>().To<Step>("a").To<SignalWrapper<Echo>>().To<Step>("b");
            container.BindSignalToCommand<Go>().To<Step>("c");
            // A chain without steps must not disturb the ones around it.
            container.BindSignalToCommand<Go>();
            container.BindSignalToCommand<Go>().To<Step>("any").IncludingSubclasses();
        });
        signals.Subscribe<Go>(() => journal.Add("subscriber"));

        signals.Fire(new Go(1));

        Assert.Equal("a1 any0 b1 c1 any1 subscriber", Journal);
    }

    /// <summary>
    /// The second fire shows that the chain can still run after a run was cut short. A cancellation
    /// logs nothing, while each failure logs two errors, which makes 4.
    /// </summary>
    [Theory]
    [InlineData("cancel", 0)]
    [InlineData("fail", 4)]
    public void A_canceled_or_failed_step_ends_only_its_own_run_and_never_reaches_the_firer(string step, int errors)
    {
        var signals = Launch(container => container.BindSignalToCommand<Go>().To<Step>(step).To<Step>("after"));

        signals.Fire(new Go(1));
        signals.Fire(new Go(2));

        Assert.Equal(($"{step}1 {step}2", errors), (Journal, app!.Errors.Count));
    }

    [Fact]
    public void Overlapping_runs_keep_their_own_signal_and_cancel_state()
    {
        var signals = Launch(container => container.BindSignalToCommand<Go>().To<Hold>().To<Step>("after"));
        signals.Fire(new Go(1));
        signals.Fire(new Go(2));
        signals.Fire(new Go(3));

        // The holds lie in the order of the fires. Cancelling the second does not release it, and
        // its unlock then ends that run without "after".
        holds[1].Cancel();
        Assert.Empty(journal);
        holds[1].Unlock();
        holds[0].Unlock();
        // A second unlock must not run "after" again. The third run is never unlocked, so it adds
        // nothing.
        holds[0].Unlock();

        Assert.Equal("after1", Journal);
    }

    [Theory]
    [InlineData("b", "a1 b1 c1 after1")]
    [InlineData("cancel", "a1 cancel1 c1")]
    [InlineData("fail", "a1 fail1 c1")]
    public void A_group_waits_for_all_its_members_before_it_goes_on_stops_or_fails(string member, string expected)
    {
        // Join puts a command into the same group as the one before it, so Hold, the member and c
        // run together. Prepend puts a in front although it is called last.
        var sequence = new Sequence()
            .Append<Hold>().Join<Step>(member).Join<Step>("c").Append<Step>("after").Prepend<Step>("a");
        Launch(container => container.BindSignalToCommand<Go>().To(sequence)).Fire(new Go(1));
        // With the Hold still locked, the other members have run, and even a failure has not been
        // logged yet.
        Assert.Equal(($"a1 {member}1 c1", 0), (Journal, app!.Errors.Count));

        holds[0].Unlock();
        app.Host.Step();

        Assert.Equal((expected, member == "fail"), (Journal, app.Errors.Count > 0));
    }

    [Fact]
    public void The_steps_of_a_command_that_is_itself_a_chain_get_the_signal()
    {
        Launch(container => container.BindSignalToCommand<Go>().To<Nested>()).Fire(new Go(1));

        Assert.Equal("inner1", Journal);
        // The first Join has no command to join, so it is treated as an append and leaves this
        // message.
        Assert.Contains("Joining command without previous command. Appending command", app!.Messages);
    }

    /// <summary>
    /// Binds the very lists the test reads, before the chains whose steps ask for them. The app is
    /// kept in a field so that Dispose can end it after the test.
    /// </summary>
    SignalBus Launch(Action<Container> bindChains)
    {
        app = new TestApp
        {
            Bindings = container =>
            {
                container.BindInstance(journal);
                container.BindInstance(holds);
                container.DeclareSignal<Go>();
                container.DeclareSignal<Echo>();
                bindChains(container);
            },
        };
        return app.Launch().Signals;
    }

    record Go(int Number);

    sealed record Echo() : Go(0);

    /// <summary>
    /// The name comes from the binding, the signal and the journal from the container. The entry is
    /// written first, so a canceled or failed step still shows that it ran.
    /// </summary>
    sealed class Step(string name, Go signal, List<string> journal) : Command
    {
        public override Task Execute()
        {
            journal.Add(name + signal.Number);
            IsCanceled = name == "cancel";
            return name == "fail" ? throw new FormatException() : Task.CompletedTask;
        }
    }

    /// <summary>
    /// Locks before it adds itself to the list, so whoever finds it there can unlock it.
    /// </summary>
    sealed class Hold(List<Hold> holds) : LockableCommand
    {
        public override void Execute()
        {
            Lock();
            holds.Add(this);
        }
    }

    sealed class Nested : Sequence
    {
        public Nested() => Join<Step>("inner");
    }
}
