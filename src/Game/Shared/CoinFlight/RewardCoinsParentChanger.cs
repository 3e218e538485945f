namespace Game.Shared.CoinFlight;

/// <summary>Takes a window's coins out of it as it closes, so that they can fly after it has gone.</summary>
public sealed class RewardCoinsParentChanger(LevelScoreMovementAnimation levelScoreMovementAnimation) : Component
{
    public void ChangeParent()
    {
        if (levelScoreMovementAnimation.Exists())
            levelScoreMovementAnimation.Node.SetParent(Node.GetInParents<Canvas>()!);
    }
}
