using Game.Warnings.Connection;
using Nembra.Ads;

namespace Game.Shared.Gifts.Views;

/// <summary>The watch-ad button of a gift. It is off while no ad is ready, and checks the connection as it appears.</summary>
public sealed class GetRewardForAd(string placement) : Button
{
    [Inject] IAdvertiser advertiser = null!;
    [Inject] IConnectionChecker connectionChecker = null!;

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
        StartRoutine(connectionChecker.CheckConnectionRoutine(_ => IsInteractable = advertiser.IsRewardedAdReady));
    }
}
