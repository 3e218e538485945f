/*
 * Blocks a level behind a retry button. Each press repeats the device check, whose answer either
 * closes the window or shakes its picture.
 */
using Nembra.Style;

namespace Game.Warnings.PrivateDns;

/// <summary>Stays until the device no longer uses a listed private DNS.</summary>
public sealed class PrivateDnsWarningWindow : PausingWarningWindow
{
    [Inject] PrivateDnsChecker privateDnsChecker = null!;

    public void TryCloseWindow()
    {
        // This check fires signals as well, so call it once per press and reuse the answer.
        if (privateDnsChecker.HasPlayerPrivateDnsFromList())
            ShakeHead();
        else
            Close();
    }

    [Template("UI/" + nameof(PrivateDnsWarningWindow))]
    static PrivateDnsWarningWindow Build() => Build<PrivateDnsWarningWindow>(
        "dns", "private_dns", window => Kit.Button("warning_retry", window.TryCloseWindow).Named("Retry"));
}
