namespace Game.Shared.Shop.Tutorial;

public interface IShopTutorialAvailability
{
    bool IsShown { get; }

    /// <summary>The player is on the tutorial's level and has not been through it.</summary>
    bool IsAvailable();

    /// <summary>The level comes before the tutorial's: the shop is closed and levels pay nothing.</summary>
    bool MustBeShownInFuture(int level);

    void SetUnavailable();
}

public sealed record ShopTutorialStarted;

/// <summary>Not <paramref name="Completed"/> when the player quit before the tutorial's tap.</summary>
public sealed record ShopTutorialEnded(bool Completed);
