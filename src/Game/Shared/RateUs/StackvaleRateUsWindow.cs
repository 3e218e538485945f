/*
 * Lets the player pick a star and routes the choice. Open brings in the panel and then the stars,
 * while Update lights the stars up to the pointer and changes the hint. Each star's button calls
 * Rate or OpenFeedbackWindow, depending on its number, and the later button and the cross call
 * Cancel. Each of these ways out fires its own signal and closes the window; the first two also
 * open the next step.
 */
using Game.Shared.Levels;
using Game.Shared.Support;
using Nembra.Ads;
using Nembra.Localization;
using Nembra.Style;
using Nembra.Ui;
using RavoltGames.PlatformSpecific;
using RavoltGames.Ui.Animations;

namespace Game.Shared.RateUs;

/// <summary>Asks for one to five stars. A high rating leads on to the store's review, a low one to the feedback form.</summary>
public sealed class StackvaleRateUsWindow : RateUsWindow, IRateUsStep, IBlocksAdBreaks
{
    const int StarCount = 5;
    const int LowestHighRating = 4;
    const float OpeningDelay = 0.5f;

    /// <summary>
    /// The stars overshoot to 1.2 at 55% of the time, dip to 0.95 at 80% and settle at 1.
    /// </summary>
    static readonly Curve starsScalingEase = new(new(0, 0), new(0.55f, 1.2f), new(0.8f, 0.95f), new(1, 1));

    readonly List<Image> stars = [];
    [Inject] UiBuilder uiBuilder = null!;
    [Inject] ILevelProvider levelProvider = null!;
    WindowOpeningAnimation windowOpeningAnimation = null!;
    LocalizedText hint = null!;
    int litStars;

    public void Rate()
    {
        PreloadReview();
        Signals.Fire<RateUsWindowHighRatingPressed>();
        Close();
        // The review is preloaded at the press but requested only after the thanks have closed, so
        // the two do not compete for the screen.
        uiBuilder.CreateWindow<ThankYouWindow>().Closed += RequestReview;
    }

    public void OpenFeedbackWindow()
    {
        Signals.Fire<RateUsWindowLowRatingPressed>();
        uiBuilder.CreateWindow<RateUsFeedbackWindow>(
            options: new MarblynSupportWindowOptions { Level = levelProvider.CurrentLevelNumber });
        Close();
    }

    public void Cancel()
    {
        Signals.Fire<RateUsWindowClosed>();
        Close();
    }

    protected override void Start() => StartRoutine(Open());

    // The stars light up as far as the one under the pointer, and the line below says what that rating means, so that lit
    // stars never stand under the request to pick one.
    protected override void Update()
    {
        var pointer = Host.Camera.ScreenToWorld(Host.Pointer.Position).Flat();
        // Searches from the last star down, so lit ends as the number of the star under the
        // pointer, or 0 if there is none. Over the third star it goes 5, 4, 3, and the first three
        // light up.
        var lit = stars.Count;
        while (lit > 0 && !stars[lit - 1].Bounds.Ground.Contains(pointer))
            lit--;
        // Sprites and hint change only when the count does, and a closing window keeps its last
        // look.
        if (lit == litStars || IsClosing)
            return;

        litStars = lit;
        for (var i = 0; i < stars.Count; i++)
            stars[i].Sprite = i < lit ? Art.Star : Art.StarEmpty;
        hint.SetKey(lit == 0 ? "rate_us_hint" : $"rate_us_star_{lit}");
    }

    IEnumerable<Wait> Open()
    {
        // Hidden before the first wait, or the stars would stand at full size until their turn
        // came.
        ScaleStars(0);
        yield return Wait.UnscaledSeconds(OpeningDelay);
        Tween.Sequence(this)
            .Append(windowOpeningAnimation.Play())
            .Append(Tween.Value(this, 0, 1, Motion.Normal, ScaleStars).Eased(starsScalingEase));
        // Fired as the sequence starts, not when the stars have finished growing.
        Signals.Fire<RateUsWindowOpened>();
    }

    void ScaleStars(float scale) => stars.ForEach(star => star.Node.Parent!.Scaled(scale));

    /// <summary>
    /// Each call adds to the list, so the stars must be built once and in order of rating: Update
    /// takes stars[lit - 1] as star number lit.
    /// </summary>
    Button Star(int rating)
    {
        stars.Add(Kit.Icon(Art.StarEmpty, Size.IconButton));
        // 4 and 5 lead to Rate, 1 to 3 to the feedback form.
        return Kit.Pressable(stars[^1], rating >= LowestHighRating ? Rate : OpenFeedbackWindow).Named($"Star{rating}");
    }

    /// <summary>
    /// The opening animation does not play from Awake, because Open starts it after its own delay.
    /// </summary>
    [Template("UI/" + nameof(StackvaleRateUsWindow))]
    static StackvaleRateUsWindow Build() => Kit.Modal<StackvaleRateUsWindow>(window =>
    [
        window.windowOpeningAnimation = Kit.Panel(
            Kit.Title("rate_us_title", Tone.Pink),
            Kit.Hero(Art.Heart),
            Kit.Heading("rate_us_text"),
            Stack.Row(Gap.Tight, Enumerable.Range(1, StarCount).Select(window.Star)),
            Kit.Text("rate_us_hint", TextStyles.Caption).Also(text => window.hint = text.Node.Require<LocalizedText>()),
            Kit.Button("rate_us_later", window.Cancel, Tone.Purple),
            Kit.LinkButton("rate_us_never").With(new DontAskButton(window)),
            Kit.CloseButton(window.Cancel)).As(new WindowOpeningAnimation { PlayFromAwake = false }),
    ]);
}
