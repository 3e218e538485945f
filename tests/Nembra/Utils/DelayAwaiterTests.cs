/*
 * Checks that a pending delay is not lost when garbage is collected between its start and the run
 * that completes it.
 */
using Nembra.Utils;
using Tests.Engine;

namespace Tests.Nembra.Utils;

public sealed class DelayAwaiterTests
{
    [Fact]
    public void An_awaited_delay_survives_a_garbage_collection()
    {
        using var bare = new BareHost();
        var waiting = Wait();

        GC.Collect();
        GC.WaitForPendingFinalizers();
        bare.Host.Run(1);

        Assert.True(waiting.IsCompleted);

        static async Task Wait() => await 0.5f;
    }
}
