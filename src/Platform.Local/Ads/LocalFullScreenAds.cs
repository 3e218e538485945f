/*
 * Loads and shows ads of one full-screen format, holding at most one loaded ad for each unit. Load
 * and Show return at once; their outcome arrives later through the events. A load takes a short
 * delay and then asks the server for an error or an ad. A show takes the ad out of the store,
 * checks the shared stage, and plays it until it is closed.
 */
using Platform.Ads;

namespace Platform.Local.Ads;

/// <summary>One full-screen format. Only one ad of any format covers the game at a time.</summary>
sealed class LocalFullScreenAds(string format, double revenue, HouseAdServer server, AdStage stage, Clock clock) : IRewardedAds
{
    const float LoadTime = 0.1f;

    /// <summary>
    /// Keyed by ad unit, with a null unit stored as the empty string.
    /// </summary>
    readonly Dictionary<string, HouseAd> loaded = [];

    public event Action<MediatedAd>? Loaded;
    public event Action<AdError>? LoadFailed;
    public event Action<MediatedAd>? Displayed;
    public event Action<MediatedAd, AdError>? DisplayFailed;
    public event Action<MediatedAd>? Clicked;
    public event Action<MediatedAd>? RevenuePaid;
    public event Action<MediatedAd>? RewardReceived;
    public event Action<MediatedAd>? Hidden;

    public bool HasAd => loaded.Count > 0;

    // The only parameter that callers set switches off retries, and this service never retries by itself.
    public void SetExtraParameter(string? adUnitId, string name, string value)
    {
    }

    public bool IsReady(string? adUnitId) => loaded.ContainsKey(adUnitId ?? "");

    public void Load(string? adUnitId) => LoadLater(adUnitId ?? "").Forget();

    public void Show(string? adUnitId, string placement) => ShowLater(adUnitId ?? "", placement).Forget();

    async Task LoadLater(string adUnitId)
    {
        await clock.DelayUnscaled(LoadTime);
        // The server is asked after the delay, so the outcome follows the switches as they stand
        // when the load ends.
        if (server.FindLoadError(adUnitId) is { } error)
        {
            LoadFailed?.Invoke(error);
            return;
        }

        // A second load for the same unit replaces the ad that was waiting.
        var ad = loaded[adUnitId] = server.Next();
        Loaded?.Invoke(HouseAdServer.Describe(ad, adUnitId, format, "", revenue));
    }

    async Task ShowLater(string adUnitId, string placement)
    {
        // Taken before the wait, so two calls to Show in one frame cannot play the same ad: the
        // second finds none and reports NotLoaded. The ad is used up even if the display then
        // fails, and the unit has to be loaded again.
        loaded.Remove(adUnitId, out var ad);
        await clock.NextFrame();
        if (ad is null)
        {
            var none = new MediatedAd(adUnitId, format, "", "", placement, "", 0);
            DisplayFailed?.Invoke(none, new(adUnitId, AdErrorCode.NotLoaded, "No ad is loaded."));
            return;
        }

        var info = HouseAdServer.Describe(ad, adUnitId, format, placement, revenue);
        if (stage.IsCovered)
            DisplayFailed?.Invoke(info, new(adUnitId, AdErrorCode.AlreadyShowing, "Another ad is showing."));
        else if (server.DisplayFails)
            DisplayFailed?.Invoke(info, new(adUnitId, AdErrorCode.DisplayFailed, "The ad failed to display."));
        else
            await Play(ad, info);
    }

    async Task Play(HouseAd ad, MediatedAd info)
    {
        // The ad goes on the stage before Displayed is raised, so handlers already find it there.
        // RewardReceived and Hidden follow once it closes, in that order. The format only tells
        // the stage whether the ad is rewarded; it does not change the events.
        var closed = stage.Play(ad, isRewarded: format == LocalAdMediation.RewardedFormat, () => Clicked?.Invoke(info));
        Log.Guard(() => Displayed?.Invoke(info));
        Log.Guard(() => RevenuePaid?.Invoke(info));
        await closed;
        Log.Guard(() => RewardReceived?.Invoke(info));
        Hidden?.Invoke(info);
    }
}
