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

    public void Initialize(RouletteMultiplierConfig config, int defaultReward)
    {
        this.defaultReward = defaultReward;
        foreach (var segment in bar.Children.ToList())
            segment.Destroy();
        sectors.Clear();

        var start = 0f;
        foreach (var (index, (share, multiplier)) in config.SectorsAreas.Zip(config.SectorsMultipliers).Index())
        {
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
        var point = arrows.AnchoredPosition.X + MaxPosition;
        foreach (var (start, end, multiplier) in sectors)
        {
            if (start <= point && point <= end)
                return multiplier;
        }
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
        arrows.AnchoredPosition = arrows.AnchoredPosition with { X = -MaxPosition };
        UpdateText(GetMultiplier());
        arrowsTween = arrows.AnchoredMoveTo(arrows.AnchoredPosition with { X = MaxPosition }, BarWidth / ArrowsMoveSpeed)
            .Eased(Ease.InOutSine)
            .Yoyo()
            .OnUpdate(FollowArrows);
    }

    void FollowArrows()
    {
        if (GetMultiplier() is var multiplier && multiplier != shownMultiplier)
            UpdateText(multiplier);
    }
}

public sealed class RouletteBarSegment(Label multiplierText, Image bg) : Component
{
    public static RouletteBarSegment Build()
    {
        var (text, bg) = (Kit.Label(TextStyles.Hud.Resized(40)).Stretched(), Image.Create(Color.White));
        return bg.Holding(text).As(new RouletteBarSegment(text, bg));
    }

    public void UpdateView(int multiplier, Color color, float width)
    {
        multiplierText.Text = $"x{multiplier}";
        bg.Tinted(color).Wide(width);
    }
}
