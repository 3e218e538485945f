namespace RavoltGames.PlatformSpecific;

/// <summary>A flag that lasts until the game is closed.</summary>
public interface ISessionShowingProvider
{
    void SetShown();

    bool WasShown();
}

public sealed class SessionShowingProvider : ISessionShowingProvider
{
    bool isShown;

    public void SetShown() => isShown = true;

    public bool WasShown() => isShown;
}
