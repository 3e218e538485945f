using Game.Shared.Levels;
using Game.Shared.Shop.Buttons;
using Game.Shared.Shop.Tutorial;
using Nembra.Commands;

namespace Game.Shared.Rewards;

/// <summary>Pays for the level just won. It must run before the level provider moves on.</summary>
public sealed class AddLevelRewardCommand(
    ILevelReward levelReward,
    AnimatedOpenShopButtonProvider shopButtons,
    IShopTutorialAvailability shopTutorial,
    ILevelProvider levelProvider) : InstantCommand
{
    public override void Run()
    {
        if (shopTutorial.MustBeShownInFuture(levelProvider.CurrentLevelNumber))
            return;

        // The balance stays on its old number until the coins have flown to it.
        shopButtons.TryGetInstance()?.SetCurrencyIndicatorAutoUpdate(false);
        levelReward.Calculate();
        levelReward.Apply();
    }
}
