/*
 * Holds the current status, Initial until the first update, and replaces it whole without checking
 * the transition.
 */
namespace Game.Shared.Status;

public sealed class GameStatusProvider : IGameStatusProvider
{
    public GameStatus CurrentStatus { get; private set; } = new(GameState.Initial);

    public void UpdateStatusTo(GameStatus newStatus)
    {
        CurrentStatus = newStatus;
        Log.Info($"Game Status changed to <color=blue>{newStatus.State}</color>");
    }
}
