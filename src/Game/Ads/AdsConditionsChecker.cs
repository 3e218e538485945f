using Game.Shared.Levels;
using Nembra.Ads.Configs;

namespace Game.Ads;

/// <summary>
/// Whether the player's level allows a format at all. Unlike the ad service, it wants a level above the setting.
/// </summary>
public sealed class AdsConditionsChecker(AdsConfigs configs, LevelProvider levelProvider)
{
    public bool CanShowBanner() => configs.General.ShowBanner && IsPast(configs.General.LevelToShowBanner);

    public bool CanShowMrec() => configs.General.ShowMRec && IsPast(configs.General.LevelToShowMRec);

    bool IsPast(int level) => levelProvider.CurrentSortLevelNumber > level || levelProvider.CurrentTamskLevelNumber > level;
}
