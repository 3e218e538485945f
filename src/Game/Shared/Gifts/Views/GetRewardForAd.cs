using Game.Shared.Connection;
using Game.Shared.Signals;
using Nembra.Ads;

namespace Game.Shared.Gifts.Views;

/// <summary>The watch-ad button of a gift. It is off while no ad is ready, and checks the connection as it appears.</summary>
public sealed class GetRewardForAd(string placement) : Button
{
    [Inject] IAdvertiser advertiser = null!;
    [Inject] IConnectionChecker connectionChecker = null!;
    [Inject] SignalBus signalBus = null!;

    bool isChecking;

    public event Action? AdStarting;

    public event Action? RewardAction;

    /// <summary>The ad was shown but not watched to its end, or it failed.</summary>
    public event Action? SkipAdAction;

    public async Task TryGetRewardedGiftBox()
    {
        if (!advertiser.IsRewardedAdReady)
            return;
        AdStarting?.Invoke();
        var shown = await advertiser.ShowRewardedAd(placement);
        (shown.AdResult == AdResult.Watched ? RewardAction : SkipAdAction)?.Invoke();
    }

    protected override void Start()
    {
        Clicked += () => TryGetRewardedGiftBox().Forget();
        IsInteractable = advertiser.IsRewardedAdReady;
        Listen<RewardedAdAvailabilityChanged>(change => IsInteractable = change.IsAvailable);
        isChecking = true;
        StartRoutine(connectionChecker.CheckConnectionRoutine(OnConnectionChecked));
    }

    // The check ends with the button, and nothing else would close the wait window that it may have brought up.
    protected override void OnDisable()
    {
        base.OnDisable();
        if (isChecking)
            signalBus.Fire<HideWaitTimeWindow>();
        isChecking = false;
    }

    void OnConnectionChecked(bool isVerified) => (isChecking, IsInteractable) = (false, advertiser.IsRewardedAdReady);
}
