/*
 * Feeds hand-timed frames to an FPSCounter with a batch size of 30 and checks the two FPSAnalyzed
 * signals that come out while the time scale is zero.
 */
using Game.Analytics.Performance;

namespace Tests.Game.Analytics;

public sealed class FPSCounterTests
{
    [Fact]
    public void A_full_batch_is_summed_up_on_the_frame_after_it_whatever_the_time_scale()
    {
        using var app = new TestApp { Bindings = container => container.DeclareSignal<FPSAnalyzed>() }.Launch();
        var batches = new List<FPSAnalyzed>();
        app.Signals.Subscribe<FPSAnalyzed>(batches.Add);
        app.Host.Clock.TimeScale = 0;
        app.Add(new Node().As(new FPSCounter(30)));

        for (var milliseconds = 30; milliseconds > 0; milliseconds--)
            app.Host.Step(milliseconds / 1000f);
        Assert.Empty(batches);
        // The 200 ms frame sends the first batch but counts towards the second, which averages
        // (200 + 29 x 16) / 30 = 22.1.
        for (var frame = 0; frame <= 30; frame++)
            app.Host.Step(frame == 0 ? 0.2f : 0.016f);

        // 30 x 0.95 lies halfway between two places, and takes the even one.
        Assert.Equal(["15.5 30 16 25 29", "22.1 200 16 16 16"], batches.Select(batch =>
            $"{batch.AvgFrameLenght:0.#} {batch.MaxFrameLenght:0.#} {batch.MedianFrameLenght:0.#} "
            + $"{batch.PercentileFrameLenght80:0.#} {batch.PercentileFrameLenght95:0.#}"));
    }
}
