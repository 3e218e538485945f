/*
 * Starts the sign-up SDK and reports the player's eligibility. The report waits for the SDK in the
 * background, and the saver's flag stops it from being repeated.
 */
using Game.SignupRewardSystem.Sdk;
using Nembra.Commands;
using Platform.RewardsLink;

namespace Game.SignupRewardSystem.Flow;

public sealed class InitializeSignUpSdkCommand(ISignUpSdkService sdk) : InstantCommand
{
    public override void Run() => sdk.Initialize();
}

/// <summary>Reports, once in an install, whether the player may link an account. The chain does not wait for it.</summary>
public sealed class TrySendSignUpEligibilityEventCommand(ISignupRewardSystemSaver saver, ISignUpSdkService sdk, SignalBus signals)
    : InstantCommand
{
    public override void Run()
    {
        if (!saver.AfEligibilityEventSent)
            Report().Forget();
    }

    async Task Report()
    {
        await sdk.WaitUntilReadyAsync();
        // An enabled SDK that is not ready leaves the flag unset, so a later run tries again. A
        // disabled one goes on and is reported with its current status.
        if (sdk.IsEnabled && !sdk.IsReady)
        {
            SignUpLog.Info("No SDK status this launch; UserEligibleForSignUp postponed to the next one.");
            return;
        }

        // Eligible, for example, is sent as 1, "link" and "Eligible".
        signals.Fire(new UserEligibleForSignUp(
            sdk.Status is SignUpSdkStatus.Eligible or SignUpSdkStatus.Linked ? 1 : 0,
            sdk.Status == SignUpSdkStatus.NotInitialized ? "none" : "link",
            sdk.Status.ToString()));
        saver.SetAfEligibilityEventSent();
    }
}
