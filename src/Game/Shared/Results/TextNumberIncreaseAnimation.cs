/*
 * Animates the coin count of a result window, or fades in a promise of later coins while levels do
 * not pay yet. BuildWithTitle creates the title and the count together, because the two share the
 * texts that are switched. UpdateView then picks the state, and either branch hands its tween to
 * Run, which keeps one current tween at a time.
 */
using Game.Shared.Levels;
using Game.Shared.Shop.Tutorial;
using Nembra.Style;

namespace Game.Shared.Results;

/// <summary>
/// Counts a result window's coins up. Before levels begin to pay, it shows a word about the coins to come instead.
/// </summary>
public sealed class TextNumberIncreaseAnimation : Component
{
    [Inject] IShopTutorialAvailability shopTutorialAvailability = null!;
    [Inject] ILevelProvider levelProvider = null!;

    Tween? currentUpdateTween;

    public required Label CoinsText { get; init; }

    public required ISceneItem CoinImage { get; init; }

    public required ISceneItem AwesomeText { get; init; }

    /// <summary>Stands in for <see cref="AwesomeText"/> while there are no coins.</summary>
    public required ISceneItem CompletedText { get; init; }

    public required CanvasGroup TutorialText { get; init; }

    public float Duration { get; init; } = Motion.Slow;

    /// <summary>The count, and the congratulating title that it rewords while there are no coins.</summary>
    public static (Image Title, TextNumberIncreaseAnimation Count) BuildWithTitle(ResultLayout layout, float duration = Motion.Slow)
    {
        var awesomeText = Kit.Text("congratulation_awesome", TextStyles.Title).With(new RandomCongratulationView());
        var completedText = Kit.Text("congratulation_well_done", TextStyles.Title.On(Tone.Purple));
        var title = Kit.Title(awesomeText);
        // Both wordings lie in the same title and start out shown, so UpdateView or
        // SetTutorialState has to hide one of them.
        title.Holding(completedText.Stretched(Kit.TitleInsets));

        var coins = Kit.Hero(Art.CoinPile, layout.HeroSize);
        var amount = Kit.Amount("+0").Wide(Size.SmallButton.X);
        var promise = Kit.Column(Kit.Hero(Art.Trophy, layout.HeroSize), Kit.Text("coins_to_come")).As(new CanvasGroup())
            .Inactive();
        var count = layout.Group(coins, amount, promise).As(new TextNumberIncreaseAnimation
        {
            CoinsText = amount,
            CoinImage = coins,
            AwesomeText = awesomeText,
            CompletedText = completedText,
            TutorialText = promise,
            Duration = duration,
        });
        if (!layout.IsCompact)
            count.Node.Require<Stack>().Spacing = -Gap.Tight;
        return (title, count);
    }

    public Tween UpdateView(int value)
    {
        // The reward was decided before the provider moved on, so the level just won is one below
        // the current one: after winning level 4 the provider says 5, and 4 is asked about.
        if (shopTutorialAvailability.MustBeShownInFuture(levelProvider.CurrentLevelNumber - 1))
            return SetTutorialState();
        CompletedText.SetActive(false);
        return UpdateViewUpTo(value);
    }

    /// <summary>
    /// Hides AwesomeText so that CompletedText alone remains in the title.
    /// </summary>
    public Tween SetTutorialState()
    {
        TutorialText.SetActive(true);
        CoinImage.SetActive(false);
        CoinsText.SetActive(false);
        AwesomeText.SetActive(false);
        return Run(TutorialText.FadeTo(1, Duration).From(0));
    }

    /// <summary>
    /// Leaves the title's texts alone; UpdateView hides CompletedText before it comes here.
    /// Rounding keeps the label whole: a tween value of 2.6 shows as "+3".
    /// </summary>
    public Tween UpdateViewUpTo(int value) =>
        Run(Tween.Value(this, 0, value, Duration, shown => SetView((int)MathF.Round(shown))));

    public void HideTutorial() => TutorialText.FadeTo(0, Duration);

    public void SetView(int value) => CoinsText.Text = $"+{value}";

    /// <summary>
    /// Kills the previous tween first, so that two counts never write to the same label in turn.
    /// </summary>
    Tween Run(Tween tween)
    {
        currentUpdateTween?.Kill();
        return currentUpdateTween = tween;
    }
}
