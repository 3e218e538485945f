using Nembra.Ads;

namespace RavoltGames.Shop.Views;

/// <summary>Makes the button on its node show a rewarded ad, and switches it off while there is none to show.</summary>
public sealed class AdButton(string placement) : Component
{
    [Inject] IAdvertiser advertiser = null!;

    bool isStarted;
    bool isShowing;

    public event Action? OnAdStarted;
    public event Action? OnAdWatched;
    public event Action? OnAdFailed;

    /// <summary>Follows <see cref="OnAdWatched"/>; an ad that failed does not raise it.</summary>
    public event Action? OnAdClosed;

    /// <summary>Shown while the button is unavailable.</summary>
    public Label? NoConnection { get; init; }

    public IReadOnlyList<AdditionalIcons> AdditionalIcons { get; init; } = [];

    public bool IsClickable
    {
        get;
        set
        {
            field = value;
            if (isStarted)
                UpdateRewardedButton(advertiser.IsRewardedAdReady);
        }
    } = true;

    public void UpdateRewardedButton(bool isAvailable) => UpdateAvailability(IsClickable && isAvailable);

    protected override void Start()
    {
        isStarted = true;
        Listen<RewardedAdAvailabilityChanged>(changed => UpdateRewardedButton(changed.IsAvailable));
        UpdateRewardedButton(advertiser.IsRewardedAdReady);
        Node.Require<Button>().Clicked += () => OnClick().Forget();
    }

    void UpdateAvailability(bool isAvailable)
    {
        Node.Require<Button>().IsInteractable = isAvailable;
        NoConnection?.SetActive(!isAvailable);
        foreach (var icon in AdditionalIcons)
            icon.Show(isAvailable);
    }

    async Task OnClick()
    {
        // A second show would cut the first one short.
        if (!IsClickable || isShowing)
            return;

        OnAdStarted?.Invoke();
        if (await ShowAd() == AdResult.Watched)
        {
            OnAdWatched?.Invoke();
            OnAdClosed?.Invoke();
        }
        else
        {
            OnAdFailed?.Invoke();
        }
    }

    async Task<AdResult> ShowAd()
    {
        isShowing = true;
        try
        {
            return (await advertiser.ShowRewardedAd(placement)).AdResult;
        }
        finally
        {
            isShowing = false;
        }
    }
}
