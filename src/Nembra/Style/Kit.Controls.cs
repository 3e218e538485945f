/*
 * Builds the controls that windows share: switch, scrolled column, slider, dropdown and text box.
 * Each method lays out the images and then hands the parts that move or change to a component,
 * such as SwitchLook, Scrollbar or Slider. Knob, Field and DropdownList draw the pieces
 * underneath.
 */
using Nembra.Sounds;

namespace Nembra.Style;

public static partial class Kit
{
    const float SwitchWidth = 160;
    const float SwitchHeight = 88;
    const float KnobRim = 8;
    const float TrackThickness = 24;
    const float ScrollbarWidth = 16;
    const float DropdownRowHeight = 62;

    /// <summary>A pill whose knob slides right as it turns green.</summary>
    public static Toggle Switch()
    {
        // The knob is 88 - 2 * 8 = 72 across, which leaves a rim of 8 above and below it.
        var knob = Knob(SwitchHeight - 2 * KnobRim).CenteredOn(Anchor.Center);
        var track = Pill(Palette.Clay).Blocking().Sized(SwitchWidth, SwitchHeight).Holding(knob);
        // The sound goes on the same node as the Toggle, because TapSoundToggle looks for it there
        // when it starts.
        return track.As(new Toggle()).With(new SwitchLook(track, knob.RectNode), new TapSoundToggle());
    }

    /// <summary>A window of a fixed size onto a taller column, with a scrollbar just outside its right edge.</summary>
    public static RectNode Scroll(ISceneItem content, float height, float width = Size.Content)
    {
        var view = ScrollView.Create(content).Stretched();
        var thumb = Pill(Palette.Clay).Wide(ScrollbarWidth);
        // Its middle lies half a margin beyond the right edge, so the bar takes no width from the
        // content, but the caller must leave that margin free.
        var bar = Pill(Palette.Sand).Blocking().Sized(ScrollbarWidth, height).CenteredOn(Anchor.Right, Gap.Margin / 2);
        return new RectNode().Sized(width, height).Holding(view, bar.Holding(thumb).With(new Scrollbar(view, thumb.RectNode)));
    }

    public static Slider Slider(float width = Size.Content)
    {
        var fill = Pill(Tone.Blue.Face).Tall(TrackThickness);
        var handle = Knob(Size.Glyph).Blocking();
        // One glyph narrower than asked, which leaves room for half a handle at each end. The
        // track's inset centres it: were a glyph 64 high, (64 - 24) / 2 = 20 above and below would
        // leave the 24 of the track.
        return Image.Create(Color.Clear).Blocking().Sized(width - Size.Glyph, Size.Glyph)
            .Holding(Pill(Palette.Clay).Stretched(new Insets(0, (Size.Glyph - TrackThickness) / 2)), fill, handle)
            .As(new Slider(handle.RectNode, fill.RectNode));
    }

    public static Dropdown Dropdown(float width = Size.Content)
    {
        var caption = Label(TextStyles.Item.Aligned(Anchor.Left)).Stretched(new Insets(Gap.Normal, 0, Size.Icon, 0));
        // Glyph has arrows to the left and right only, so this one is turned.
        var arrow = Icon(Glyph.ArrowRight, Gap.Wide).Tinted(Palette.Ink).Rotated(-90).CenteredOn(Anchor.Right, -Gap.Wide);
        var dropdown = new Dropdown(caption, entries => DropdownList(entries, width));
        // The result can be dropped because it is the dropdown itself: Pressable puts the
        // behaviour that it is given on the button's node. Without this call the dropdown would
        // have no node.
        Pressable(Field(width, Size.SmallButton.Y).Holding(caption, arrow), behaviour: dropdown);
        return dropdown;
    }

    /// <summary>A white box to write in, which shows a faint hint while it is empty.</summary>
    public static TextField TextArea(string hintKey, float height)
    {
        var style = TextStyles.Body.Aligned(Anchor.TopLeft);
        var hint = Text(hintKey, style with { Color = Palette.SoftInk.Lighter(0.3f) }).Boxed(0, 0);
        var view = TextFieldView.Create(style, Tone.Blue.Face, hint).Stretched(Gap.Normal);
        return Field(Size.Content, height).Blocking().Holding(view).As(new TextField(view));
    }

    /// <summary>
    /// The white disc lies 4 higher than a faint dark one of the same size, which shows below it as
    /// a shadow.
    /// </summary>
    static Image Knob(float size) => Disc(Palette.Night.WithAlpha(0.25f), size).Holding(Disc(Color.White, size).At(0, 4));

    /// <summary>
    /// The white box's corner is 5 smaller than the sand one's, to match the rim of 5 and keep it
    /// even round the corners; one edge is thicker, at 9.
    /// </summary>
    static Image Field(float width, float height) => Box(Palette.Sand, Gap.Normal).Sized(width, height)
        .Holding(Box(Color.White, Gap.Normal - 5).Stretched(new Insets(5, 9, 5, 5)));

    /// <summary>
    /// The list has no width of its own: each row is two paddings narrower than the width asked
    /// for, and the padding on both sides makes up the rest.
    /// </summary>
    static Stack DropdownList(IEnumerable<DropdownEntry> entries, float width) => Box(Palette.Velvet, Gap.Normal).Blocking()
        .As(new Stack(isVertical: true) { Padding = new Insets(Gap.Tight) })
        .Holding(entries.Select(entry => Pressable(
            Label(TextStyles.Item with { Color = entry.IsSelected ? Palette.Gold : Color.White }, entry.Text)
                .Boxed(width - 2 * Gap.Tight, DropdownRowHeight),
            entry.Choose)));
}
