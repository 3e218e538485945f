namespace Game.Shared.Buttons;

/// <summary>Knows one reason why a button may be locked.</summary>
public interface IButtonAvailabilityChecker
{
    event Action? OnAvailabilityChanged;

    bool IsAvailable { get; }
}
