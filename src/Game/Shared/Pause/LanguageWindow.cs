/*
 * Builds the language picker, and the tile button that opens it. The window has one entry for each
 * item of the localization settings that is not disabled, in their order, and a close button; the
 * entries do the switching themselves.
 */
using Nembra.Localization;
using Nembra.Style;
using Nembra.Ui;

namespace Game.Shared.Pause;

public sealed class LanguageWindow : Window
{
    [Template("UI/" + nameof(LanguageWindow))]
    static LanguageWindow Build() => Kit.Dialog<LanguageWindow>("language_title", window =>
    [
        .. LocalizationSettings.Load().Items.Where(item => !item.Disabled).Select(SwitchLanguageButton.Build),
        Kit.CloseButton(window.Close),
    ], Tone.Blue);
}

public sealed class LanguageButton : Button
{
    [Inject] UiBuilder uiBuilder = null!;

    public static Button Build()
    {
        var button = new LanguageButton();
        return Kit.TileButton(Glyph.Globe, "language_title", Tone.Blue, button.OpenLanguageWindow, button);
    }

    public void OpenLanguageWindow() => uiBuilder.CreateWindow<LanguageWindow>();
}
