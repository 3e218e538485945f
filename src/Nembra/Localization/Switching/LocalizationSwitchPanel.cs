/*
 * Fills a window with one row per supported language and handles the choice. A click on a row
 * switches the language, announces it and closes the window. The command opens the window on
 * request.
 */
using Nembra.Commands;
using Nembra.Style;
using Nembra.Ui;
using Platform.Device;

namespace Nembra.Localization.Switching;

/// <summary>Lists the supported languages, and closes on a choice.</summary>
public sealed class LocalizationSwitchPanel : Window
{
    [Inject] SignalBus signals = null!;
    [Inject] LocalizationItemViewFactory factory = null!;
    [Inject] L10n l10n = null!;
    Stack panel = null!;

    public void SwitchLanguageTo(SystemLanguage language)
    {
        // The switch must come before the signal, because listeners such as
        // OpenLocalizationSwitchButton read l10n.Current when it arrives.
        l10n.SwitchLanguageTo(language);
        signals.Fire(new LocalizationSwitched(language));
        Close();
    }

    protected override void Start()
    {
        // Each pass has its own language variable, so each row's action keeps the language of that
        // row.
        foreach (var language in l10n.GetSupportedLanguages())
            factory.Create(panel.Node).Initialize(language, () => SwitchLanguageTo(language));
    }

    [Template("UI/" + nameof(LocalizationSwitchPanel))]
    static LocalizationSwitchPanel Build() => Kit.Dialog<LocalizationSwitchPanel>("language_title", window =>
    [
        window.panel = Kit.Column(),
        Kit.CloseButton(window.Close),
    ], Tone.Blue);
}

public sealed class OpenLocalizationSwitchPanelCommand(UiBuilder uiBuilder) : InstantCommand
{
    public override void Run()
    {
        // A panel that is already there is kept, so repeated requests do not stack windows.
        if (uiBuilder.Find<LocalizationSwitchPanel>() is null)
            uiBuilder.CreateWindow<LocalizationSwitchPanel>();
    }
}
