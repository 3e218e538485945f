using Nembra.Sounds;

namespace Nembra.Style;

// A button's own node never moves, so templates and tweens may scale and place it; a body inside it does the squashing.
// Pass `behaviour` to get a subclass of Button in place of the plain one.
public static partial class Kit
{
    const float PlateArtHeight = 144;
    const float PlateArtLip = 14;
    const float CloseSize = 104;
    public const string CloseName = "Close";
    const float FeatureSize = 120;

    // A name plate hugs its word, no narrower than the disc. Wider than the disc, to give a timer's six digits their size, yet
    // clear of the next slot's.
    const float FeatureCaptionWidth = FeatureSize + 24;
    const float FeatureCaptionHeight = 46;

    /// <summary>A thick button with a translated caption; green unless told otherwise.</summary>
    public static Button Button(
        string key, Action? onClick = null, Tone? tone = null, Vector2? size = null, Button? behaviour = null) =>
        Button(null, Text(key, TextStyles.Button), onClick, tone, size, behaviour);

    /// <summary>An orange button with the sign of a video ad.</summary>
    public static Button AdButton(string key, Action? onClick = null, Vector2? size = null, Button? behaviour = null) =>
        Button(Glyph.Video, Text(key, TextStyles.Button), onClick, Tone.Orange, size ?? Size.WideButton, behaviour);

    /// <summary>A thick button with an optional icon before a label, which the code may fill.</summary>
    public static Button Button(
        Sprite? icon, Label caption, Action? onClick = null, Tone? tone = null, Vector2? size = null, Button? behaviour = null)
    {
        // A button that stands alone is as wide as an ad's, so that every window's green button has one width.
        var box = size ?? Size.WideButton;
        var iconSize = icon is null ? 0 : box.Y * 0.56f;
        var fontSize = Math.Max(TextStyles.Least, Math.Min(caption.Style.Size, box.Y * 0.42f));
        caption.Style = caption.Style.Resized(fontSize);
        caption.Hugging(box.X - box.Y * 0.45f - iconSize * 1.2f);

        var content = Stack.Row(iconSize * 0.2f, icon is null ? [caption] : [Icon(icon, iconSize), caption]);
        return Button(content, tone ?? Tone.Green, box, onClick, behaviour);
    }

    /// <summary>A thick button around any content.</summary>
    public static Button Button(ISceneItem content, Tone tone, Vector2 size, Action? onClick = null, Button? behaviour = null) =>
        Plated(Plate(tone, size), content, tone, onClick, behaviour);

    public static Button IconButton(
        Sprite glyph, Tone tone, Action? onClick = null, float size = Size.IconButton, Button? behaviour = null) =>
        Button(Icon(glyph, size * 0.58f), tone, new Vector2(size), onClick, behaviour);

    /// <summary>A sign over a word. Three of these share a row of a panel.</summary>
    public static Button TileButton(Sprite glyph, string key, Tone tone, Action? onClick = null, Button? behaviour = null)
    {
        var caption = Text(key, TextStyles.Tag).Wide(Size.TileButton.X - Gap.Normal);
        return Button(Stack.Column(0, Icon(glyph, Size.Glyph + Gap.Tight), caption), tone, Size.TileButton, onClick, behaviour);
    }

    /// <summary>
    /// A round button around a sign; a picture, which has no margin of its own, may take a larger share. A sign may stand
    /// higher than the middle, to clear a name plate over the button's foot.
    /// </summary>
    public static Button RoundButton(
        Sprite glyph,
        Tone tone,
        Action? onClick = null,
        float size = CloseSize,
        Button? behaviour = null,
        float share = 0.5f,
        float lift = 0) =>
        Plated(Image.Create(Shapes.RoundButton).Sized(size), Icon(glyph, size * share), tone, onClick, behaviour, lift);

    /// <summary>The red cross on a panel's top right corner.</summary>
    public static Button CloseButton(Action? onClick = null, Button? behaviour = null) =>
        RoundButton(Glyph.Close, Tone.Red, onClick, behaviour: behaviour)
            .CenteredOn(Anchor.TopRight, -Gap.Tight, -Gap.Tight)
            .Named(CloseName);

