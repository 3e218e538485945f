using Game.Shared.Levels;
using Nembra.Utils;
using RavoltGames.Shop;

namespace Game.Shared.Shop.Tutorial;

public sealed class ShopTutorialAvailability(ShopsConfigs configs, ILevelProvider levelProvider) : IShopTutorialAvailability
{
    readonly PrefsStoredValue<bool> isShown = new("ShopTutorialShown", false);

    /// <summary>
    /// A player past the tutorial's level has been through it, whatever the preferences say: a reset of them would otherwise
    /// close for good what waits for the tutorial, as the wheel does.
    /// </summary>
    public bool IsShown => isShown.Value || levelProvider.CurrentLevelNumber > configs.ShopTutorialConfig.Level;

    public bool IsAvailable() => levelProvider.CurrentLevelNumber == configs.ShopTutorialConfig.Level && !IsShown;

    public bool MustBeShownInFuture(int level) => level < configs.ShopTutorialConfig.Level;

    public void SetUnavailable() => isShown.Value = true;
}
