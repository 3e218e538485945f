/*
 * Holds the saved no-ads switch that the ad service reads before showing ads. Turning it on also
 * takes down the banner and medium rectangle already on screen.
 */
using Nembra.Saves;

namespace Nembra.Ads;

public sealed class AdDisabler : SaveableComponent<AdDisableSaveData>, IAdDisabler
{
    // A member, because the ad service needs this switch to be constructed.
    [Inject] IAdvertiser advertiser = null!;

    public event Action? AdsDisabled;

    public event Action? AdsEnabled;

    public bool ShouldDisableAds { get; private set; }

    public void RemoveAds()
    {
        // Set before the event and the hiding, so that a listener asking for an ad in response is
        // already refused.
        ShouldDisableAds = true;
        AdsDisabled?.Invoke();
        advertiser.HideBanner();
        advertiser.HideMrec();
        ScheduleSave();
    }

    public void Reset()
    {
        ShouldDisableAds = false;
        AdsEnabled?.Invoke();
        ScheduleSave();
    }

    public override AdDisableSaveData Serialize() => new() { ShouldDisable = ShouldDisableAds };

    /// <summary>
    /// Restores the switch silently: neither event is raised, so code that starts after loading has
    /// to read ShouldDisableAds.
    /// </summary>
    public override void Deserialize(AdDisableSaveData save, DateTime lastSaveTime) => ShouldDisableAds = save.ShouldDisable;
}

[SaveComponent("Ads")]
public sealed record AdDisableSaveData : ISaveComponent
{
    public bool ShouldDisable { get; init; }
}
