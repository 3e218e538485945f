/*
 * Starts the AppsFlyer SDK when a consent signal runs the command. Execute leaves early if the
 * state says it has started or if the settings are unusable, and otherwise awaits Start, which
 * configures the SDK, starts it and marks the state. ReadConsent translates the mediation's answer
 * into the form AppsFlyer takes.
 */
using Nembra.Commands;
using Nembra.DeviceIdentification;
using Platform.Ads;
using Platform.Analytics;

namespace Nembra.Analytics.AppsFlyer;

/// <summary>
/// A type of its own keeps this flag apart from the one for Firebase.
/// </summary>
public sealed class AppsFlyerAnalyticsStateProvider : AnalyticsStateProvider;

/// <summary>Starts attribution once the consent flow is over. After a failure, the next consent signal tries again.</summary>
public sealed class InitializeAppsFlyerAnalyticsCommand(
    IAppsFlyer sdk,
    IAdMediation mediation,
    ResettableDeviceId resettableDeviceId,
    AppsFlyerAnalyticsStateProvider state,
    Host host) : Command
{
    internal const string Prefix = "[AppsFlyerAnalyticsPlatform]";
    const float SettleSeconds = 0.1f;

    public override async Task Execute()
    {
        if (state.IsInitialized)
        {
            Log.Info($"{Prefix} Is already initialized.");
            return;
        }

        Log.Info($"{Prefix} Try prepare.");
        if (AppsFlyerSettings.Load(host.Resources) is not { } settings || !settings.Validate())
        {
            Log.Info($"{Prefix} Non-valid settings.");
            return;
        }

        try
        {
            // Awaited inside the try, so that a failure after the delay is caught as well.
            await Start(settings);
        }
        catch (Exception failure)
        {
            PlatformStart.LogFailure(Prefix, failure);
        }
    }

    async Task Start(AppsFlyerSettings settings)
    {
        // The listener must exist before Initialize, which takes it as an argument. Its node is
        // persistent, so a change of scene does not remove it while callbacks are still due.
        var callbacks = host.Scenes.Persistent.Add(new Node("AppsFlyerObject").As(new AppsFlyerTrackerCallbacks()));
        sdk.Initialize(settings.AppsFlyerDeveloperKey, settings.IosAppId, callbacks);
        sdk.SetDebugMode(false);
        // The user id and the consent are set before Start, so that they are in place when the SDK
        // begins its work.
        sdk.SetCustomerUserId(resettableDeviceId.Value);
        sdk.SetConsent(ReadConsent());
        sdk.Start();
        // Unscaled time lets the wait end even when the game is paused by its time scale.
        await host.Clock.DelayUnscaled(SettleSeconds);
        // Set last, so an exception in any step above leaves the flag false.
        state.SetInitialized();
        Log.Info($"{Prefix} Initialized. Starting SDK.");
    }

    // The mediation's dialog asks one question, and its answer stands for both purposes.
    AttributionConsent ReadConsent()
    {
        // Any geography other than Gdpr takes the last return, and HasUserConsent is then not
        // consulted.
        if (mediation.Configuration.ConsentFlowUserGeography == ConsentFlowUserGeography.Gdpr)
        {
            Log.Info($"{Prefix} User is in GDPR region.");
            return AttributionConsent.GdprUser(mediation.HasUserConsent, mediation.HasUserConsent);
        }

        Log.Info($"{Prefix} User is not in GDPR region.");
        return AttributionConsent.NonGdprUser;
    }
}
