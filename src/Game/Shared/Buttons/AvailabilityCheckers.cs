using Game.Shared.Signals;
using Game.Shared.Tutorials;
using Nembra.Ads;

namespace Game.Shared.Buttons;

/// <summary>
/// Unavailable during the guided first levels, and from a winning move until the next level starts, unless that level's
/// buttons are held for its guided tutorial.
/// </summary>
public sealed class InputAvailabilityChecker(SignalBus signalBus, ButtonsHeldForTutorial heldButtons)
    : IButtonAvailabilityChecker, IInitializable
{
    public event Action? OnAvailabilityChanged;

    public bool IsAvailable { get; private set; } = true;

    public void Initialize()
    {
        signalBus.Subscribe<EnableButtons>(() => Set(true));
        signalBus.Subscribe<LevelStarted>(() => Set(!heldButtons.IsHeld));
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
