using Game.Shared.Timing;
using RavoltGames.Shop;

namespace Game.Shared.Shop.CoinsForAd;

/// <summary>The wait between two ads of the coin button. It runs on while the shop is closed, and is not saved.</summary>
public sealed class CoinButtonTimer(ITimeCounter counter, ShopsConfigs configs) : IInitializable
{
    public event Action? OnTimeReached;

    public int MaxTime => configs.ShopConfig.DelayBetweenShopAds;

    /// <summary>The seconds that remain.</summary>
    public int Time => MaxTime - (int)counter.Time;

    /// <summary>No cooldown is running.</summary>
    public bool IsPaused => counter.IsPaused;

    public void Initialize() => counter.OnTimeReached += () => OnTimeReached?.Invoke();

    public void Activate() => counter.Init(MaxTime);
}
