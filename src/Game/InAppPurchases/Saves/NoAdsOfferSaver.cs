/*
 * Spaces out the no-ads offer by levels: SetLastOfferLevel stores the level of the last showing
 * and schedules a save, and CanShow measures the distance from it.
 */
using Game.Shared.Configs;
using Nembra.Saves;

namespace Game.InAppPurchases.Saves;

[SaveComponent("NoAdsOfferSave")]
public sealed class NoAdsOfferSave : ISaveComponent
{
    /// <summary>The sort level on which the offer last opened by itself.</summary>
    public int Level { get; set; }
}

public sealed class NoAdsOfferSaver(StackvaleConfigs configs) : SaveableComponent<NoAdsOfferSave>
{
    NoAdsOfferSave current = new();

    public int GetLastLevel() => current.Level;

    public void SetLastOfferLevel(int levelNum)
    {
        current.Level = levelNum;
        ScheduleSave();
    }

    /// <summary>
    /// With a stored level of 10 and a gap of 5, level 15 is the first to pass. A new save counts
    /// from 0.
    /// </summary>
    public bool CanShow(int currLevel) => currLevel - current.Level >= configs.NoAdsOfferConfigs.LevelsGapToNextOffer;

    public override NoAdsOfferSave Serialize() => current;

    public override void Deserialize(NoAdsOfferSave save, DateTime lastSaveTime) => current = save;
}
