using Nembra.Core;

namespace Nembra.Ads.Mediation;

public sealed class AppLovinMaxInstaller : ModuleInstaller
{
    public override string Name => "AppLovinMaxInstaller";

    public override Priority Priority => Priority.High;

    public override void InstallBindings()
    {
        Log.Info(Name);
        Container.Bind<IAdMediator>().To<AppLovinMaxAdMediator>();
    }
}
