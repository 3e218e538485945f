/*
 * A button with the flag and name of the current language, redrawn on each language switch. A
 * click only fires a signal; the button does not create the panel itself.
 */
using Nembra.Style;

namespace Nembra.Localization.Switching;

/// <summary>Shows the current language, and opens the language panel.</summary>
public sealed class OpenLocalizationSwitchButton(Image icon, Label languageName) : Component
{
    [Inject] SignalBus signals = null!;
    [Inject] L10n l10n = null!;

    public static OpenLocalizationSwitchButton Build()
    {
        // The flag has no sprite until ShowLanguage sets it from Start.
        var (flag, name) = (Kit.Icon(null, Size.Glyph), Kit.Label(TextStyles.Button).Hugging(Size.Hero));
        return Kit.Button(Stack.Row(Gap.Tight, flag, name), Tone.Blue, Size.Button)
            .As(new OpenLocalizationSwitchButton(flag, name));
    }

    protected override void Start()
    {
        // The signal tells only of later switches, so the first state is drawn directly.
        ShowLanguage();
        Listen<LocalizationSwitched>(ShowLanguage);
        Node.Require<Button>().Clicked += signals.Fire<OpenLocalizationSwitchPanel>;
    }

    void ShowLanguage()
    {
        icon.Sprite = l10n.GetLanguageIcon(l10n.Current);
        languageName.Text = l10n.Localize(L10n.NameKeyOf(l10n.Current));
    }
}
