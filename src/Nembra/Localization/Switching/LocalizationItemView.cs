/*
 * Builds and fills one row of the language list. The factory makes a row from the prefab named in
 * the settings and adds it to a parent; Initialize must then give it a language and the action to
 * run on a click. Whether the row is marked as current is decided in Initialize only, so a later
 * switch does not move the mark.
 */
using Nembra.Style;
using Platform.Device;

namespace Nembra.Localization.Switching;

/// <summary>
/// One language of the language panel: a button with its flag and its name. The current language is ringed and ticked;
/// the others point onward.
/// </summary>
public sealed class LocalizationItemView(Image image, Label nameText, Image current, Image onward) : Component
{
    const float RingWidth = Gap.Tight / 2;

    [Inject] L10n l10n = null!;
    /// <summary>
    /// Null until Initialize has run; a click before that does nothing.
    /// </summary>
    Action? switchToAction;

    public void Initialize(SystemLanguage language, Action switchLanguage)
    {
        nameText.Text = l10n.Localize(L10n.NameKeyOf(language));
        image.Sprite = l10n.GetLanguageIcon(language);
        switchToAction = switchLanguage;
        // The tick is held by the ring's box, so this one call shows or hides both.
        current.SetActive(language == l10n.Current);
        onward.SetActive(language != l10n.Current);
    }

    /// <summary>
    /// The handler reads the field at the time of the click, so Initialize may run before or after
    /// Start, and running it again replaces the action without adding a second handler.
    /// </summary>
    protected override void Start() => Node.Require<Button>().Clicked += () => switchToAction?.Invoke();

    [Template("Localization/" + nameof(LocalizationItemView))]
    static LocalizationItemView Build()
    {
        var (flag, name) = (Kit.Icon(null, Size.Icon - Gap.Tight), Kit.Label(TextStyles.Heading.Aligned(Anchor.Left)));
        // The green box reaches RingWidth beyond the row, and the sand box within it is inset by
        // the same width, so only a green border stays visible.
        var current = Kit.Box(Tone.Green.Face, Size.Radius + RingWidth).Stretched(-RingWidth)
            .Holding(Kit.Box(Palette.Sand).Stretched(RingWidth), Kit.Icon(Glyph.Check, Size.Glyph).Tinted(Tone.Green.Face)
                .Pinned(Anchor.Right, -Gap.Wide + RingWidth));
        var onward = Kit.Icon(Glyph.ArrowRight, Gap.Wide).Tinted(Palette.Clay).Pinned(Anchor.Right, -Gap.Wide);
        var row = Kit.Box(Palette.Sand).Sized(Size.Content, Size.IconButton).Holding(
            current,
            onward,
            flag.Pinned(Anchor.Left, Gap.Normal),
            name.Stretched(new Insets(Size.Icon + Gap.Wide, 0, Size.Icon, 0)));
        return Kit.Pressable(row).As(new LocalizationItemView(flag, name, current, onward));
    }
}

public sealed class LocalizationItemViewFactory(LocalizationSettings localizationSettings, Templates templates)
{
    public LocalizationItemView Create(Node parent) =>
        parent.Add(templates.Build(localizationSettings.LocalizationItemPrefab)).Require<LocalizationItemView>();
}
