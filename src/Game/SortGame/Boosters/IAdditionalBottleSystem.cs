namespace Game.SortGame.Boosters;

/// <summary>
/// The outcome of an attempt to use the extra bottle. <paramref name="UsedAdSuccessfully"/> is null with no ad.
/// </summary>
public sealed record TryUseAdditionalBottle(bool HasFreeBottles, bool? UsedAdSuccessfully = null);

public interface IAdditionalBottleSystem
{
    event Action<int>? OnAdditionalBottlesCountChanged;

    event Action<bool>? OnAbleToUseAdditionalBottleChanged;

    event Action<TryUseAdditionalBottle>? OnBottleUsed;

    /// <summary>The stored free uses.</summary>
    int AdditionalBottlesCount { get; set; }

    /// <summary>The share of the bottle that is open, from 0 to 1.</summary>
    float AdditionalBottleUsed { get; }

    /// <summary>The share of the bottle that ads paid for.</summary>
    float PaidAdditionalBottleUsed { get; }

    bool HaveAdditionalBottles { get; }

    bool DEV_FreeBottles { get; set; }

    /// <summary>The bottle can still grow.</summary>
    bool AbleToUseAdditionalBottle { get; }

    void TryGetAdditionalBottle();

    void AddAdditionalBottles(int count);
}

/// <summary>How many slots of the extra bottle are open in the current level.</summary>
public interface IAdditionalBottleCapability
{
    int Capacity { get; }

    int GetMaxCapacity();

    bool CanIncreaseCapacity();

    void IncreaseCapacity();
}
