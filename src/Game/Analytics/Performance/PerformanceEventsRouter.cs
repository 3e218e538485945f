/*
 * Sends one event for each FPSAnalyzed signal, which FPSCounter fires after a full batch of
 * frames; the lengths are already in milliseconds and pass through unchanged.
 */
using Nembra.Analytics.EventRouters;

namespace Game.Analytics.Performance;

public sealed class PerformanceEventsRouter : AnalyticEventsRouter
{
    protected override void Subscribe() => Route<FPSAnalyzed>("FPS", frames => Parameters.Value
        .Add("avgFrameLength", frames.AvgFrameLenght)
        .Add("maxFrameLenght", frames.MaxFrameLenght)
        .Add("medFrameLenght", frames.MedianFrameLenght)
        .Add("percentile_80", frames.PercentileFrameLenght80)
        .Add("percentile_95", frames.PercentileFrameLenght95));
}
