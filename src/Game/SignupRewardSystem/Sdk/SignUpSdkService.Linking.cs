/*
 * Opens the SDK's linking page and finds out how the attempt ends. StartLinking marks the flow as
 * running and listens for focus; a dismissed linking screen, a linking error or a return to the
 * app then leads to EndLinkFlow, which reports the end and raises LinkFlowEnded. The confirmation
 * takes its own way through RaiseLinked and may come after the flow has ended or without one.
 */
using Platform.RewardsLink;

namespace Game.SignupRewardSystem.Sdk;

// The linking flow, from the sign-in press to its end.
public sealed partial class SignUpSdkService
{
    const string WebViewStrategy = "webview";
    const string SystemBrowserStrategy = "system_browser";

    bool linkFlowRunning;
    /// <summary>
    /// Unlike linkFlowRunning, this stays true after the flow has ended, so a late confirmation is
    /// still credited to its trigger.
    /// </summary>
    bool linkFlowStarted;
    bool linkingScreenPresented;
    bool linkedRaised;
    string? linkTrigger;
    string? openedStrategy;

    public event Action? Linked;
    public event Action<SignUpLinkFlowEnd>? LinkFlowEnded;

    string LinkingStrategy => openedStrategy ?? saver.LinkingStrategy ?? "unknown";

    public bool StartLinking(string trigger)
    {
        if (IsEnabled && !IsLinked && !linkFlowRunning)
        {
            if (CanLink)
            {
                (linkTrigger, linkFlowRunning, linkFlowStarted, linkingScreenPresented) = (trigger, true, true, false);
                // The flags and this handler are in place before the SDK call, so a callback from
                // inside that call finds the flow running.
                appEvents.ApplicationFocus += OnFocusDuringLinkFlow;
                sdk.StartLinking(LinkPlacement.Popup);
                return true;
            }
            SignUpLog.Info($"Cannot link in status {Status}.");
        }

        signals.Fire(new SignUpLinkAttemptEnded("not_started", trigger, Status.ToString(), LinkingStrategy));
        return false;
    }

    void OnFocusDuringLinkFlow(bool hasFocus)
    {
        // If a linking screen was presented in the app, its dismissal tells the end, and focus is
        // ignored.
        if (hasFocus && !linkingScreenPresented)
            EndLinkFlow(SignUpLinkFlowEnd.Returned);
    }

    void OnLinkingScreenPresented()
    {
        linkingScreenPresented = true;
        RememberStrategy(WebViewStrategy);
    }

    void HandleLinkCompleted(string linkedAt)
    {
        SignUpLog.Info("Link completed at " + linkedAt);
        ApplyNotificationState();
        RaiseLinked(linkedAt);
    }

    void HandleError(RewardsErrorCode code, string message)
    {
        message = WithoutSecrets(message);
        SignUpLog.Warning($"{code}: {message}");
        signals.Fire(new SignUpSdkError(code.ToString(), message));
        if (code == RewardsErrorCode.LinkingFailed)
            EndLinkFlow(SignUpLinkFlowEnd.Abandoned);
    }

    void RaiseLinked(string? linkedAt)
    {
        // LinkCompleted and a Linked status both lead here, and the first one wins. If that is the
        // status, the signal carries no link time.
        if (linkedRaised)
            return;
        linkedRaised = true;
        // A player who linked earlier and has no open visit raises Linked but no completion
        // signal.
        if (linkFlowStarted || saver.Visited)
        {
            var trigger = !linkFlowStarted ? "returning_session" : string.IsNullOrEmpty(linkTrigger) ? "unknown" : linkTrigger;
            signals.Fire(new SignUpLinkCompleted(trigger, linkedAt, LinkingStrategy));
        }
        Linked?.Invoke();
    }

    void RememberStrategy(string strategy)
    {
        if (strategy == openedStrategy)
            return;
        openedStrategy = strategy;
        saver.SetLinkingStrategy(strategy);
        SignUpLog.Info($"SDK opened the '{strategy}' linking surface.");
    }

    void EndLinkFlow(SignUpLinkFlowEnd end)
    {
        if (!linkFlowRunning)
            return;
        // Comes before the signal and the event, so a handler can start a new flow and a second
        // end is ignored.
        StopLinkFlow();
        signals.Fire(
            new SignUpLinkAttemptEnded(end.ToString().ToLowerInvariant(), linkTrigger, Status.ToString(), LinkingStrategy));
        LinkFlowEnded?.Invoke(end);
    }

    /// <summary>
    /// Dispose calls this too, perhaps with no flow running; removing a handler that is not
    /// attached does nothing.
    /// </summary>
    void StopLinkFlow()
    {
        linkFlowRunning = false;
        appEvents.ApplicationFocus -= OnFocusDuringLinkFlow;
    }
}
