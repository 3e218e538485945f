/*
 * Blocks input on opening and offers a retry button that checks the connection again. Only a
 * verified result resumes input and closes the window; otherwise it shakes and waits for another
 * press.
 */
using Game.Shared.Signals;
using Nembra.Shared;
using Nembra.Style;
using Platform.Reachability;
using RavoltGames.Signals;

namespace Game.Warnings.Connection;

/// <summary>Stays until a retry finds the connection verified; there is no other way out.</summary>
public sealed class CheckConnectionWindow : OverlayWarningWindow
{
    [Inject] IReachabilityVerifier verifier = null!;
    Button retryButton = null!;

    /// <summary>
    /// Starts a retry and does not itself close anything; Retry closes the window if the check
    /// succeeds.
    /// </summary>
    public void CloseWindow() => StartRoutine(Retry());

    protected override void Start()
    {
        base.Start();
        Signals.Fire<BlockInput>();
    }

    IEnumerable<Wait> Retry()
    {
        // Disabled during the check, so that further presses cannot start a second routine beside
        // this one.
        retryButton.IsInteractable = false;
        verifier.ForceReverification();
        if (verifier.Status == ReachabilityStatus.PendingVerification)
            yield return Wait.Until(() => verifier.Status != ReachabilityStatus.PendingVerification);
        retryButton.IsInteractable = true;

        ConnectionChecker.LogStatus(verifier.Status);
        if (verifier.Status != ReachabilityStatus.NetVerified)
        {
            ShakeHead();
            yield break;
        }

        // Success is announced before closing, and ResumeInput undoes the BlockInput fired in
        // Start.
        Signals.Fire(new InternetAvailabilityChanged(true));
        Signals.Fire<CheckPrivateDnsInPlayer>();
        Signals.Fire<ResumeInput>();
        Close();
    }

    [Template("UI/" + nameof(CheckConnectionWindow))]
    static CheckConnectionWindow Build() => Build<CheckConnectionWindow>("connection", "connection",
        window => window.retryButton = Kit.Button("warning_retry", window.CloseWindow).Named("Retry"));
}
