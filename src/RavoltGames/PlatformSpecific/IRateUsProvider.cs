namespace RavoltGames.PlatformSpecific;

public interface IRateUsProvider
{
    /// <summary>False at once when it is not the time to ask; otherwise true, once the player has answered.</summary>
    Task<bool> TryShow();

    void UpdateAskAbility(bool ability);
}

/// <summary>The player rated the game or sent feedback, and is never asked again.</summary>
public sealed record GameRated;
