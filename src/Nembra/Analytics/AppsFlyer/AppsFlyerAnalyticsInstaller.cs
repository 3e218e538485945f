/*
 * Connects AppsFlyer on mobile platforms: it binds the event platform, the start-up state and the
 * command that starts the SDK after the consent flow, and reports missing settings as module
 * errors.
 */
using Nembra.Core;
using Nembra.Core.Verification;

namespace Nembra.Analytics.AppsFlyer;

public sealed class AppsFlyerAnalyticsInstaller : ModuleInstaller
{
    public override string Name => "Nembra.Analytics.AppsFlyer";
    public override Priority Priority => Priority.High;
    public override PlatformType SupportedPlatformType => PlatformType.Mobile;

    public override void InstallBindings()
    {
        Log.Info($"{InitializeAppsFlyerAnalyticsCommand.Prefix} AppsFlyerAnalyticsInstaller start.");
        Container.Bind<IAnalyticsPlatform>().To<AppsFlyerPlatform>();
        // The command reads and sets the flag in this object, so the guard against a second start
        // holds only while its runs share one instance.
        Container.Bind<AppsFlyerAnalyticsStateProvider>();
        Container.BindToConsent<InitializeAppsFlyerAnalyticsCommand>();
    }

    protected override IEnumerable<ModuleVerificationResult> FindModuleErrors()
    {
        // Missing settings give one error, settings with an empty developer key give two, and
        // valid settings give none.
        string[] errors = AppsFlyerSettings.Load(Host.Current.Resources) switch
        {
            null => ["AppsFlyer settings is missing. Appsflyer will not work properly"],
            var settings when !settings.Validate() =>
            [
                "AppsFlyer configuration parameters is missing. Appsflyer will not work properly",
                "AppsFlyer developer key is missing",
            ],
            _ => [],
        };
        return errors.Select(ModuleVerificationResult.HasError);
    }
}
