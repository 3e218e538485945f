using Nembra.Ads;
using Nembra.Localization;
using Nembra.Style;
using RavoltGames.Ui.Animations;

namespace Game.LevelLimit;

/// <summary>Offers a revive for a rewarded ad. It is off while no ad is ready, and good for one try.</summary>
public abstract class ReviveButton(string captionKey) : Button
{
    readonly AlphaFader alphaFader = new() { Duration = Motion.Quick };
    readonly LocalizedText caption = new(captionKey);

    [Inject] IAdvertiser advertiser = null!;

    bool isSpent;

    public event Action? WatchedAd;

    public event Action? SkippedAd;

    /// <summary>The moves or seconds that the caption promises.</summary>
    protected abstract int Amount { get; }

    /// <summary>Gives this behaviour its looks.</summary>
    public Button Build(Action onWatchedAd)
    {
        WatchedAd += onWatchedAd;
        var label = Kit.Label(TextStyles.Button).With(caption);
        return Kit.Button(Glyph.Video, label, () => Revive().Forget(), Tone.Orange, Size.WideButton, this).With(alphaFader);
    }

    public void Show() => alphaFader.FadeIn();

    public void Hide() => alphaFader.FadeOut();

    /// <summary>Plays the ad, and grants the revive if it was watched.</summary>
    protected abstract Task<bool> WatchAd();

    protected override void Start()
    {
        caption.SetParameter($"{Amount}");
        IsInteractable = advertiser.IsRewardedAdReady;
        Listen<RewardedAdAvailabilityChanged>(change => IsInteractable = change.IsAvailable && !isSpent);
    }

    async Task Revive()
    {
        (isSpent, IsInteractable) = (true, false);
        (await WatchAd() ? WatchedAd : SkippedAd)?.Invoke();
        Hide();
    }
}
