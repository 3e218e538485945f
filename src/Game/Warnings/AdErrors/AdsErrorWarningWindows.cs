/*
 * Defines two pausing warnings about ads that differ only in the first key passed to the shared
 * Build, each closed by its one button.
 */
using Nembra.Style;

namespace Game.Warnings.AdErrors;

public sealed class AdsErrorCodeWarningWindow : PausingWarningWindow
{
    /// <summary>
    /// The path comes from the class name, so renaming the class changes it.
    /// </summary>
    [Template("UI/" + nameof(AdsErrorCodeWarningWindow))]
    static AdsErrorCodeWarningWindow Build() => Build<AdsErrorCodeWarningWindow>(
        "ads_code", "ad_error", window => Kit.Button("warning_ok", window.Close).Named("Close"));
}

public sealed class AdsErrorMessageWarningWindow : PausingWarningWindow
{
    [Template("UI/" + nameof(AdsErrorMessageWarningWindow))]
    static AdsErrorMessageWarningWindow Build() => Build<AdsErrorMessageWarningWindow>(
        "ads_message", "ad_error", window => Kit.Button("warning_ok", window.Close).Named("Close"));
}
