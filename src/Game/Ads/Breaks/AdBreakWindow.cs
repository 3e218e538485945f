/*
 * Shows the announcement that precedes an ad break and takes itself away afterwards.
 * AdBreakPresenter calls SetupWindow once, then PlayStartupAnimations, whose callback lets the ad
 * start. Either close signal leads to Dismiss, which shrinks the parts and then closes the window.
 * The medium rectangle is hidden for as long as the window is open. The scaling and the countdown
 * are separate tweens, and both must be stopped before the window goes.
 */
using System.Globalization;
using Game.Ads.Commands;
using Nembra.Ads;
using Nembra.Localization;
using Nembra.Style;
using Nembra.Ui;

namespace Game.Ads.Breaks;

public sealed record RewardIcons(AdBreakRewardType adBreakRewardType, Sprite icon);

/// <summary>
/// Announces an ad that the player did not ask for, and its reward. It has no controls, since a signal closes it, but it
/// counts down to the ad so that the player sees what is coming and when.
/// </summary>
public sealed class AdBreakWindow : Window
{
    const float AnimationsDelay = 0.2f;
    const float ScaleSpeed = 0.4f;
    const float ScaleOutSpeed = Motion.Quick;

    static readonly RewardIcons[] IconsList =
    [
        new(AdBreakRewardType.Coins, Art.CoinPile),
        new(AdBreakRewardType.Undo, Art.Undo),
        new(AdBreakRewardType.ColorHint, Art.Hint),
        new(AdBreakRewardType.BottlePart, Art.Bottle),
    ];

    [Inject] SignalBus signals = null!;
    [Inject] HideMRecCommand hideMrec = null!;
    [Inject] ShowMrecCommand showMrec = null!;
    [Inject] IAdvertiser advertiser = null!;
    Label rewardText = null!;
    Label countdown = null!;
    Image rewardIcon = null!;
    ISceneItem header = null!;
    ISceneItem rewardContainer = null!;
    ISceneItem cupIcon = null!;
    Tween? sequence, count;
    bool isMrecVisible;

    public void SetupWindow(int rewardAmount, AdBreakRewardType type)
    {
        // A type without an entry gives no sprite, and the next line then hides the icon.
        rewardIcon.Sprite = Array.Find(IconsList, entry => entry.adBreakRewardType == type)?.icon;
        rewardIcon.SetActive(rewardIcon.Sprite is not null);
        // The label's own text is the format: "+{0}" with 50 becomes "+50". The placeholder is
        // then gone, so a second call would leave the old amount standing.
        rewardText.Text = string.Format(CultureInfo.InvariantCulture, rewardText.Text, rewardAmount);
    }

    public void ActivateWindow(Action callback) => PlayStartupAnimations(callback);

    /// <summary>
    /// Brings the parts in and counts down to the ad, a second to each number, from as many whole seconds as the parts take
    /// to come in; the callback, which shows the ad, comes once "1" has had its second.
    /// </summary>
    public void PlayStartupAnimations(Action callback)
    {
        ScaleParts(1, ScaleSpeed, Ease.OutBack, callback: null);
        // The sum is the length of the opening sequence in ScaleParts: the delay, three parts in
        // turn and the closing pause. If Motion.Slow were 0.5, 0.2 + 1.2 + 0.5 = 1.9 would round
        // up to 2.
        var seconds = (int)MathF.Ceiling(AnimationsDelay + 3 * ScaleSpeed + Motion.Slow);
        countdown.SetActive(true);
        ShowSecondsLeft(seconds);
        var counting = Tween.Sequence(this);
        // With 3 seconds, "3" is already shown, and the callbacks at 1 s and 2 s show "2" and "1".
        for (var second = 1; second < seconds; second++)
        {
            // A copy made in each pass. The callbacks run after the loop has ended, when they
            // would all see the final value of the loop variable.
            var left = seconds - second;
            counting.InsertCallback(second, () => ShowSecondsLeft(left));
        }
        count?.Kill();
        // Fills the sequence up to the full number of seconds, so the callback does not come the
        // moment "1" appears.
        count = counting.AppendInterval(seconds - counting.Duration).OnComplete(callback);
    }

    public void PlayClosingAnimations(Action callback)
    {
        // The countdown must stop first, or its callback could still come while the window is
        // shrinking.
        count?.Kill();
        countdown.SetActive(false);
        ScaleParts(0, ScaleOutSpeed, Ease.InBack, callback);
    }

    protected override void Start()
    {
        // Remembered before hiding, so that BeforeClosing brings back the medium rectangle only if
        // it was visible when this window opened.
        isMrecVisible = advertiser.IsMrecVisible;
        if (isMrecVisible)
            hideMrec.Run();
        signals.Subscribe<CloseAppOpenAdProposalWindow>(Dismiss);
        signals.Subscribe<CloseIdleAdWindow>(Dismiss);
    }

    protected override void BeforeClosing()
    {
        // This also serves a window closed directly, as when a newer break replaces it, where
        // Dismiss has not run.
        StopListening();
        sequence?.Kill();
        count?.Kill();
        if (isMrecVisible)
            showMrec.Run();
    }

    protected override void OnDestroy() => StopListening();

    void Dismiss()
    {
        // Unsubscribing first keeps a second close signal from starting the closing animation
        // again.
        StopListening();
        PlayClosingAnimations(Close);
    }

    void ShowSecondsLeft(int seconds) =>
        countdown.Node.Require<LocalizedText>().SetParameter(seconds.ToString(CultureInfo.InvariantCulture));

    void StopListening()
    {
        signals.Unsubscribe<CloseAppOpenAdProposalWindow>(Dismiss);
        signals.Unsubscribe<CloseIdleAdWindow>(Dismiss);
    }

    /// <summary>
    /// Scales the header, the reward and the cup one after another. The previous sequence is killed
    /// first, so that opening and closing never pull on the same parts. The pause at the end
    /// belongs to opening only; closing calls back as soon as the cup is gone.
    /// </summary>
    void ScaleParts(float scale, float duration, Ease cupEase, Action? callback)
    {
        sequence?.Kill();
        sequence = Tween.Sequence(this)
            .AppendInterval(AnimationsDelay)
            .Append(header.ScaleTo(scale, duration))
            .Append(rewardContainer.ScaleTo(scale, duration))
            .Append(cupIcon.ScaleTo(scale, duration).Eased(cupEase))
            .AppendInterval(scale > 0 ? Motion.Slow : 0)
            .OnComplete(callback);
    }

    /// <summary>
    /// The parts start at scale 0, ready for the opening animation to grow them.
    /// </summary>
    [Template("UI/" + nameof(AdBreakWindow))]
    static AdBreakWindow Build() => Kit.Modal<AdBreakWindow>(window =>
    [
        Kit.Panel(
            window.header = Kit.Title("ad_break_title", Tone.Orange).Scaled(0),
            window.cupIcon = Kit.Hero(new Sprite("Art/Ads/cup")).Scaled(0),
            window.rewardContainer = Kit.Well(
                Kit.Heading("ad_break_reward").Wide(Size.Content - 2 * Gap.Normal),
                Kit.Row(window.rewardIcon = Kit.Icon(null, Size.IconButton), window.rewardText = Kit.Amount("+{0}").Hugging()))
                .Scaled(0),
            window.countdown = Kit.Text("ad_break_countdown", TextStyles.Caption).Inactive()),
    ]);
}
