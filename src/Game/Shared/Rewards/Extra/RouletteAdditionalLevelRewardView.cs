/*
 * Builds and runs the multiplier bar of the roulette offer. Initialize lays out the segments from
 * the config, records the stretch each one covers and starts the pointer. GetMultiplier finds the
 * stretch under the pointer at the moment of the call, for the caption as well as for outside
 * callers. The pointer can be paused and resumed, so the multiplier holds still in between.
 */
using Nembra.Style;

namespace Game.Shared.Rewards.Extra;

/// <summary>The multiplier bar: a pointer runs to and fro over coloured segments, and the one under it counts.</summary>
public sealed class RouletteAdditionalLevelRewardView(RectNode bar, RectNode arrows, Label? coinsText) : Component
{
    const float Rim = Gap.Tight / 2;
    const float BarWidth = Size.Track - 2 * Rim;
    const float BarHeight = Size.Glyph;
    const float MaxPosition = BarWidth / 2;
    const float ArrowsMoveSpeed = 720;

    /// <summary>
    /// Stretches in bar units, from 0 at the left edge up to BarWidth, in the order they are laid
    /// out.
    /// </summary>
    readonly List<(float Start, float End, int Multiplier)> sectors = [];
    int defaultReward;
    int shownMultiplier;
    Tween? arrowsTween;

    /// <param name="coinsText">Kept showing what the multiplier under the pointer would pay.</param>
    public static RouletteAdditionalLevelRewardView Build(Label? coinsText)
    {
        var bar = Kit.Pill(Color.White).Sized(BarWidth, BarHeight).With(new Mask());
        var arrows = Kit.Icon(new Sprite("Art/Results/pointer"), Gap.Wide).CenteredOn(Anchor.Top, 0, -Rim / 2);
        return Kit.Pill(Palette.Velvet).Sized(BarWidth + 2 * Rim, BarHeight + 2 * Rim).Holding(bar, arrows)
            .As(new RouletteAdditionalLevelRewardView(bar.RectNode, arrows.RectNode, coinsText));
    }

    /// <summary>
    /// Can be called again: old segments and stretches are dropped before the new ones are added.
    /// </summary>
    public void Initialize(RouletteMultiplierConfig config, int defaultReward)
    {
        this.defaultReward = defaultReward;
        // Iterates over a copy, since destroying a segment may change the list of children.
        foreach (var segment in bar.Children.ToList())
            segment.Destroy();
        sectors.Clear();

        var start = 0f;
        // Zip stops at the shorter list, so a share without a multiplier, or the reverse, is left
        // out. A missing or unreadable colour falls back to blue.
        foreach (var (index, (share, multiplier)) in config.SectorsAreas.Zip(config.SectorsMultipliers).Index())
        {
            // Shares of 25, 50 and 25 start at 0, a quarter and three quarters of the bar.
            var width = BarWidth * share / 100;
            var color = Color.TryParse(config.SectorsColors.ElementAtOrDefault(index), out var parsed) ? parsed : Tone.Blue.Face;
            bar.Add(RouletteBarSegment.Build().Pinned(Anchor.Left, start).Tall(BarHeight)).UpdateView(multiplier, color, width);
            sectors.Add((start, start + width, multiplier));
            start += width;
        }
        RunArrows();
    }

    public int GetMultiplier()
    {
        // The pointer's position counts from the bar's centre and the stretches from its left
        // edge, so -MaxPosition becomes 0 and MaxPosition becomes BarWidth.
        var point = arrows.AnchoredPosition.X + MaxPosition;
        foreach (var (start, end, multiplier) in sectors)
        {
            // Both ends count, so on a shared border the left segment wins.
            if (start <= point && point <= end)
                return multiplier;
        }
        // Reached where no segment lies, as when the shares add up to less than 100; a multiplier
        // of 1 adds no coins.
        return 1;
    }

    public void UpdateText(int multiplier)
    {
        shownMultiplier = multiplier;
        coinsText?.Text = $"+{multiplier * defaultReward}";
    }

    public void PauseArrowsAnimation() => arrowsTween?.Pause();

    public void ResumeArrowsAnimation() => arrowsTween?.Play();

    void RunArrows()
    {
        arrowsTween?.Kill();
        // Back to the left edge before the caption is written, because GetMultiplier reads this
        // position.
        arrows.AnchoredPosition = arrows.AnchoredPosition with { X = -MaxPosition };
        UpdateText(GetMultiplier());
        // One sweep takes the bar's width divided by the speed, which is thus an average: the
        // easing slows the pointer at both ends.
        arrowsTween = arrows.AnchoredMoveTo(arrows.AnchoredPosition with { X = MaxPosition }, BarWidth / ArrowsMoveSpeed)
            .Eased(Ease.InOutSine)
            .Yoyo()
            .OnUpdate(FollowArrows);
    }

    void FollowArrows()
    {
        // Runs on each tween update, but rewrites the caption only when the pointer enters a
        // segment with another multiplier.
        if (GetMultiplier() is var multiplier && multiplier != shownMultiplier)
            UpdateText(multiplier);
    }
}

/// <summary>
/// A stretch of the bar. Its multiplier sits on a light badge in dark ink, so that it reads as neither a count of goods nor
/// coins gained, which the same windows write in white and in gold.
/// </summary>
public sealed class RouletteBarSegment(Label multiplierText, Image badge, Image bg) : Component
{
    const float BadgeWidth = 92;
    const float BadgeInset = 6;

    public static RouletteBarSegment Build()
    {
        var text = Kit.Label(TextStyles.Item.Resized(36)).Stretched();
        var badge = Kit.Pill(Color.White.WithAlpha(0.92f)).Sized(BadgeWidth, Size.Glyph - 2 * BadgeInset).Holding(text);
        var bg = Image.Create(Color.White);
        return bg.Holding(badge).As(new RouletteBarSegment(text, badge, bg));
    }

    public void UpdateView(int multiplier, Color color, float width)
    {
        multiplierText.Text = $"x{multiplier}";
        // Narrow segments shrink the badge to keep its inset: a width of 80 leaves 68, while 200
        // keeps the full 92.
        badge.Wide(Math.Min(BadgeWidth, width - 2 * BadgeInset));
        bg.Tinted(color).Wide(width);
    }
}
