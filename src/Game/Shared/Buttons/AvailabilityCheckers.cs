using Game.Shared.Signals;
using Nembra.Ads;

namespace Game.Shared.Buttons;

/// <summary>Unavailable during the guided first levels, and from a winning move until the next level starts.</summary>
public sealed class InputAvailabilityChecker(SignalBus signalBus) : IButtonAvailabilityChecker, IInitializable
{
    public event Action? OnAvailabilityChanged;

    public bool IsAvailable { get; private set; } = true;

    public void Initialize()
    {
        signalBus.Subscribe<EnableButtons>(() => Set(true));
        signalBus.Subscribe<LevelStarted>(() => Set(true));
        signalBus.Subscribe<DisableButtons>(() => Set(false));
    }

    void Set(bool available)
    {
        IsAvailable = available;
        OnAvailabilityChanged?.Invoke();
    }
}

public sealed class RewardedAdAvailabilityChecker(SignalBus signalBus, IAdvertiser advertiser)
    : IButtonAvailabilityChecker, IInitializable
{
    public event Action? OnAvailabilityChanged;

    public bool IsAvailable => advertiser.IsRewardedAdReady;

    public void Initialize() => signalBus.Subscribe<RewardedAdAvailabilityChanged>(() => OnAvailabilityChanged?.Invoke());
}

/// <summary>Unavailable while a tutorial wants the player to press something else.</summary>
public sealed class TutorialButtonAvailabilityChecker : IButtonAvailabilityChecker
{
    public event Action? OnAvailabilityChanged;

    public bool IsAvailable { get; private set; } = true;

    public void SetAvailability(bool available)
    {
        IsAvailable = available;
        OnAvailabilityChanged?.Invoke();
    }
}
