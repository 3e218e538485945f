namespace Game.Shared.Status;

/// <summary>The status of the standard level. Boss and challenge levels keep their own.</summary>
public interface IGameStatusProvider
{
    GameStatus CurrentStatus { get; }

    void UpdateStatusTo(GameStatus newStatus);
}
