using Nembra.Localization;
using Nembra.Ui;
using Nembra.Ui.Faders;

namespace Nembra.Style;

/// <summary>The design kit. Every template is put together from these pieces; a <c>key</c> is a row of Lockit.csv.</summary>
public static partial class Kit
{
    const float TitleHeight = 150;
    const float TitleWidth = 700;
    const float TitleMaxWidth = Size.PanelWidth - 2 * Gap.Tight;

    // A plate stops short of the cross on the panel's corner.
    const float TitleBesideCross = Size.PanelWidth - 2 * (CloseSize / 2 + 2 * Gap.Tight);
    const float PanelLip = 16;
    const float ToastRim = 6;

    /// <summary>The name of the label on a title plate.</summary>
    public const string TitleName = "Title";

    /// <summary>What a title plate leaves free around its label.</summary>
    public static Insets TitleInsets => new(Gap.Wide, 0, Gap.Wide, LipOf(TitleHeight));

    /// <summary>A modal window: a cream panel under a coloured title, holding a column of content.</summary>
    public static T Dialog<T>(string titleKey, Func<T, IEnumerable<ISceneItem>> content, Tone? tone = null)
        where T : Window, new() =>
        Modal<T>(window => [Panel(Title(titleKey, tone), content(window))]);

    /// <summary>A window that pops up over a dimmer and places its own content on the whole canvas.</summary>
    public static T Modal<T>(Func<T, IEnumerable<ISceneItem>> content, UiFader? fader = null) where T : Window, new() =>
        Overlay(content, fader).Also(window => window.ShowBack = true);

    /// <summary>A window with no dimmer: presses that miss its controls reach what lies beneath.</summary>
    public static T Overlay<T>(Func<T, IEnumerable<ISceneItem>> content, UiFader? fader = null) where T : Window, new()
    {
        var window = new RectNode().Stretched().With(new CanvasGroup(), fader ?? new BumpCrossFader()).As(new T());
        return window.Holding(content(window));
    }

    /// <summary>A dialog with nothing to press, for as long as the game waits for something.</summary>
    public static T Waiting<T>(string textKey) where T : Window, new() =>
        Dialog<T>("wait_title", _ => [Hero(Icon(Art.Hourglass, Size.Hero).Swaying(14)), Heading(textKey), Dots()], Tone.Blue);

    /// <summary>Three dots that swell one after another, for as long as something is under way.</summary>
    public static Stack Dots(Tone? tone = null) => Stack.Row(Gap.Tight, Enumerable.Range(0, 3).Select(index =>
    {
        var dot = Disc((tone ?? Tone.Blue).Face, Gap.Normal);
        return dot.Playing(() => Tween.Sequence(dot)
            .AppendInterval(index * Motion.Quick)
            .Append(dot.ScaleTo(1.4f, Motion.Normal).Eased(Ease.OutQuad))
            .Append(dot.ScaleTo(1, Motion.Normal).Eased(Ease.InQuad))
            .AppendInterval((2 - index) * Motion.Quick)
            .Looped());
    }));

    /// <summary>A cream panel as tall as its column of content, with a title plate astride its top edge.</summary>
    public static Stack Panel(ISceneItem title, params IEnumerable<ISceneItem> content)
    {
        var items = content.ToList();
        if (items.Exists(item => item.Node is RectNode { IgnoresLayout: true, Name: CloseName })
            && title.Node.GetInChildren<Label>(includeInactive: true) is { Node.Name: TitleName } label)
            label.MaxWidth = TitleBesideCross - TitleInsets.Total.X;
        return Image.Create(Shapes.Panel).Blocking().Wide(Size.PanelWidth)
            .As(new Stack(isVertical: true)
            {
                Spacing = Gap.Normal,
                Padding = new Insets(Gap.Margin, TitleHeight / 2 + Gap.Wide, Gap.Margin, Gap.Margin + PanelLip),
                FitsWidth = false,
            })
            .Holding([.. items, title.CenteredOn(Anchor.Top)]);
    }

    public static Image Title(string key, Tone? tone = null) => Title(Text(key, TextStyles.Title), tone);

    /// <summary>
    /// A title plate around a label that the window fills itself. The plate grows with a long title, up to the width of a
    /// panel, so that every title in every language is set at one size.
    /// </summary>
    public static Image Title(Label label, Tone? tone = null)
    {
        tone ??= Tone.Purple;
        label.Style = label.Style.On(tone);
        var least = new RectNode().Sized(TitleWidth - TitleInsets.Total.X, 0);
        return Plate(tone, new Vector2(TitleWidth, TitleHeight))
            .Also(plate => plate.RectNode.Attach(new Stack(isVertical: true) { Padding = TitleInsets, FitsHeight = false }))
            .Holding(least, label.Hugging(TitleMaxWidth - TitleInsets.Total.X).Named(TitleName));
    }

    /// <summary>A translated text as wide as a panel's content. A style that wraps grows to its text's height.</summary>
    public static Label Text(string key, TextStyle? style = null) => Label(style ?? TextStyles.Body).With(new LocalizedText(key));

    public static Label Heading(string key) => Text(key, TextStyles.Heading);

    /// <summary>A text that the code fills, as wide as a panel's content.</summary>
    public static Label Label(TextStyle style, string text = "") =>
        Engine.Ui.Label.Create(style, text).Wide(Size.Content).Also(label => label.FitsHeight = style.Wraps);

    /// <summary>A big golden number, such as "+40".</summary>
    public static Label Amount(string text = "") => Label(TextStyles.Amount, text);

    /// <summary>Makes a label as wide as its text, for use in a row. Beyond <paramref name="maxWidth"/> it shrinks.</summary>
    public static Label Hugging(this Label label, float maxWidth = Size.Content) =>
        label.Also(it => (it.FitsWidth, it.MaxWidth) = (true, maxWidth));

