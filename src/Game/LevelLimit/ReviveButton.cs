using Nembra.Ads;
using Nembra.Localization;
using Nembra.Style;
using RavoltGames.Ui.Animations;

namespace Game.LevelLimit;

/// <summary>
/// Offers a revive for a rewarded ad. It is off while no ad is ready, and good for one try. The offer opens over the board the
/// moment the last move or second is gone, so the button shows only a moment later, and takes no press that began before: a
/// tap that was meant for a bottle must not start an ad.
/// </summary>
public abstract class ReviveButton(string captionKey) : Button
{
    /// <summary>Seconds, on the unscaled clock, from the offer's appearance to the button's.</summary>
    public const float Grace = 0.6f;

    readonly AlphaFader alphaFader = new() { Duration = Motion.Quick };
    readonly LocalizedText caption = new(captionKey);

    [Inject] IAdvertiser advertiser = null!;

    bool isSpent;
    double showsAt;
    bool isShown;
    bool isPressTooEarly;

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

    public void Show() => Reveal();

    public void Hide() => alphaFader.FadeOut();

    /// <summary>Plays the ad, and grants the revive if it was watched.</summary>
    protected abstract Task<bool> WatchAd();

    /// <summary>A press that began before the button showed does nothing, even if it is released after.</summary>
    public override void OnPointerClick(PointerEvent pointer)
    {
        if (!isPressTooEarly)
            base.OnPointerClick(pointer);
    }

    protected override void Awake()
    {
        StateChanged += () =>
        {
            if (IsPressed)
                isPressTooEarly = !isShown;
        };
    }

    protected override void OnEnable() => Reveal();

    protected override void Update()
    {
        if (isShown || Clock.UnscaledTime < showsAt)
            return;
        isShown = true;
        alphaFader.FadeIn();
    }

    protected override void Start()
    {
        caption.SetParameter($"{Amount}");
        IsInteractable = advertiser.IsRewardedAdReady;
        Listen<RewardedAdAvailabilityChanged>(change => IsInteractable = change.IsAvailable && !isSpent);
    }

    void Reveal()
    {
        (showsAt, isShown, isPressTooEarly) = (Clock.UnscaledTime + Grace, false, false);
        alphaFader.SetAlpha(0);
    }

    async Task Revive()
    {
        (isSpent, IsInteractable) = (true, false);
        (await WatchAd() ? WatchedAd : SkippedAd)?.Invoke();
        Hide();
    }
}
