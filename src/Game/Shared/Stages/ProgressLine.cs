using Nembra.Style;

namespace Game.Shared.Stages;

/// <summary>Named after the two points that a line joins.</summary>
public enum ProgressLineState
{
    Default = 0,
    DefaultToGift = 1,
    CurrentToDefault = 2,
    CompletedToCurrent = 3,
    CompletedToCompleted = 4,
    CurrentToGift = 5,
    CompletedToGift = 6,
}

/// <summary>The line between two points of a stage: green as far as the player has come.</summary>
public sealed class ProgressLine(Image image) : Component
{
    const float Thickness = 16;
    const float FadeDuration = 0.5f;

    // It reaches under the rims of its two points, so that no gap shows beside their curve.
    const float Overlap = 2;

    static readonly Sprite art = new("Art/Hud/stage_line");

    public ProgressLineState State { get; private set; }

    public void Set(ProgressLineState state)
    {
        var isBehind = state is ProgressLineState.CompletedToCompleted or ProgressLineState.CompletedToCurrent
            or ProgressLineState.CompletedToGift;
        (State, image.Sprite) = (state, art.In(isBehind ? Tone.Green.Face : Tone.Grey.Face));
    }

    public void Fade() => image.FadeTo(0, FadeDuration).Eased(Ease.InSine);

    [Template("Stages/ProgressLine")]
    static ProgressLine Build()
    {
        var image = Image.Create(art).Stretched(new Insets(-Overlap, 0));
        return new RectNode().Tall(Thickness).Holding(image).As(new ProgressLine(image));
    }
}
