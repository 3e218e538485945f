/*
 * Signals for a changed language and for opening the language panel.
 */
using Platform.Device;

namespace Nembra.Localization;

public sealed record LocalizationSwitched(SystemLanguage SystemLanguage);

public sealed record OpenLocalizationSwitchPanel;
