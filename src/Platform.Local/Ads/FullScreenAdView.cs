/*
 * Builds a full-screen house ad and runs the countdown that must pass before it can be closed.
 * Create lays out the view and fills the fields that CountDown later changes, and Awake starts
 * that routine. The view does not remove itself: the close button only calls the action given to
 * Create. Waits and movements are unscaled, because the stage freezes the game clock while an ad
 * is shown.
 */
using System.Globalization;
using Nembra.Localization;
using Nembra.Style;

namespace Platform.Local.Ads;

/// <summary>An interstitial, rewarded or app-open house ad. It can be closed once its countdown has run out.</summary>
public sealed class FullScreenAdView : Component
{
    public const int Seconds = 3;

    const float TopRow = -110;

    ProgressBar progress = null!;
    Label countdown = null!;
    /// <summary>
    /// Stays null unless the ad is rewarded.
    /// </summary>
    Label? rewardNote;

    public Button CloseButton { get; private set; } = null!;

    /// <summary>
    /// The button's own active state is the record of whether the countdown is over, so there is no
    /// separate flag to keep in step.
    /// </summary>
    public bool CanClose => CloseButton.Node.IsActive;

    internal static FullScreenAdView Create(HouseAd ad, bool isRewarded, Action clicked, Action close)
    {
        var view = new RectNode().Stretched().As(new FullScreenAdView());
        // Made ahead of the layout because the action button needs it too: a click replaces this
        // label's text.
        var tagline = HouseAdLook.Tagline(ad, 50).Boxed(Size.PanelWidth, 130);
        view.Holding(
            Image.Create(ad.Color).Stretched().Bleeding().Blocking(),
            Image.Create(HouseAdLook.Backdrop).Stretched().Bleeding(),
            HouseAdLook.Rays(Canvas.Size.X).At(0, 160),
            HouseAdLook.Mascot(ad, 780).At(0, 160),
            Kit.Column(
                Kit.Text(ad.TitleKey, TextStyles.Banner).Wide(Size.PanelWidth),
                HouseAdLook.Stars(Size.Glyph),
                tagline,
                Kit.Button("house_ad_action", clicked.Explaining(tagline), size: Size.WideButton).Named("Action"))
                .Pinned(Anchor.Bottom, y: 130),
            view.progress = Kit.Bar(Canvas.Size.X - 2 * Gap.Wide, Tone.Orange, 20, Palette.Night.WithAlpha(0.5f))
                .Pinned(Anchor.Top, y: -Gap.Normal),
            HouseAdLook.DemoMark(42).Pinned(Anchor.TopLeft, Gap.Wide, TopRow - Gap.Normal).Pivoted(Anchor.Left),
            Kit.Disc(Palette.Night.WithAlpha(0.6f), Size.Icon).CenteredOn(Anchor.TopRight, TopRow, TopRow - Gap.Normal).Holding(
                view.countdown = Kit.Label(TextStyles.Button).Stretched(),
                view.CloseButton = Kit.RoundButton(Glyph.Close, Tone.Red, close, Size.IconButton).Named("Close").Inactive()));
        if (isRewarded)
        {
            // Kept in a field so that CountDown can change its text once the ad may be closed.
            view.rewardNote = Kit.Text("house_ad_reward_soon", TextStyles.Hud).Hugging();
            view.Holding(Kit.Chip(Kit.Icon(Art.Gift, 80), view.rewardNote).CenteredOn(Anchor.Top, y: -300));
        }

        return view;
    }

    protected override void Awake() => StartRoutine(CountDown());

    IEnumerable<Wait> CountDown()
    {
        progress.FillTo(1, Seconds).Eased(Ease.Linear).Unscaled();
        // Shows 3, 2 and 1 for a second each, so the loop ends as the bar, filled over the same
        // Seconds, is full.
        for (var left = Seconds; left > 0; left--)
        {
            countdown.Text = left.ToString(CultureInfo.InvariantCulture);
            yield return Wait.UnscaledSeconds(1);
        }

        // The number and the close button share one disc, so the number is hidden before the
        // button takes its place.
        countdown.SetActive(false);
        // As with a real network, the reward is paid when the ad is closed, so the note promises no more than that.
        rewardNote?.Node.Require<LocalizedText>().SetKey("house_ad_reward_on_close");
        CloseButton.SetActive(true);
        CloseButton.ScaleTo(1, Motion.Normal).From(0.6f).Eased(Ease.OutBack).Unscaled();
    }
}
