using Game.Shared.Levels;
using Nembra.Utils;
using RavoltGames.Shop;

namespace Game.Shared.Shop.Tutorial;

public sealed class ShopTutorialAvailability(ShopsConfigs configs, ILevelProvider levelProvider) : IShopTutorialAvailability
{
    readonly PrefsStoredValue<bool> isShown = new("ShopTutorialShown", false);

    public bool IsShown => isShown.Value;

    public bool IsAvailable() => levelProvider.CurrentLevelNumber == configs.ShopTutorialConfig.Level && !IsShown;

    public bool MustBeShownInFuture(int level) => level < configs.ShopTutorialConfig.Level;

    public void SetUnavailable() => isShown.Value = true;
}
