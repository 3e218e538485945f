/*
 * Binds the Android platform and the session flag, and declares the GameRated signal, which
 * RateUsWindow fires and RateUsProvider subscribes to.
 */
using Nembra.Core;

namespace RavoltGames.PlatformSpecific;

public sealed class PlatformSpecificInstaller : ModuleInstaller
{
    public override string Name => "RavoltGames.PlatformSpecific";

    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelf<AndroidPlatform>();
        Container.Bind<ISessionShowingProvider>().To<SessionShowingProvider>();
        Container.DeclareSignal<GameRated>();
    }
}
