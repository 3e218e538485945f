using Nembra.Style;
using Platform.Device;

namespace Nembra.Localization.Switching;

/// <summary>One language of the language panel: a button with its flag and its name.</summary>
public sealed class LocalizationItemView(Image image, Label nameText) : Component
{
    [Inject] L10n l10n = null!;
    Action? switchToAction;

    public void Initialize(SystemLanguage language, Action switchLanguage)
    {
        nameText.Text = l10n.Localize(L10n.NameKeyOf(language));
        image.Sprite = l10n.GetLanguageIcon(language);
        switchToAction = switchLanguage;
    }

    protected override void Start() => Node.Require<Button>().Clicked += () => switchToAction?.Invoke();

    [Template("Localization/" + nameof(LocalizationItemView))]
    static LocalizationItemView Build()
    {
        var (flag, name) = (Kit.Icon(null), Kit.Label(TextStyles.Heading.Aligned(Anchor.Left)));
        var row = Kit.Box(Palette.Sand).Sized(Size.Content, Size.WideButton.Y).Holding(
            flag.Pinned(Anchor.Left, Gap.Normal),
            name.Stretched(new Insets(Size.Icon + 2 * Gap.Normal, 0, Size.Icon, 0)),
            Kit.Icon(Glyph.ArrowRight, Gap.Wide).Tinted(Palette.Clay).Pinned(Anchor.Right, -Gap.Wide));
        return Kit.Pressable(row).As(new LocalizationItemView(flag, name));
    }
}

public sealed class LocalizationItemViewFactory(LocalizationSettings localizationSettings, Templates templates)
{
    public LocalizationItemView Create(Node parent) =>
        parent.Add(templates.Build(localizationSettings.LocalizationItemPrefab)).Require<LocalizationItemView>();
}
