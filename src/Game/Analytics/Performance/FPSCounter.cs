namespace Game.Analytics.Performance;

/// <summary>The lengths of one batch of frames, in milliseconds.</summary>
public sealed record FPSAnalyzed(
    float AvgFrameLenght,
    float MaxFrameLenght,
    float MedianFrameLenght,
    float PercentileFrameLenght80,
    float PercentileFrameLenght95);

/// <summary>Measures every frame without allocating, and sums up each full batch.</summary>
/// <param name="framesCount">Above 10, so that the 95th percentile falls inside the batch.</param>
public sealed class FPSCounter(int framesCount = 1200) : Component
{
    const float Milliseconds = 1000;

    readonly float[] framesLenghtData = new float[framesCount];
    int currentFrame;

    [Inject] SignalBus signalBus = null!;

    protected override void Update()
    {
        if (currentFrame == framesCount)
        {
            signalBus.Fire(Analyze());
            Array.Clear(framesLenghtData);
            currentFrame = 0;
        }
        framesLenghtData[currentFrame++] = Clock.UnscaledDeltaTime;
    }

    FPSAnalyzed Analyze()
    {
        Array.Sort(framesLenghtData);
        var average = framesLenghtData.Sum() / framesCount * Milliseconds;
        return new(average, At(framesCount - 1), At(framesCount / 2), Percentile(0.8f), Percentile(0.95f));
    }

    float Percentile(float share) => At((int)MathF.Round(framesCount * share));

    float At(int index) => framesLenghtData[index] * Milliseconds;
}
