using Game.Shared.Levels;
using Game.Shared.Shop.Tutorial;
using Nembra.Commands;

namespace Game.Shared.Rewards;

/// <summary>Pays for the level just won. It must run before the level provider moves on.</summary>
public sealed class AddLevelRewardCommand(
    ILevelReward levelReward,
    IShopTutorialAvailability shopTutorial,
    ILevelProvider levelProvider) : InstantCommand
{
    public override void Run()
    {
        if (shopTutorial.MustBeShownInFuture(levelProvider.CurrentLevelNumber))
            return;

        levelReward.Calculate();
        levelReward.Apply();
    }
}