    /// <summary>Gives a label a fixed box, which its text shrinks to fit.</summary>
    public static Label Boxed(this Label label, float width, float height) =>
        label.Also(it => it.FitsWidth = it.FitsHeight = false).Sized(width, height);

    public static Image Icon(Sprite? sprite, float size = Size.Icon) =>
        Image.Create(sprite).Sized(size).Also(image => image.PreservesAspect = true);

    /// <summary>The picture that a window is about, breathing in front of slowly turning rays.</summary>
    public static RectNode Hero(Sprite sprite, float size = Size.Hero) => Hero(Icon(sprite, size).Breathing(), size);

    /// <summary>Anything at all in front of slowly turning rays.</summary>
    public static RectNode Hero(ISceneItem subject, float size = Size.Hero) => new RectNode().Sized(size).Holding(
        Icon(Art.Rays, size * 1.55f).Tinted(Palette.Gold.WithAlpha(0.8f)).Spinning(),
        Icon(Art.Glow, size * 1.4f).Tinted(Palette.Gold.WithAlpha(0.6f)),
        subject);

    /// <summary>A rounded rectangle. With a radius of half its height or more it is a pill.</summary>
    public static Image Box(Color color, float radius = Size.Radius) =>
        Image.Create(Shapes.Rounded).Tinted(color).Also(image => image.SliceScale = radius / Shapes.RoundedRadius);

    public static Image Pill(Color color) => Box(color, Canvas.Size.X);

    public static Image Disc(Color color, float size) => Image.Create(Shapes.Circle).Tinted(color).Sized(size);

    /// <summary>A sand-coloured well across a panel, holding a column.</summary>
    public static Stack Well(params IEnumerable<ISceneItem> content) => Box(Palette.Sand).Wide(Size.Content)
        .As(new Stack(isVertical: true) { Spacing = Gap.Tight, Padding = new Insets(Gap.Normal), FitsWidth = false })
        .Holding(content);

    /// <summary>A dark pill that hugs a row, for counters and timers over the scenery.</summary>
    public static Stack Chip(params IEnumerable<ISceneItem> content) => Pill(Palette.Night.WithAlpha(0.7f))
        .As(new Stack(isVertical: false) { Spacing = Gap.Tight, Padding = new Insets(Gap.Normal, Gap.Tight / 2) })
        .Holding(content);

    /// <summary>
    /// A dark, rimmed plate in the middle of the screen that hugs a message, after a sign on a disc of its tone.
    /// </summary>
    public static Stack Toast(Label message, Sprite? sign = null, Tone? tone = null) => Box(Palette.Velvet)
        .As(new Stack(isVertical: false) { Spacing = Gap.Normal, Padding = new Insets(Gap.Wide, Gap.Normal) })
        .Holding(
        [
            Box(Palette.Night.WithAlpha(0.96f), Size.Radius - ToastRim).Stretched(ToastRim),
            .. sign is null
                ? []
                : new ISceneItem[]
                {
                    Disc((tone ?? Tone.Blue).Face, Size.Glyph).Holding(Icon(sign, Size.Glyph * 0.6f).CenteredOn(Anchor.Center)),
                },
            message.Hugging(Size.Content - Size.Glyph - Gap.Normal),
        ]);

    /// <summary>A white-rimmed disc on its parent's top right corner, around a count or a glyph.</summary>
    public static Image Badge(ISceneItem content, Tone? tone = null) => Disc(Color.White, Size.Badge)
        .CenteredOn(Anchor.TopRight, -Gap.Tight / 2, -Gap.Tight / 2)
        .Holding(Disc((tone ?? Tone.Red).Face, 0).Stretched(5), content.Stretched(Gap.Tight * 0.8f));

    public static ProgressBar Bar(float width, Tone? tone = null, float height = Size.Bar, Color? track = null)
    {
        var fill = Image.Create(Shapes.Bar.In((tone ?? Tone.Blue).Face)).Pinned(Anchor.Left);
        return Pill(track ?? Palette.Sand).Sized(width, height).Holding(fill).As(new ProgressBar(fill.RectNode));
    }

    /// <summary>
    /// A layer on the canvas whose content is drawn past the canvas's edges too, for rays, glows and confetti that a wide or a
    /// tall window would otherwise show cut off along the canvas.
    /// </summary>
    public static RectNode Spilling(params IEnumerable<ISceneItem> content) =>
        new RectNode().Stretched().With(new CanvasGroup { ReachesWindowEdges = true }).Holding(content);

    /// <summary>A shade over the whole window.</summary>
    public static Image Dimmer() => Image.Create(Palette.Dim).Stretched().Bleeding();

    /// <summary>A glowing night over the whole window, for a screen of its own that the game must not show through.</summary>
    public static Image Backdrop(Tone tone) => Image.Create(Shapes.Backdrop.In(tone.Face)).Stretched().Bleeding();

    /// <summary>An invisible sheet over the whole window that swallows presses.</summary>
    public static Image ClickBlocker() => Dimmer().Tinted(Color.Clear).Blocking();

    /// <summary>The pointing hand, with its fingertip on its node.</summary>
    public static Image Hand() => Icon(Art.Hand, Size.Tile).Pivoted(new Vector2(0.25f, 0.9f));

    public static Stack Row(params IEnumerable<ISceneItem> items) => Stack.Row(Gap.Normal, items);

    public static Stack Column(params IEnumerable<ISceneItem> items) => Stack.Column(Gap.Normal, items);

    public static RectNode Spacer(float size = Gap.Tight) => new RectNode().Sized(size);
}
