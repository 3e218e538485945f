/*
 * Tests how the signal bus delivers: order, nested fires, changes to the subscribers during a
 * fire, and which listeners hear a derived signal. Handlers write into one list, whose order is
 * what the tests compare.
 */
namespace Tests.Engine.Signals;

public sealed class SignalBusTests
{
    readonly SignalBus bus = new();
    readonly List<string> heard = [];

    interface ILoud;

    [Fact]
    public void A_fire_is_reentrant_and_in_subscription_order()
    {
        bus.Declare<Ping>();
        bus.Subscribe<Ping>(ping =>
        {
            heard.Add($"a{ping.Depth}");
            if (ping.Depth == 0)
                bus.Fire(new Ping(1));
        });
        bus.Subscribe<Ping>(ping => heard.Add($"b{ping.Depth}"));

        bus.Fire(new Ping(0));

        // The inner fire runs to its end inside the first handler, so b hears depth 1 before depth
        // 0.
        Assert.Equal(["a0", "a1", "b1", "b0"], heard);
    }

    [Fact]
    public void During_a_fire_a_leaver_is_skipped_and_a_newcomer_waits_for_the_next()
    {
        bus.Declare<Ping>();
        bus.Subscribe<Ping>(Swap);
        bus.Subscribe<Ping>(Leaver);

        bus.Fire(new Ping(0));
        Assert.Empty(heard);
        bus.Fire(new Ping(0));
        Assert.Equal(["newcomer"], heard);

        void Leaver() => heard.Add("leaver");

        void Swap()
        {
            // Swap removes itself too, or the second fire would add another newcomer.
            // Unsubscribing works with a freshly made delegate because delegates to the same
            // method and target are equal.
            bus.Unsubscribe<Ping>(Swap);
            bus.Unsubscribe<Ping>(Leaver);
            bus.Subscribe<Ping>(() => heard.Add("newcomer"));
        }
    }

    [Fact]
    public void Base_classes_and_interfaces_hear_a_signal_only_on_request()
    {
        bus.Declare<LoudPing>();
        bus.Subscribe<ILoud>(() => heard.Add("interface"));
        bus.Subscribe<Ping>(() => heard.Add("exact base"));
        bus.Subscribe(typeof(Ping), _ => heard.Add("base"), includeSubclasses: true);

        bus.Fire<LoudPing>();
        bus.FireWithInterfaces(new LoudPing());

        // The plain fire reaches only the listener that asked for subclasses. The second also
        // reaches the interface, after the class listener although it subscribed earlier. "exact
        // base" hears neither.
        Assert.Equal(["base", "base", "interface"], heard);
    }

    [Fact]
    public void Only_an_undeclared_signal_fails_for_want_of_listeners()
    {
        bus.Declare<LoudPing>();

        bus.Fire<LoudPing>();
        // With no declaration and no listener, TryFire passes quietly where Fire throws and names
        // the signal.
        bus.TryFire(new Ping(0));

        Assert.Contains(nameof(Ping), Assert.Throws<InvalidOperationException>(() => bus.Fire(new Ping(0))).Message);
    }

    record Ping(int Depth);

    sealed record LoudPing() : Ping(0), ILoud;
}
