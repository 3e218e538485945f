namespace Nembra.Style;

public static partial class Kit
{
    const float TailSize = 40;

    // A card is cut from the panel's art at this scale, so that its corners and lip stay in proportion to its size.
    const float CardSlice = 0.5f;
    const float CardLip = PanelLip * CardSlice;

    static readonly TextStyle speechStyle = TextStyles.Item with { Wraps = true };

    /// <summary>A small cream panel with a darker lip. It hugs whatever is put in it, with room to spare.</summary>
    public static Stack Card(bool isVertical = true) => Image.Create(Shapes.Panel).Also(image => image.SliceScale = CardSlice)
        .As(new Stack(isVertical)
        {
            Spacing = Gap.Normal,
            Padding = new Insets(Gap.Wide, Gap.Normal, Gap.Wide, Gap.Normal + CardLip),
        });

    /// <summary>
    /// A card that hugs a line of guidance, for use over the board, with a sign before it if given. Its text is its
    /// <see cref="Caption"/>.
    /// </summary>
    public static Stack Speech(string key, float maxWidth = Size.Content, Sprite? sign = null)
    {
        var text = Text(key, speechStyle).Hugging(sign is null ? maxWidth : maxWidth - Size.Glyph - Gap.Normal);
        return Card(isVertical: false).Holding(sign is null ? [text] : [Icon(sign, Size.Glyph), text]);
    }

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
