/*
 * Animates a loading text by passing it a changing string of dots as its parameter. Start shows
 * the text without visible dots, then starts an endless routine that redraws it after each delay.
 */
using Nembra.Localization;
using Nembra.Style;

namespace Game.Flow.Splashes;

/// <summary>Counts dots after a text. The dots not yet shown are there but invisible, so the text never changes width.</summary>
public sealed class LoadingTextAnimation(LocalizedText loadingText) : Component
{
    const string InvisibleDot = "<color=#00000000>.</color>";

    public float AnimationDelay { get; init; } = 0.5f;

    public int MaxDotsCount { get; init; } = 2;

    public static LoadingTextAnimation Build()
    {
        var text = Kit.Label(TextStyles.Button).As(new LocalizedText("loading"));
        return text.As(new LoadingTextAnimation(text) { AnimationDelay = Motion.Normal, MaxDotsCount = 3 });
    }

    protected override void Start()
    {
        InitWithInvisibleDots();
        StartRoutine(Animate());
    }

    void InitWithInvisibleDots() => ShowDots(0);

    IEnumerable<Wait> Animate()
    {
        // With a MaxDotsCount of 3 the count runs 0, 1, 2, 3 and back to 0.
        for (var visible = 0; ; visible = (visible + 1) % (MaxDotsCount + 1))
        {
            ShowDots(visible);
            yield return Wait.Seconds(AnimationDelay);
        }
    }

    /// <summary>
    /// One visible dot of three gives a plain dot and two transparent ones. The count must stay
    /// between 0 and MaxDotsCount, as a negative repeat count throws.
    /// </summary>
    void ShowDots(int visible) =>
        loadingText.SetParameter(
            new string('.', visible) + string.Concat(Enumerable.Repeat(InvisibleDot, MaxDotsCount - visible)));
}
