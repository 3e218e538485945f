namespace Nembra.Style;

public static partial class Kit
{
    const float TailSize = 40;

    static readonly TextStyle speechStyle = TextStyles.Item with { Wraps = true };

    /// <summary>
    /// A cream card that hugs a line of guidance, for use over the board. Its text is its <see cref="Caption"/>.
    /// </summary>
    public static Stack Speech(string key, float maxWidth = Size.Content) => Box(Palette.Cream)
        .As(new Stack(isVertical: true) { Padding = new Insets(Gap.Wide, Gap.Normal * 0.75f) })
        .Holding(Text(key, speechStyle).Hugging(maxWidth));

    /// <summary>A <see cref="Speech"/> that hangs from its node by a tail, to say something of the control above it.</summary>
    public static RectNode Callout(string key, float maxWidth = Size.Hero) => new RectNode().Holding(
        Box(Palette.Cream, Gap.Tight / 2).Sized(TailSize).Rotated(45).At(0, -TailSize * 0.9f),
        Speech(key, maxWidth).Pinned(Anchor.Top, 0, -TailSize * 0.8f));

    /// <summary>A ring that spreads and fades, again and again, around the spot to press.</summary>
    public static Image Ripple(float size, float period = 0.8f)
    {
        var ring = Icon(new Sprite("Art/Hud/ring"), size);
        return ring
            .Playing(() => ring.ScaleTo(1, period).From(0.3f).Looped())
            .Playing(() => ring.FadeTo(0, period).From(0.9f).Eased(Ease.InQuad).Looped());
    }
}
