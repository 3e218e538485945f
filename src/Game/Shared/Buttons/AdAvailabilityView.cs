using Nembra.Ads;
using Nembra.Style;

namespace Game.Shared.Buttons;

/// <summary>Shows one of two pictures, by whether a rewarded ad is ready.</summary>
public class AdAvailabilityView(ISceneItem adAvailableImage, ISceneItem adNotAvailableImage) : Component
{
    [Inject] IAdvertiser advertiser = null!;

    /// <summary>The sign of a video ad for a button's corner: orange while one is ready, grey otherwise.</summary>
    public static AdAvailabilityView BuildBadge()
    {
        var (ready, waiting) = (Kit.Badge(Kit.Icon(Glyph.Video), Tone.Orange), Kit.Badge(Kit.Icon(Glyph.Video), Tone.Grey));
        return new RectNode().Pinned(Anchor.TopRight).Holding(waiting, ready).As(new AdAvailabilityView(ready, waiting));
    }

    public void UpdateView(bool isRewardedReady)
    {
        adAvailableImage.SetActive(isRewardedReady);
        adNotAvailableImage.SetActive(!isRewardedReady);
    }

    protected override void Start()
    {
        Listen<RewardedAdAvailabilityChanged>(OnRewardedAdAvailabilityChanged);
        UpdateView(advertiser.IsRewardedAdReady);
    }

    protected virtual void OnRewardedAdAvailabilityChanged(RewardedAdAvailabilityChanged signal) =>
        UpdateView(signal.IsAvailable);
}

/// <summary>Also locks a button when the ad goes, and unlocks it when one comes.</summary>
public sealed class AdAvailabilityViewWithButton(ISceneItem adAvailableImage, ISceneItem adNotAvailableImage, Button button)
    : AdAvailabilityView(adAvailableImage, adNotAvailableImage)
{
    protected override void OnRewardedAdAvailabilityChanged(RewardedAdAvailabilityChanged signal)
    {
        base.OnRewardedAdAvailabilityChanged(signal);
        button.IsInteractable = signal.IsAvailable;
    }
}
