using Platform.Device;

namespace Nembra.Localization;

public sealed record FontSubstitution(Font Font, Font CyrillicFont);

/// <summary>Knows the stand-ins for fonts that have no Cyrillic letters.</summary>
public sealed class LocalizedFontsView(params IReadOnlyList<FontSubstitution> fonts) : Component
{
    [Inject] L10n l10n = null!;

    /// <summary>
    /// The language is read on each call, so a caller must ask again after a switch.
    /// </summary>
    public Font GetLocalizedFont(Font font) =>
        IsCyrillic() && fonts.FirstOrDefault(entry => entry.Font == font) is { } found ? found.CyrillicFont : font;

    public bool IsCyrillic() =>
        l10n.Current is SystemLanguage.Belarusian or SystemLanguage.Bulgarian
            or SystemLanguage.Russian or SystemLanguage.Ukrainian;
}
