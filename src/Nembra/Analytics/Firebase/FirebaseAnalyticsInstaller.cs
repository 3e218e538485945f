/*
 * Connects Firebase on mobile platforms: it binds the event platform, the start-up state and the
 * command that opens reporting after the consent flow, and reports a missing configuration.
 */
using Nembra.Core;
using Nembra.Core.Verification;

namespace Nembra.Analytics.Firebase;

public sealed class FirebaseAnalyticsInstaller : ModuleInstaller
{
    public override string Name => "Nembra.Analytics.Firebase";
    public override Priority Priority => Priority.High;
    public override PlatformType SupportedPlatformType => PlatformType.Mobile;

    public override void InstallBindings()
    {
        Container.Bind<IAnalyticsPlatform>().To<FirebaseAnalyticsPlatform>();
        Container.Bind<FirebaseAnalyticsStateProvider>();
        Container.BindToConsent<InitializeFirebaseAnalyticsCommand>();
    }

    protected override IEnumerable<ModuleVerificationResult> FindModuleErrors()
    {
        // As an iterator, the method looks for the resource when its result is enumerated, and
        // yields one error or nothing.
        if (!new FirebaseIoWorker(Host.Current).HasConfig())
            yield return ModuleVerificationResult.HasError(
                "Firebase configuration file is missing. Firebase will not work properly");
    }
}
