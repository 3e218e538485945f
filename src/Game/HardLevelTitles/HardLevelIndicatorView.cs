using Game.SortGame.Views;
using Nembra.Style;

namespace Game.HardLevelTitles;

public sealed class HardLevelTitlesSettings : SettingsAsset
{
    /// <summary>The path of the indicator's template.</summary>
    public string HardLevelIndicatorView { get; init; } = "";
}

/// <summary>The red plate that carries the caption of a hard level.</summary>
public sealed class HardLevelIndicatorView(RectNode animatedTarget) : Component
{
    public static readonly Sprite Flame = new("Art/HardLevel/flame");

    // Wide enough for "Уровень 175" at full size beside the flame, over the feature buttons and between the challenges button and
    // the coin counter.
    static readonly Vector2 plateSize = new(GameWindowSlots.CaptionWidth, 92);

    /// <summary>Where the caption goes.</summary>
    public RectNode AnimatedTarget => animatedTarget;

    [Template("HardLevelTitles/" + nameof(HardLevelIndicatorView))]
    static HardLevelIndicatorView Build()
    {
        var target = new RectNode().Sized(plateSize.X - Size.Icon - Gap.Normal, plateSize.Y - Gap.Tight)
            .At(Gap.Normal, Gap.Tight / 2);
        return Kit.Plate(Tone.Red, plateSize)
            .Holding(Kit.Icon(Flame, Size.Icon).CenteredOn(Anchor.Left, Gap.Normal, Gap.Tight / 2).Breathing(1.08f), target)
            .PoppingIn()
            .As(new HardLevelIndicatorView(target));
    }
}