    /// <summary>A quiet choice, such as "No, thanks": type alone, with room around it to click.</summary>
    public static Button LinkButton(string key, Action? onClick = null, TextStyle? style = null, Button? behaviour = null) =>
        Pressable(
            Text(key, style ?? TextStyles.Item with { Color = Palette.SoftInk }).Boxed(Size.Button.X, Size.Glyph + Gap.Tight),
            onClick,
            behaviour);

    /// <summary>
    /// A feature's in-level button for one of the <see cref="FeatureSlots"/>: its picture over its name and, for a feature that
    /// runs out, the time that it has left on a plate of its own below.
    /// </summary>
    public static Button FeatureButton(
        Sprite picture, Label caption, Tone tone, Action? onClick = null, Button? behaviour = null, Label? timer = null)
    {
        var face = Disc(Color.White, FeatureSize).Holding(
            Disc(tone.Face.Darker(0.25f), 0).Stretched(5),
            Icon(picture, FeatureSize * 0.86f).At(0, Gap.Tight / 2),
            Nameplate(caption).CenteredOn(Anchor.Bottom, 0, NameplateRise));
        if (timer is not null)
            face.Holding(Nameplate(timer).CenteredOn(Anchor.Bottom, 0, NameplateRise - FeatureCaptionHeight - 4));
        return Pressable(face, onClick, behaviour);
    }

    /// <summary>
    /// The dark pill that names a feature's button, hugging its word and no narrower than a feature's disc. A button with no
    /// neighbour in its row may let it grow wider.
    /// </summary>
    public static Image Nameplate(Label text, float widest = FeatureCaptionWidth)
    {
        text.Style = text.Style.Resized(TextStyles.Least) with { MinSize = TextStyles.Least };
        const float Rim = Gap.Tight / 2;
        var least = new RectNode().Sized(FeatureSize - 2 * Rim, 0);
        return Pill(Palette.Night).Sized(FeatureSize, FeatureCaptionHeight)
            .Also(plate => plate.RectNode.Attach(new Stack(isVertical: true) { Padding = new Insets(Rim, 0), FitsHeight = false }))
            .Holding(least, text.Hugging(widest - 2 * Rim).Tall(FeatureCaptionHeight));
    }

    /// <summary>How far above a button's lower edge the middle of its name plate lies.</summary>
    public const float NameplateRise = 4;

    public const float NameplateHeight = FeatureCaptionHeight;

    /// <summary>Makes anything a button that squashes and sounds the tap. It takes the size of what it shows.</summary>
    public static Button Pressable(ISceneItem face, Action? onClick = null, Button? behaviour = null) =>
        Assemble(face.Rect(), new ButtonLook(face.Rect()), onClick, behaviour);

    /// <summary>The first label on a button, or under any other item.</summary>
    public static Label Caption(this ISceneItem item) => item.Node.GetInChildren<Label>(includeInactive: true)!;

    /// <summary>The glossy slab with a darker lip that buttons and titles are made of.</summary>
    public static Image Plate(Tone tone, Vector2 size) =>
        Image.Create(Shapes.Button.In(tone.Face)).Sized(size.X, size.Y).Also(image => image.SliceScale = size.Y / PlateArtHeight);

    static float LipOf(float plateHeight) => plateHeight * PlateArtLip / PlateArtHeight;

    static Button Plated(Image plate, ISceneItem content, Tone tone, Action? onClick, Button? behaviour, float lift = 0)
    {
        plate.Holding(content.CenteredOn(Anchor.Center, 0, LipOf(plate.RectNode.Size.Y) / 2 + lift));
        return Assemble(plate.RectNode, new ButtonLook(plate.RectNode) { Plate = plate, Tone = tone }, onClick, behaviour);
    }

    static Button Assemble(RectNode body, ButtonLook look, Action? onClick, Button? behaviour)
    {
        var button = Image.Create(Color.Clear).Blocking().Sized(body.Size.X, body.Size.Y).As(behaviour ?? new Button());
        button.Clicked += onClick;
        return button.Holding(body.Pivoted(Anchor.Center).Stretched()).With(look, new TapSoundButton());
    }
}
