/*
 * Identifies the user to Firebase and sends the opening event when a consent signal runs the
 * command, unless the state says this has been done.
 */
using Nembra.Commands;
using Nembra.Core;
using Nembra.DeviceIdentification;
using Platform.Analytics;

namespace Nembra.Analytics.Firebase;

public sealed class FirebaseAnalyticsStateProvider : AnalyticsStateProvider;

/// <summary>Opens the reporting once the consent flow is over. After a failure, the next consent signal tries again.</summary>
public sealed class InitializeFirebaseAnalyticsCommand(
    IFirebaseAnalytics sdk, ResettableDeviceId resettableDeviceId, FirebaseAnalyticsStateProvider state) : InstantCommand
{
    const string Prefix = "[FirebaseAnalyticsPlatform]";

    public override void Run()
    {
        if (state.IsInitialized)
        {
            Log.Info($"{Prefix} Is already initialized.");
            return;
        }

        try
        {
            // The user id and the build property come before app_open, so that they are already
            // set when the first event is logged.
            sdk.SetUserId(resettableDeviceId.Value);
            sdk.SetUserProperty("build_is_debug", ModuleSearcher.IsDebugBuild.ToString());
            sdk.LogEvent("app_open");
            // Reached only if the calls above succeed, so a failure leaves the way open for
            // another run.
            state.SetInitialized();
            Log.Info($"{Prefix} Initialized.");
        }
        catch (Exception failure)
        {
            PlatformStart.LogFailure(Prefix, failure);
        }
    }
}
