/*
 * Binds the AppLovin adapter as an IAdMediator, the type AdMediatorProvider collects in its list,
 * and has its initializer add a debug option that opens the SDK's debugger.
 */
using Nembra.Core;
using Nembra.DebugPanel.Options;
using Platform.Ads;

namespace Nembra.Ads.Mediation;

public sealed class AppLovinMaxInstaller : ModuleInstaller
{
    public override string Name => "AppLovinMaxInstaller";

    public override Priority Priority => Priority.High;

    public override IModuleInitializer ModuleInitializer => new Initializer();

    public override void InstallBindings()
    {
        Log.Info(Name);
        Container.Bind<IAdMediator>().To<AppLovinMaxAdMediator>();
    }

    sealed class Initializer : IModuleInitializer
    {
        /// <summary>
        /// The null is only a placeholder for the compiler; injection must fill both fields before
        /// Prepare runs.
        /// </summary>
        [Inject] DebugOptionsRouter debugOptions = null!;
        [Inject] IAdMediation sdk = null!;

        public void Prepare() => debugOptions.AddOption(new InvokableOption
        {
            Name = "Applovin MAX SDK Debugger",
            InvocationsList = [new("Open AppLovin SDK Debugger", sdk.ShowDebugger)],
        });
    }
}
