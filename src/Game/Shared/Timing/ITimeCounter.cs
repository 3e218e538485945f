namespace Game.Shared.Timing;

/// <summary>Counts unscaled seconds up to a limit, then reports it, returns to zero and pauses.</summary>
public interface ITimeCounter
{
    event Action? OnTimeReached;

    float Time { get; }

    bool IsPaused { get; }

    void Init(int maxTime);

    void Pause();

    void Resume();
}
